/*
 * Breaks text into lines, fits them to a box and places a glyph for each visible character. Set
 * does the work in order: BreakLines fills m_lines with ranges into m_text, the shrinking loop
 * breaks them again at smaller sizes, and PlaceLines turns them into m_glyphs and Bounds. All of
 * these steps measure against the current Em, so Em must be set before any of them runs.
 */
using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>Text set in a box. Keep one for each text: setting the same again costs nothing.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    const string Dots = "...";
    const float ShrinkStep = 0.95f;
    const float SmallestShare = 0.1f;
    const float Slack = 1e-3f;
    const int AlignsPerRow = 3;

    readonly List<Range> m_lines = [];
    readonly List<(int Glyph, Vector2 Origin)> m_glyphs = [];
    string? m_text;
    TextStyle m_style;
    Bounds m_box;

    /// <summary>The size of an em after shrinking.</summary>
    public float Em { get; private set; }

    /// <summary>What the lines take up, in the space of the box.</summary>
    public Bounds Bounds { get; private set; }

    public int LineCount => m_lines.Count;

    /// <summary>Counts the times that the text has been set anew.</summary>
    internal int Version { get; private set; }

    /// <summary>What the painter drew of it last.</summary>
    internal PaintedText Painted => field ??= new();

    internal ReadOnlySpan<(int Glyph, Vector2 Origin)> Glyphs => CollectionsMarshal.AsSpan(m_glyphs);

    float WidthInEms => m_box.Size.X / Em + Slack;

    /// <summary>
    /// The slack keeps rounding from losing a line: a height of 2.4 at an Em of 1 holds two lines
    /// even if the division yields 1.9999999.
    /// </summary>
    int LinesThatFit => (int)(m_box.Size.Y / (Em * LineHeight) + Slack);

    /// <summary>The room that a text takes at a size, wrapped at a width if one is given.</summary>
    public static Vector2 Measure(string text, float size, float? wrapAt = null) => new TextLayout()
        .Set(text, new(size, Wrap: wrapAt is not null), new(Vector2.Zero, new(wrapAt ?? 0, 0))).Bounds.Size;

    public TextLayout Set(string text, TextStyle style, Bounds box)
    {
        if (text == m_text && style == m_style && box == m_box)
            return this;
        (m_text, m_style, m_box, Em) = (text, style, box, style.Size);
        // PaintedText.Source includes this number, so quads kept from an earlier setting no longer
        // match.
        Version++;
        var wordsAreWhole = BreakLines();
        // Each step takes 5% off and breaks the lines anew, as more characters fit at a smaller
        // size. It ends after at most 45 steps, at about a tenth of the size, whether or not the
        // text fits by then.
        while (style.Fit == TextFit.Shrink && Em > style.Size * SmallestShare && !(wordsAreWhole && Fits()))
        {
            Em *= ShrinkStep;
            wordsAreWhole = BreakLines();
        }
        PlaceLines();
        return this;
    }

    /// <summary>False when a word had to be split.</summary>
    bool BreakLines()
    {
        m_lines.Clear();
        var wordsAreWhole = true;
        foreach (var paragraph in m_text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            while (m_style.Wrap && end - start > 1)
            {
                var rest = m_text.AsSpan(start..end);
                // At least one character is taken even if none fits, or the loop would never
                // advance.
                var fitting = Math.Max(1, CountFitting(rest, WidthInEms));
                if (fitting == rest.Length)
                    break;
                // Looks one character past what fits, so a space just beyond the edge still ends
                // the line. With room for two letters, "ab cd" gives "ab" and "cd", and the space
                // belongs to neither. A space at index 0 is no break, as it would leave an empty
                // line.
                var space = rest[..(fitting + 1)].LastIndexOf(' ');
                wordsAreWhole &= space > 0;
                m_lines.Add(start..(start + (space > 0 ? space : fitting)));
                start += space > 0 ? space + 1 : fitting;
            }
            m_lines.Add(start..end);
        }
        return wordsAreWhole;
    }

    bool Fits()
    {
        foreach (var line in m_lines)
        {
            if (Lettering.Current.Measure(m_text.AsSpan(line)) > WidthInEms)
                return false;
        }
        // The spacing round a single line may stick out of the box.
        return m_lines.Count == 1 ? Em <= m_box.Size.Y + Slack : m_lines.Count <= LinesThatFit;
    }

    void PlaceLines()
    {
        var cuts = m_style.Fit == TextFit.Cut;
        // One line is kept even when the box is too low for any.
        var kept = cuts ? Math.Clamp(LinesThatFit, 1, m_lines.Count) : m_lines.Count;
        var losesLines = kept < m_lines.Count;
        m_lines.RemoveRange(kept, m_lines.Count - kept);

        // Relies on TextAlign running row by row: Center is 4, which gives row 1 and column 1.
        // Halving row and column then gives the share of the spare room, 0, 0.5 or 1, that goes
        // above and to the left of the text.
        var (row, column) = Math.DivRem((int)m_style.Align, AlignsPerRow);
        var height = kept * LineHeight * Em;
        var top = m_box.Max.Y - (m_box.Size.Y - height) * row / 2;
        var widest = 0f;
        m_glyphs.Clear();
        for (var index = 0; index < kept; index++)
        {
            var line = m_text.AsSpan(m_lines[index]);
            // The last kept line gets dots when lines were dropped after it, even if it fits by
            // itself. If the dots alone are too wide, CountFitting returns 0 and only they remain.
            if (cuts && (losesLines && index == kept - 1 || Lettering.Current.Measure(line) > WidthInEms))
                line = string.Concat(line[..CountFitting(line, WidthInEms - Lettering.Current.Measure(Dots))], Dots);
            var width = Lettering.Current.Measure(line) * Em;
            // Centres the capitals in the line: at an Em of 1 the first baseline is 0.95 below the
            // top, leaving 0.25 above and below them.
            var baseline = top - ((index + 0.5f) * LineHeight + Lettering.CapitalHeight / 2) * Em;
            PlaceGlyphs(line, new(LeftOf(width), baseline));
            widest = Math.Max(widest, width);
        }
        Bounds = new(new(LeftOf(widest), top - height), new(LeftOf(widest) + widest, top));

        float LeftOf(float width) => m_box.Min.X + (m_box.Size.X - width) * column / 2;
    }

    void PlaceGlyphs(ReadOnlySpan<char> line, Vector2 pen)
    {
        foreach (var character in line)
        {
            var glyph = Lettering.GlyphOf(character);
            // Blanks, including characters that Lettering draws as a space, add no glyph but still
            // move the pen.
            if (glyph != Lettering.GlyphOf(' '))
                m_glyphs.Add((glyph, pen));
            pen.X += Lettering.Current.Advances[glyph] * Em;
        }
    }

    static int CountFitting(ReadOnlySpan<char> text, float ems)
    {
        var count = 0;
        while (count < text.Length && (ems -= Lettering.Current.Measure(text.Slice(count, 1))) >= 0)
            count++;
        return count;
    }
}
