namespace Pelko.Game.Objects;

/// <summary>One edge of a shape, in the shape's own space.</summary>
public readonly record struct ShapePlatformSingle(Vector2 PointA, Vector2 PointB)
{
    public Vector2[] Points => [PointA, PointB];

    public float Deg => (PointB - PointA).Angle;

    public Vector2 PointCentre => (PointA + PointB) / 2;

    public float Length => Vector2.Distance(PointA, PointB);

    /// <summary>The edges of a ring, the one that closes it included.</summary>
    public static IEnumerable<ShapePlatformSingle> EdgesOf(Vector2[] ring) =>
        ring.Select((point, index) => new ShapePlatformSingle(point, ring[(index + 1) % ring.Length]));
}
