namespace Pelko.Game.Hero;

/// <summary>The ways to hold or free the hero's body. The "ThenRevert" ones undo themselves after a step.</summary>
public enum PlayerControlMovement
{
    None,
    UnLock,
    KinematicThenRevert,
    KinematicNotRevert,
    StaticThenRevert,
    StaticNotRevert,
    Revert,
    UnRevert,
    LockXNotRevert,
    LockXThenRevert,
}
