namespace Pelko.Game.Objects;

/// <summary>Whether a path's points are places in the world, or offsets from the mover.</summary>
public enum ElevatorPath
{
    World = 0,
    Local = 1,
}
