/*
 * Draws laid-out text by way of a recording held in the layout's Painted. While m_recording is
 * set, Part sends its quads there in place of the draw list, so glyphs are painted like other
 * sprites. Text records again only when its inputs are not the ones the recording shows, and then
 * adds the recording to the list.
 */
namespace Pelko.Platform.Drawing;

public sealed partial class Painter
{
    /// <summary>Laid-out text in a colour, over an outline that fades with it.</summary>
    public void Text(TextLayout layout, Color color, Color outline)
    {
        var windowPixelsPerEm = layout.Em / PixelLength;
        var cut = Lettering.Current.CutFor(windowPixelsPerEm);
        if (cut is null)
            return;
        var painted = layout.Painted;
        var source = new PaintedText.Source(
            layout.Version, m_toWindow, Tint, color, outline, cut, StateFor(null), Additive);
        if (!painted.Shows(source))
        {
            painted.Begin(source);
            m_recording = painted;
            try
            {
                Glyphs(layout, cut, color, outline);
            }
            finally
            {
                // Cleared even when a glyph throws, or later shapes would land in this recording.
                m_recording = null;
            }
        }
        painted.AddTo(m_list);
    }

    void Glyphs(TextLayout layout, LetteringCut cut, Color color, Color outline)
    {
        var tint = Tint;
        // The outline lies under the whole letter, so it fades faster, or it would muddy the colour.
        Tint = tint * outline.WithAlpha(outline.A * color.A * (color.A * tint.A));
        // All outlines come before any fill, so no outline covers a neighbouring letter.
        Glyphs(layout, cut.Outlines);
        Tint = tint * color;
        Glyphs(layout, cut.Fills);
        Tint = tint;
    }

    void Glyphs(TextLayout layout, Sprite[] sprites)
    {
        var scale = layout.Em / Lettering.PixelsPerEm;
        foreach (var (glyph, origin) in layout.Glyphs)
        {
            var sprite = sprites[glyph];
            Stretched(sprite, new(origin + sprite.Min * scale, origin + sprite.Max * scale));
        }
    }
}
