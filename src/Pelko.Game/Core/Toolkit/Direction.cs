namespace Dravelo;

/// <summary>The sides of a box.</summary>
public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
}
