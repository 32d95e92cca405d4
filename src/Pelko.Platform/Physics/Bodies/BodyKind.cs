namespace Pelko.Platform.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces and stopped by solids.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by code; nothing stops it.</summary>
    Kinematic,

    /// <summary>Has no velocity.</summary>
    Static,
}
