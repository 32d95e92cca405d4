/*
 * Turns a line into a strip of quads. Line adds rows of four points, from the tip of the first cap
 * through the given points to the tip of the last, and the flush draws them as one mesh. Strip is
 * shared with other renderers, so whoever adds rows must flush them before Line is called.
 */
namespace Pelko.Platform.Drawing;

public sealed partial class Painter
{
    /// <summary>The most that a corner of a line reaches out, in half widths.</summary>
    internal const float LongestMitre = 2;

    const int CapSteps = 4;

    internal MeshStrip Strip { get; } = new();

    /// <summary>The length of one window pixel in the current space.</summary>
    internal float PixelLength => 1 / MathF.Sqrt(Math.Abs(m_toWindow.GetDeterminant()));

    /// <summary>A smooth-edged line with round ends, its colour running from the first point to the last.</summary>
    public void Line(ReadOnlySpan<Vector2> points, float width, Color start, Color end)
    {
        if (points.Length < 2)
            return;
        var (radius, feather) = (width / 2, PixelLength / 2);
        var heading = Vector2.Zero;
        // Repeated points at the start have no direction, so the search goes on to the first that
        // differs.
        for (var index = 1; index < points.Length && heading == Vector2.Zero; index++)
            heading = (points[index] - points[0]).Normalized;

        for (var step = CapSteps; step > 0; step--)
            Cap(points[0], -step, start);
        for (var index = 0; index < points.Length; index++)
        {
            var onward = index + 1 < points.Length ? (points[index + 1] - points[index]).Normalized : Vector2.Zero;
            if (onward == Vector2.Zero)
                onward = heading;
            // Where the line turns straight back the two directions cancel out, and the onward one
            // is used.
            var middle = (heading + onward).Normalized is var mean && mean != Vector2.Zero ? mean : onward;
            // The dot product is the cosine of half the turn: a right angle reaches out 1 / 0.707
            // = 1.41 half widths, and turns beyond 120 degrees stop at the limit.
            var side = new Vector2(-middle.Y, middle.X) / Math.Max(Vector2.Dot(middle, onward), 1 / LongestMitre);
            Across(points[index], side, -side, Color.Lerp(start, end, index / (points.Length - 1f)));
            heading = onward;
        }
        for (var step = 1; step <= CapSteps; step++)
            Cap(points[^1], step, end);
        Strip.Flush(this);

        void Cap(Vector2 point, int step, Color color)
        {
            // Step 4 gives 0 degrees, the tip ahead; -4 gives 180, the tip behind. Step 0 would be
            // the point's own row.
            var angle = 90 - 90f * step / CapSteps;
            Across(point, heading.Rotated(angle), heading.Rotated(-angle), color);
        }

        void Across(Vector2 point, Vector2 left, Vector2 right, Color color)
        {
            // The alpha fades over one pixel centred on the edge; a line thinner than a pixel has
            // no solid core.
            var (solid, clear) = (Math.Max(0, radius - feather), radius + feather);
            Strip.AddRow(
                (point + left * clear, color.WithAlpha(0)), (point + left * solid, color),
                (point + right * solid, color), (point + right * clear, color.WithAlpha(0)));
        }
    }
}
