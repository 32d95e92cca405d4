namespace Pelko.Game.Objects;

public enum MovingPlatformType
{
    /// <summary>Runs by itself, and turns back at both ends.</summary>
    PingPong = 0,

    /// <summary>Waits to be started, and stops at an end.</summary>
    Elevator = 1,
}
