namespace Pelko.Game.Monsters;

/// <summary>The softest of the shell monsters: fire kills it, and it can be gilded.</summary>
public sealed class ObjMonsterSnail : ShellMonster
{
    internal static readonly (string In, string Move, string Idle) SnailLoops = ("stun", ANIM_MOVE, ANIM_IDLE);

    protected override (string In, string Move, string Idle) Loops => SnailLoops;
    protected override bool CanTurnGold => true;

    public override void SetObjSpeed(float speed) => m_move = speed;
}
