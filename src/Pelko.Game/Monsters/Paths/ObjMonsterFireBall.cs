namespace Pelko.Game.Monsters;

/// <summary>A living ember, on which the hero's fire is wasted.</summary>
public sealed class ObjMonsterFireBall : PathMonster
{
    protected override bool ShrugsOffFire => true;
}
