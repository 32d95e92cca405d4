/*
 * Works out how far a convex shape gets before it touches a piece, and where. Against settles an
 * overlap at the start first, since the rays in FirstTouch count on starting outside; TouchPoint
 * then turns the distance and normal into a point. The direction must have length 1, as distances
 * are measured along it.
 */
namespace Pelko.Platform.Physics;

/// <summary>A shape that travels in a straight line.</summary>
readonly ref struct Sweep(Convex shape, Vector2 origin, Vector2 direction, float distance)
{
    readonly Convex m_shape = shape;

    public Bounds Bounds
    {
        get
        {
            var start = m_shape.Bounds;
            return start.Including(new Bounds(start.Min + direction * distance, start.Max + direction * distance));
        }
    }

    public Hit? Against(Piece piece)
    {
        if (piece.Overlaps(m_shape))
            return new Hit(piece.Collider, origin, -direction, 0);
        if (piece.IsInterior)
            return null;

        var (travelled, normal) = FirstTouch(piece.Shape);
        // A miss is infinitely far, so it ends here too.
        if (travelled > distance)
            return null;
        return new Hit(piece.Collider, TouchPoint(piece.Shape, (float)travelled, normal), normal, (float)travelled);
    }

    // Two convex shapes first touch where a corner of one meets the other.
    (double Distance, Vector2 Normal) FirstTouch(Convex target)
    {
        var first = (Distance: double.PositiveInfinity, Normal: Vector2.Zero);
        foreach (var corner in m_shape.Points)
        {
            // The target takes on the moving radius, so a bare point can stand for a rounded
            // corner: a circle of radius 0.5 that heads straight for a flat side 3 away travels
            // 2.5.
            var hit = new Ray(corner.X, corner.Y, direction).Meet(target.Grown(m_shape.Radius));
            if (hit.Distance < first.Distance)
                first = hit;
        }
        if (m_shape.EdgeCount == 0)
            return first;
        foreach (var corner in target.Points)
        {
            // Seen from the moving shape, the target's corners come the other way, so the normal
            // found here is the moving shape's and must be flipped.
            var hit = new Ray(corner.X, corner.Y, -direction).Meet(m_shape.Grown(target.Radius));
            if (hit.Distance < first.Distance)
                first = (hit.Distance, -hit.Normal);
        }
        return first;
    }

    Vector2 TouchPoint(Convex target, float travelled, Vector2 normal)
    {
        if (m_shape.EdgeCount == 0)
            return origin + direction * travelled - normal * m_shape.Radius;

        Span<Vector2> arrived = stackalloc Vector2[m_shape.Points.Length];
        for (var index = 0; index < arrived.Length; index++)
            arrived[index] = m_shape.Points[index] + direction * travelled;

        // Where a whole side lands at once, its middle is the fairest answer.
        var middle = origin + direction * travelled;
        // The target's nearest point is on its unrounded core; the radius along the normal brings
        // it out to the surface.
        var nearMiddle = target.NearestPoints(new Convex([middle], 0)).Own + normal * target.Radius;
        var landed = new Convex(arrived, 0);
        // If the landed shape does not reach that point, the target's point nearest to the shape
        // itself is taken.
        return landed.Overlaps(new Convex([nearMiddle], Solver.Skin))
            ? nearMiddle
            : target.NearestPoints(landed).Own + normal * target.Radius;
    }
}
