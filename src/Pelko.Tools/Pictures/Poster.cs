/*
 * Queues exhibits in a row until the next would pass the width limit, then places the whole row,
 * since its tallest area sets the floor. AddStrip fills the queue, MakeRoom decides when to break
 * it, and EndRow moves the exhibits into the world that Draw pictures. Rows run downwards from y =
 * 0, so m_top only falls.
 */
namespace Pelko.Tools.Pictures;

/// <summary>Sets objects out side by side in rows, each over its label, and draws them as one picture.</summary>
sealed class Poster(float pixelsPerUnit)
{
    const float WidthInPixels = 1900;
    const float LetterPixels = 17;
    const float GapPixels = 14;

    public static readonly Color Paper = Color.FromBytes(0x9f, 0xc4, 0xd8);

    readonly List<(SceneObject Exhibit, Bounds Area, string Label, float Width)> m_row = [];
    readonly float m_letters = LetterPixels / pixelsPerUnit;
    readonly float m_gap = GapPixels / pixelsPerUnit;
    float m_rowWidth;
    float m_widest;
    float m_top;

    /// <summary>Adds objects that belong together. Each stands at the origin and needs that area there.</summary>
    public void AddStrip(IReadOnlyList<(SceneObject Exhibit, string Label)> exhibits, Bounds area)
    {
        var widths = exhibits
            .Select(each => Math.Max(area.Size.X, TextLayout.Measure(each.Label, m_letters).X) + m_gap);
        // Keeps a strip together by moving it to a new row if need be; one wider than a row is
        // still split between exhibits below.
        MakeRoom(widths.Sum());
        foreach (var ((exhibit, label), width) in exhibits.Zip(widths))
        {
            MakeRoom(width);
            m_row.Add((exhibit, area, label, width));
            m_rowWidth += width;
        }
    }

    public Picture Draw()
    {
        EndRow();
        return WorldPicture.Of(new(new(0, m_top), new(m_widest, 0)), pixelsPerUnit, Paper);
    }

    void MakeRoom(float width)
    {
        // At 50 pixels per unit a row holds 38 units. A wider exhibit gets a row to itself, as
        // ending an empty row does nothing.
        if ((m_rowWidth + width) * pixelsPerUnit > WidthInPixels)
            EndRow();
    }

    void EndRow()
    {
        if (m_row.Count == 0)
            return;
        var floor = m_top - m_gap - m_row.Max(cell => cell.Area.Size.Y);
        var left = 0f;
        foreach (var (exhibit, area, label, width) in m_row)
        {
            exhibit.Position += new Vector2(left + width / 2 - area.Center.X, floor - area.Min.Y);
            Caption.Write(label, Bounds.Around(new(left + width / 2, floor - m_letters), new(width, m_letters)));
            left += width;
        }
        m_top = floor - m_letters - m_gap;
        m_widest = Math.Max(m_widest, left);
        m_rowWidth = 0;
        m_row.Clear();
    }
}
