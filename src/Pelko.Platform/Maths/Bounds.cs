/*
 * Stores a rectangle as two corners and derives the rest from them; operations return new values.
 * Nothing sorts the corners, so callers must keep Min at or below Max on both axes.
 */
namespace Pelko.Platform.Maths;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds the points; the origin when there are none.</summary>
    public static Bounds Of(ReadOnlySpan<Vector2> points)
    {
        // Seeding with the first point, not with default, keeps the origin from stretching the
        // result.
        Bounds bounds = points.IsEmpty ? default : new(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Inclusive, so rectangles that merely share an edge or corner overlap.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    public Bounds Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest rectangle that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        var half = Extents;
        var center = Vector2.Transform(Center, matrix);
        // Absolute matrix rows give the new half size without visiting corners: half extents (2,
        // 1) turned by 90 degrees reach (0, 2) + (1, 0) = (1, 2).
        var reach = Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y;
        return new(center - reach, center + reach);
    }
}
