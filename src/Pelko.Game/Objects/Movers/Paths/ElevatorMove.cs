namespace Pelko.Game.Objects;

/// <summary>What sets a path mover going.</summary>
public enum ElevatorMove
{
    Loop = 0,
    Key = 1,
}
