namespace Pelko.Platform.Physics;

/// <summary>
/// Asks what is where. Probes see solids and triggers on the layers of a mask, and hit a shape that they start inside.
/// None allocates: those with many answers clear and fill the caller's list, each collider once.
/// </summary>
public static class Probe
{
    // Longer than any level, yet short enough to calculate with.
    const float FarthestReach = 10_000;

    // How far a foot's corner may lie within a slope that its rounded collider rests on.
    const float DeepestFooting = 0.25f;

    static PieceIndex Index => Simulation.Current.Index;

    public static Hit? Ray(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        CircleCast(origin, 0, direction, distance, mask);

    public static Hit? Line(Vector2 from, Vector2 to, LayerMask mask) =>
        Ray(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>Everything on a line, the nearest first.</summary>
    public static void LineAll(Vector2 from, Vector2 to, LayerMask mask, List<Hit> hits)
    {
        hits.Clear();
        var sweep = SweepOf(new Convex([from], 0), from, to - from, Vector2.Distance(from, to));
        foreach (var piece in Index.Near(sweep.Bounds, mask))
        {
            if (sweep.Against(piece) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (first, second) => first.Distance.CompareTo(second.Distance));
        for (var index = hits.Count - 1; index > 0; index--)
        {
            if (IsRepeat(hits, index))
                hits.RemoveAt(index);
        }
    }

    public static Hit? CircleCast(Vector2 center, float radius, Vector2 direction, float distance, LayerMask mask) =>
        Nearest(SweepOf(new Convex([center], radius), center, direction, distance), mask);

    public static Hit? BoxCast(
        Vector2 center, Vector2 size, Vector2 direction, float distance, LayerMask mask, float degrees = 0) =>
        Nearest(SweepOf(Convex.Box(stackalloc Vector2[4], center, size, degrees), center, direction, distance), mask);

    public static Collider? Point(Vector2 point, LayerMask mask) => Circle(point, 0, mask);

    public static void PointAll(Vector2 point, LayerMask mask, List<Collider> found) =>
        CircleAll(point, 0, mask, found);

    public static Collider? Circle(Vector2 center, float radius, LayerMask mask) =>
        Any(new Convex([center], radius), mask);

    public static void CircleAll(Vector2 center, float radius, LayerMask mask, List<Collider> found) =>
        All(new Convex([center], radius), mask, found);

    public static Collider? Box(Vector2 center, Vector2 size, LayerMask mask, float degrees = 0) =>
        Any(Convex.Box(stackalloc Vector2[4], center, size, degrees), mask);

    public static void BoxAll(Vector2 center, Vector2 size, LayerMask mask, List<Collider> found, float degrees = 0) =>
        All(Convex.Box(stackalloc Vector2[4], center, size, degrees), mask, found);

    /// <summary>
    /// Casts two rays, the second a small rise above the first, and gives the direction from the lower hit to the upper
    /// in degrees from 0 up to 360: exactly 90 on a wall. None when either ray misses.
    /// </summary>
    public static float? SurfaceAngle(Vector2 origin, float rise, Vector2 direction, float distance, LayerMask mask)
    {
        direction = direction.Normalized;
        if (Point(origin, mask) is not null)
        {
            origin -= direction * DeepestFooting;
            distance += DeepestFooting;
            if (Point(origin, mask) is not null)
                return 90;
        }

        var reach = new Bounds(origin, origin).Including(origin + direction * distance).Grown(Solver.Skin + rise);
        var (lower, upper) = (double.PositiveInfinity, double.PositiveInfinity);
        foreach (var piece in Index.Near(reach, mask))
        {
            if (piece.IsInterior)
                continue;
            lower = Math.Min(lower, new Ray(origin.X, origin.Y, direction).Meet(piece.Shape).Distance);
            upper = Math.Min(upper, new Ray(origin.X, (double)origin.Y + rise, direction).Meet(piece.Shape).Distance);
        }
        if (Math.Max(lower, upper) > distance)
            return null;

        var further = upper - lower;
        var degrees = (float)(double.Atan2Pi(rise + direction.Y * further, direction.X * further) * 180);
        return degrees < 0 ? degrees + 360 : degrees;
    }

    static Sweep SweepOf(Convex shape, Vector2 origin, Vector2 direction, float distance) =>
        new(shape, origin, direction.Normalized, Math.Clamp(distance, 0, FarthestReach));

    static Hit? Nearest(Sweep sweep, LayerMask mask)
    {
        Hit? nearest = null;
        foreach (var piece in Index.Near(sweep.Bounds, mask))
        {
            if (sweep.Against(piece) is { } hit && (nearest is null || hit.Distance < nearest.Value.Distance))
                nearest = hit;
        }
        return nearest;
    }

    static Collider? Any(Convex shape, LayerMask mask)
    {
        foreach (var piece in Index.Near(shape.Bounds, mask))
        {
            if (piece.Overlaps(shape))
                return piece.Collider;
        }
        return null;
    }

    static void All(Convex shape, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var piece in Index.Near(shape.Bounds, mask))
        {
            if (!found.Contains(piece.Collider) && piece.Overlaps(shape))
                found.Add(piece.Collider);
        }
    }

    static bool IsRepeat(List<Hit> hits, int index)
    {
        for (var earlier = 0; earlier < index; earlier++)
        {
            if (hits[earlier].Collider == hits[index].Collider)
                return true;
        }
        return false;
    }
}
