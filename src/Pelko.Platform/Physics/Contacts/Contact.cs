namespace Pelko.Platform.Physics;

/// <summary>A meeting of two colliders, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider: one of its own object, or one that belongs to its body.</param>
/// <param name="Other">What was met. Its tag is that of its own object, not its body's.</param>
/// <param name="Point">Where they touch; for a trigger, the middle of the overlap.</param>
/// <param name="Normal">Away from the other's surface, so up for one who lands; zero for a trigger.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, before they stopped each other.</param>
/// <param name="IsCutOff">
/// The contact ended because a side was disabled, hidden, destroyed or left the simulation, not by moving apart.
/// </param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity, bool IsCutOff);
