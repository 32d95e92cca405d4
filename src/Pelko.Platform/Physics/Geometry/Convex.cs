/*
 * Tests rounded convex shapes against each other. Overlaps first looks for a gap across the edges
 * of both, through WidestGapTo and SpanAcross, and settles what this leaves open by the distance
 * from NearestPoints. A shape needs at least one point, and it only views memory that its maker
 * owns, so those points must stay unchanged while it is in use.
 */
namespace Pelko.Platform.Physics;

/// <summary>All points within a radius of a core: a point, a segment, or a convex polygon wound either way.</summary>
readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius)
{
    public ReadOnlySpan<Vector2> Points { get; } = points;

    public float Radius { get; } = radius;

    /// <summary>
    /// A point has no edge, a segment has one, and a longer ring has one per point, the last
    /// leading back to the first.
    /// </summary>
    public int EdgeCount => Points.Length < 3 ? Points.Length - 1 : Points.Length;

    public Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Points[0], Points[0]);
            foreach (var point in Points[1..])
                bounds = bounds.Including(point);
            return bounds.Grown(Radius);
        }
    }

    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    /// <summary>Lays a box out in four points that the caller provides.</summary>
    public static Convex Box(Span<Vector2> corners, Vector2 center, Vector2 size, float degrees)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Vector2.FromAngle(degrees);
        var right = turn * (size.X / 2);
        var up = new Vector2(-turn.Y, turn.X) * (size.Y / 2);
        corners[0] = center - right - up;
        corners[1] = center + right - up;
        corners[2] = center + right + up;
        corners[3] = center - right + up;
        // The result reads from the caller's span, so refilling the span changes this box too.
        return new(corners, 0);
    }

    /// <summary>
    /// For a single point, index 0 gives that point as both ends.
    /// </summary>
    public (Vector2 From, Vector2 To) Edge(int index) =>
        (Points[index], Points[index + 1 == Points.Length ? 0 : index + 1]);

    public Convex Grown(float margin) => new(Points, Radius + margin);

    public bool Overlaps(Convex other)
    {
        var reach = Radius + other.Radius;
        var gap = Math.Max(WidestGapTo(other), other.WidestGapTo(this));
        if (gap > reach)
            return false;
        // Segments that lie apart in one line, such as (0,0)-(1,0) and (3,0)-(4,0), show a gap of
        // 0, so the bounds must meet as well. With three points or fewer in all, the distance
        // decides.
        if (gap <= 0 && Points.Length + other.Points.Length > 3 && Bounds.Overlaps(other.Bounds))
            return true;
        // Near corners the gap understates the distance: squares from 0 to 1 and from 1.3 to 2.3
        // on both axes have a gap of 0.3, but lie 0.42 apart, too far for a reach of 0.4.
        var (own, others) = NearestPoints(other);
        return Vector2.DistanceSquared(own, others) <= reach * reach;
    }

    /// <summary>The points at which two cores that do not cross are nearest to each other.</summary>
    public (Vector2 Own, Vector2 Others) NearestPoints(Convex other)
    {
        // Unless the cores cross, a corner of one is among the nearest points, so corners are
        // tried from both sides.
        var (own, corner) = NearestToCornersOf(other);
        var (others, ownCorner) = other.NearestToCornersOf(this);
        return Vector2.DistanceSquared(own, corner) <= Vector2.DistanceSquared(others, ownCorner)
            ? (own, corner)
            : (ownCorner, others);
    }

    (Vector2 Own, Vector2 Corner) NearestToCornersOf(Convex other)
    {
        var best = (Points[0], other.Points[0]);
        var least = float.MaxValue;
        for (var index = 0; index < Math.Max(1, EdgeCount); index++)
        {
            var (from, to) = Edge(index);
            var along = to - from;
            // A point or an edge of no length gets 0 instead of a division by zero, which keeps
            // the foot at its start.
            var scale = along == Vector2.Zero ? 0 : 1 / along.LengthSquared();
            foreach (var corner in other.Points)
            {
                var foot = from + along * Scalars.Clamp01(Vector2.Dot(corner - from, along) * scale);
                var distance = Vector2.DistanceSquared(foot, corner);
                if (distance < least)
                    (least, best) = (distance, (foot, corner));
            }
        }
        return best;
    }

    /// <summary>The greatest distance between the two cores across any of this one's edges.</summary>
    float WidestGapTo(Convex other)
    {
        // Stays so for a point, which has no edges, and leaves the verdict to the other shape.
        var widest = float.MinValue;
        for (var index = 0; index < EdgeCount; index++)
        {
            var (from, to) = Edge(index);
            var along = (to - from).Normalized;
            var (ownLow, ownHigh) = SpanAcross(from, along);
            var (low, high) = other.SpanAcross(from, along);
            widest = Math.Max(widest, Math.Max(low - ownHigh, ownLow - high));
        }
        return widest;
    }

    (float Low, float High) SpanAcross(Vector2 origin, Vector2 along)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in Points)
        {
            // This is a distance in world units only because the caller passes a direction of unit
            // length.
            var side = Cross(along, point - origin);
            (low, high) = (float.MinNative(low, side), float.MaxNative(high, side));
        }
        return (low, high);
    }
}
