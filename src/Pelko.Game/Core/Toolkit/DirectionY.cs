namespace Dravelo;

/// <summary>A vertical side; its value is the sign of the movement.</summary>
public enum DirectionY
{
    Down = -1,
    None = 0,
    Up = 1,
}
