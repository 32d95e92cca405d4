namespace Dravelo;

/// <summary>A facing; its value is the sign of the movement.</summary>
public enum DirectionX
{
    Left = -1,
    None = 0,
    Right = 1,
}
