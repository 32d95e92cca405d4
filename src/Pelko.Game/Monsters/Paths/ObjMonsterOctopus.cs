namespace Pelko.Game.Monsters;

/// <summary>A swimmer that no potion can gild.</summary>
public sealed class ObjMonsterOctopus : PathMonster
{
    protected override bool CanTurnGold => false;
}
