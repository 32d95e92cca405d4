/*
 * Builds a sheet of stroked glyphs in memory from lettering.svg, orders sprites of them from the
 * ArtBook at each size in s_cuts, and emits one Lettering that holds the advances and the sprite
 * keys. A glyph's index in GlyphsOf ties these together: it numbers the stroked groups, the
 * advances and the keys, so all of them must keep the same order.
 */
using System.Xml.Linq;
using Pelko.Content.Art;

namespace Pelko.Content.Letters;

/// <summary>Strokes each centre line of lettering.svg twice, as outline and as fill, at several sizes.</summary>
public sealed class LetteringStep : ICompileStep
{
    const string SourcePath = "lettering.svg";
    const string Pen = "fill:none;stroke:#fff;stroke-linecap:round;stroke-linejoin:round";
    const float Spacing = 25;
    /// <summary>
    /// Both strokes run along the same centre line, so the outline shows (38 - 18) / 2 = 10 beyond
    /// the fill on each side.
    /// </summary>
    const float OutlineStroke = 38;
    const float FillStroke = 18;

    // No size is as much as twice the one before, so text never shimmers. The large ones have pages of their own.
    static readonly (int TexelsPerEm, string Atlas)[] s_cuts =
    [
        (16, "lettering"), (25, "lettering"), (40, "lettering"), (64, "lettering"), (100, "headings"), (170, "titles"),
    ];

    public void Run(CompileContext context)
    {
        if (context.Source(SourcePath) is not { } file)
            return;
        var sheet = SvgSheet.Read(file);
        var glyphs = GlyphsOf(sheet);
        // Order builds the same ids, such as "outline-0" and "fill-0", to find these groups again,
        // so the two patterns must change together.
        var groups = glyphs.SelectMany((glyph, index) =>
            new[] { Stroke(glyph, $"outline-{index}", OutlineStroke), Stroke(glyph, $"fill-{index}", FillStroke) });
        var strokes = new SourceFile(SourcePath, new XElement(sheet.Root.Name, groups).ToString());
        // Spacing is added once per glyph: a width of 75 advances by 100 / PixelsPerEm. Stroke
        // puts half of it to the left through the pivot.
        var advances = glyphs.Select(glyph => (WidthOf(sheet, glyph) + Spacing) / Lettering.PixelsPerEm);

        context.Emit<Lettering>(Lettering.Key, new DataNode
        {
            ["advances"] = DataNode.Of(advances),
            ["cuts"] = DataNode.List(s_cuts.Select(cut => new DataNode
            {
                ["texelsPerEm"] = cut.TexelsPerEm,
                ["outlines"] = Order(context, strokes, "outline", cut.TexelsPerEm, cut.Atlas),
                ["fills"] = Order(context, strokes, "fill", cut.TexelsPerEm, cut.Atlas),
            })),
        }.At(file.Line(1)));
    }

    /// <summary>
    /// Looks characters up by data-char, with the box character under the name "box". The first
    /// match wins, and a missing one throws.
    /// </summary>
    static XElement[] GlyphsOf(SvgSheet sheet) =>
    [
        .. Enumerable.Range(Lettering.FirstCharacter, Lettering.GlyphCount)
            .Select(code => code == Lettering.BoxCharacter ? "box" : $"{(char)code}")
            .Select(name => sheet.Root.Descendants().FirstOrDefault(path => path.Attribute("data-char")?.Value == name)
                ?? throw sheet.Error(sheet.Root, $"expected a path with data-char=\"{name}\"")),
    ];

    static float WidthOf(SvgSheet sheet, XElement glyph) =>
        sheet.Numbers(glyph, "data-width", "number")?[0] ?? throw sheet.Error(glyph, "expected data-width");

    /// <summary>
    /// Wraps a glyph's line in a group that carries the id, pivot and pen style.
    /// </summary>
    static XElement Stroke(XElement glyph, string id, float width)
    {
        var line = glyph.Attribute("d")?.Value;
        // A glyph without a line has nothing to measure, so it states a frame of 25 by 25. For the
        // others the null is skipped by XElement.
        return new(glyph.Name.Namespace + "g",
            new XAttribute("id", id),
            new XAttribute("data-pivot", $"{-Spacing / 2} 0"),
            string.IsNullOrEmpty(line) ? new XAttribute("data-frame", $"0 0 {Spacing} {Spacing}") : null,
            new XAttribute("style", $"{Pen};stroke-width:{width}"),
            new XElement(glyph.Name, new XAttribute("d", line ?? "")));
    }

    /// <summary>
    /// Adds one sprite order per glyph to the shared ArtBook and returns their keys in glyph order.
    /// </summary>
    static DataNode Order(CompileContext context, SourceFile strokes, string kind, int texelsPerEm, string atlas)
    {
        var keys = DataNode.List();
        for (var glyph = 0; glyph < Lettering.GlyphCount; glyph++)
        {
            // The size is part of the key because every size draws from the same group ids.
            var order = new SpriteOrder($"lettering/{texelsPerEm}-{kind}-{glyph}", strokes, $"{kind}-{glyph}")
            {
                Resolution = texelsPerEm / Lettering.PixelsPerEm,
                Atlas = atlas,
            };
            context.Shared<ArtBook>().Add(order);
            keys.Add(order.Key);
        }
        return keys;
    }
}
