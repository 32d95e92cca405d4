namespace Pelko.Platform.Physics;

/// <summary>
/// What a cast met. A cast that starts inside a shape hits it at its own origin, at distance 0, with a normal that
/// points back along the cast.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}
