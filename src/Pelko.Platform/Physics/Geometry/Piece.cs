namespace Pelko.Platform.Physics;

/// <summary>One convex part of a collider: a point, a segment or a polygon, rounded by the collider's radius.</summary>
sealed class Piece(Collider collider, Vector2[] localPoints)
{
    readonly Vector2[] m_worldPoints = new Vector2[localPoints.Length];
    float m_radius;

    public Collider Collider => collider;

    public Vector2[] LocalPoints => localPoints;

    /// <summary>
    /// For a segment of a chain: the points before and after it, which let a body slide over the joins.
    /// </summary>
    public (Vector2? Before, Vector2? After) Neighbours { get; private init; }

    /// <summary>Stands for all that an outline encloses; its points only give its extent.</summary>
    public bool IsInterior { get; init; }

    /// <summary>Its place in the <see cref="PieceIndex"/>, while it has one.</summary>
    public PieceIndex.Slot? Slot { get; set; }

    public Bounds Bounds { get; private set; }

    public Convex Shape => new(m_worldPoints, m_radius);

    public static IEnumerable<Piece> Chain(Collider collider, Vector2[] line, bool closed)
    {
        List<Vector2> points = [.. line.Where((point, index) => index == 0 || point != line[index - 1])];
        if (closed && points.Count > 1 && points[0] == points[^1])
            points.RemoveAt(points.Count - 1);

        for (var index = 0; index < points.Count - (closed ? 0 : 1); index++)
        {
            yield return new Piece(collider, [points[index], points[(index + 1) % points.Count]])
            {
                Neighbours = (At(index - 1), At(index + 2)),
            };
        }

        Vector2? At(int index) =>
            closed || (index >= 0 && index < points.Count) ? points[(index + points.Count) % points.Count] : null;
    }

    public void Place(in Matrix3x2 matrix, float radius)
    {
        for (var index = 0; index < localPoints.Length; index++)
            m_worldPoints[index] = Vector2.Transform(localPoints[index], matrix);
        m_radius = radius;
        Bounds = Shape.Bounds;
    }

    /// <summary>
    /// An interior is asked about one point only: a shape that lies partly within also crosses an edge.
    /// </summary>
    public bool Overlaps(Convex other) => IsInterior ? collider.Encloses(other.Points[0]) : Shape.Overlaps(other);
}
