/*
 * Cuts one axis of a rectangle into strips, which Painter.Slices crosses with those of the other
 * axis to get its quads. The constructor fits the borders, then works out which repeats of the
 * middle touch the visible range. The indexer turns a strip's number into its place and its share
 * of the sprite, with borders first and last.
 */
namespace Pelko.Platform.Drawing;

/// <summary>The strips of a sliced or tiled sprite along one axis: a border, the middles in view, a border.</summary>
readonly struct SliceAxis
{
    const int MostRepeats = 512;

    readonly float m_start, m_middleStart, m_middleEnd, m_end;
    readonly float m_shareStart, m_shareEnd;
    readonly float m_origin, m_period;
    readonly int m_firstRepeat;

    public SliceAxis(Sprite sprite, int axis, Bounds area, Bounds visible, float unitsPerPixel, Vector2? scroll)
    {
        var (before, after, pixels) = (sprite.BorderMin[axis], sprite.BorderMax[axis], sprite.PixelSize[axis]);
        // Borders that do not fit shrink together.
        var borderScale = Math.Min(unitsPerPixel, area.Size[axis] / (before + after));
        (m_start, m_end) = (area.Min[axis], area.Max[axis]);
        (m_middleStart, m_middleEnd) = (m_start + before * borderScale, m_end - after * borderScale);
        (m_shareStart, m_shareEnd) = (before / pixels, 1 - after / pixels);

        // Without a scroll, one repeat spans the whole middle; with one, 48 pixels less two
        // borders of 8, at 0.5 units each, repeat every 16 units.
        m_period = scroll is null ? m_middleEnd - m_middleStart : (pixels - before - after) * unitsPerPixel;
        Count = 2;
        if (m_period <= 0)
            return;
        m_origin = m_middleStart + Scalars.Repeat(scroll?[axis] ?? 0, m_period);
        // For a middle from 0 to 10 in full view, an origin of 1 and a period of 4, repeats -1 to
        // 2 start at -3, 1, 5 and 9.
        m_firstRepeat = (int)MathF.Floor((Math.Max(m_middleStart, visible.Min[axis]) - m_origin) / m_period);
        var endRepeat = MathF.Ceiling((Math.Min(m_middleEnd, visible.Max[axis]) - m_origin) / m_period);
        Count += Math.Clamp((int)(endRepeat - m_firstRepeat), 0, MostRepeats);
    }

    public int Count { get; }

    public (float From, float To, float ShareFrom, float ShareTo) this[int strip]
    {
        get
        {
            if (strip == 0)
                return (m_start, m_middleStart, 0, m_shareStart);
            if (strip == Count - 1)
                return (m_middleEnd, m_end, m_shareEnd, 1);
            // Neighbours work out their common edge by the same sum, so no gap can open between them.
            var (start, end) = (EdgeOf(strip - 1), EdgeOf(strip));
            // The repeat from -3 to 1 is cut to 0 to 1 and so shows only the last quarter of the
            // middle.
            var (from, to) = (Math.Max(start, m_middleStart), Math.Min(end, m_middleEnd));
            return (from, to, ShareAt(from - start), ShareAt(to - start));
        }
    }

    float EdgeOf(int repeat) => m_origin + (m_firstRepeat + repeat) * m_period;

    float ShareAt(float distance) => float.Lerp(m_shareStart, m_shareEnd, distance / m_period);
}
