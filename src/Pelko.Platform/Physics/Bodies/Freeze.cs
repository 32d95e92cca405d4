namespace Pelko.Platform.Physics;

/// <summary>The ways in which a dynamic body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}
