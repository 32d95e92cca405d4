/*
 * Checks how SVG drawings become sprites on atlas pages, and how faults in them are reported. Svg
 * wraps a fragment in a document, Compile runs the art step and then the atlas step over it and a
 * shared palette, and TexelAt reads a colour back from the decoded page. Tests of good drawings go
 * through TexelAt, which also asserts that there were no errors.
 */
using System.Runtime.InteropServices;
using Pelko.Content.Art;

namespace Pelko.Content.Tests.Art;

public sealed class ArtTests
{
    /// <summary>
    /// Texels hold alpha in the highest byte, then blue, green and red, so this is opaque red.
    /// </summary>
    const uint Red = 0xff0000ff;
    const uint Blue = 0xffff0000;

    static readonly SourceFile s_palette = Svg("art/palette.svg", """
        <linearGradient id="sea"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient>
        """);

    /// <summary>
    /// The stroke adds 2 on each side of the rectangle, giving -12 to 12 across and -42 to 2 down;
    /// with y turned upwards that is (-12, -2) to (12, 42). The group's translation drops out. A
    /// share of 0.8 is at height 33.2, inside the red patch from 28 to 38, and 0.2 is at 6.8, in
    /// the palette's blue.
    /// </summary>
    [Fact]
    public void A_group_becomes_a_sprite_round_its_own_origin_with_its_stroke_and_the_palettes_paint()
    {
        var art = Compile(Svg("art/props/post.svg", """
            <g id="tall" transform="translate(300 200)">
              <rect x="-10" y="-40" width="20" height="40" fill="url(#sea)" stroke="#f00" stroke-width="4"/>
              <rect x="-8" y="-38" width="16" height="10" fill="#f00"/>
            </g>
            """));

        var sprite = art.Find<Sprite>("post/tall")!;
        Assert.True(Vector2.Distance(new(-12, -2), sprite["min"]!.Vector) < 1.1f);
        Assert.True(Vector2.Distance(new(12, 42), sprite["max"]!.Vector) < 1.1f);
        Assert.Equal(Red, TexelAt(art, "post/tall", new(0.5f, 0.8f)));
        Assert.Equal(Blue, TexelAt(art, "post/tall", new(0.5f, 0.2f)));
    }

    /// <summary>
    /// The rectangles reach past their frames, so the colour just outside a tile must be its own
    /// and not a neighbour's. A share of -0.0005 is about 0.3 units beyond an edge of 600. Tile 3
    /// is #330000, which reads back as 0xff000033. The six tiles must fill two pages, so that both
    /// are tested.
    /// </summary>
    [Fact]
    public void Framed_tiles_keep_their_own_colour_beyond_their_edges_also_across_pages()
    {
        var art = Compile(Svg("art/ground/tiles.svg", string.Concat(Enumerable.Range(0, 6).Select(index => $"""
            <g id="t{index}" data-frame="0 0 {600 + index} 600">
              <rect width="700" height="700" fill="#{index}{index}0000"/>
            </g>
            """))));

        Assert.Equal(2, art.Keys(nameof(Blob)).Count());
        for (var index = 0; index < 6; index++)
        {
            foreach (var share in new Vector2[] { new(-0.0005f), new(0.5f), new(1.0005f) })
                Assert.Equal(0xff000000 + 0x11 * (uint)index, TexelAt(art, $"tiles/t{index}", share));
        }
    }

    /// <summary>
    /// The drawing says #FFF and the order #ffffff, so paints are matched by colour and not by
    /// spelling. White is the brightest paint and takes the ramp's last colour, red.
    /// </summary>
    [Fact]
    public void An_order_can_swap_paints_or_repaint_by_brightness()
    {
        var file = Svg("rigs/bug.svg", """<g id="body"><circle r="9" fill="#FFF"/></g>""");
        var art = Compile(file,
            new("swapped", file, "body") { Recolor = new Dictionary<string, string> { ["#ffffff"] = "sea" } },
            new("ramped", file, "body") { Ramp = [Color.Black, new(1, 0, 0), new(1, 0, 0)] });

        Assert.Equal(Blue, TexelAt(art, "swapped", new(0.5f)));
        Assert.Equal(Red, TexelAt(art, "ramped", new(0.5f)));
    }

    /// <summary>
    /// White needs one byte a texel, its coverage, while #fef needs all four.
    /// </summary>
    [Theory]
    [InlineData("#fff", 1)]
    [InlineData("#fef", 4)]
    public void A_page_of_nothing_but_white_keeps_only_its_coverage_and_comes_back_whole(string paint, int texelBytes)
    {
        var art = Compile(Svg("art/marks/dot.svg", $"""<g id="dot"><circle r="9" fill="{paint}"/></g>"""));

        var bytes = art.Find<Blob>(art.Find<Sprite>("dot/dot")!["page"]!.Text)!.Bytes;
        using (var reader = new AtlasPageReader(new MemoryStream(bytes)))
            Assert.Equal(texelBytes, reader.BytesPerTexel);
        var texels = MemoryMarshal.Cast<byte, uint>(AtlasPage.Decode(bytes).Pixels).ToArray();
        // Partly covered texels at the circle's edge have to exist, or the next check would only
        // see empty and full ones.
        Assert.Contains(texels, texel => texel >> 24 is > 0 and < 255);
        // White multiplied by its coverage has four equal bytes: a coverage of 0x80 gives
        // 0x80808080.
        Assert.Equal(texelBytes == 1, texels.All(texel => texel == (texel >> 24) * 0x01010101u));
        Assert.Equal(texelBytes == 1 ? 0xffffffff : 0xffffeeff, TexelAt(art, "dot/dot", new(0.5f)));
    }

    [Theory]
    [InlineData("""<g id="a"><circle r="9" fill="url(#see)"/></g>""", "did you mean \"sea\"")]
    [InlineData("""<g id="a" data-slice="1 2"><circle r="9"/></g>""", "left top right bottom")]
    [InlineData("""<g id="a"><circle r="2000"/></g>""", "data-resolution")]
    [InlineData("""<g id="a"></g>""", "draws nothing")]
    [InlineData("""<g id="a"/><g id="a"/>""", "already a group")]
    [InlineData("""<g id="a"><circle></g>""", "circle")]
    public void A_faulty_drawing_is_reported_at_its_line(string body, string complaint)
    {
        var error = Assert.Single(Compile(Svg("art/bad.svg", body)).Errors);

        Assert.Equal(new("art/bad.svg", 2), error.Place);
        Assert.Contains(complaint, error.Message);
    }

    static SourceFile Svg(string path, string body) =>
        new(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n{body}\n</svg>");

    static CompileContext Compile(SourceFile file, params SpriteOrder[] orders)
    {
        var context = new CompileContext([s_palette, file]);
        // The orders must be in the shared book before the art step runs.
        Array.ForEach(orders, context.Shared<ArtBook>().Add);
        new ArtStep().Run(context);
        new AtlasStep().Run(context);
        return context;
    }

    /// <summary>
    /// Maps a share of the sprite's area to a texel: (0, 0) is its min corner and (1, 1) its max.
    /// Shares outside that range read beyond the sprite, which the test of framed tiles relies on.
    /// </summary>
    static uint TexelAt(CompileContext art, string key, Vector2 share)
    {
        // Asserted first, so that a failed compile shows its errors and not a null sprite.
        Assert.Empty(art.Errors);
        var sprite = art.Find<Sprite>(key)!;
        var page = AtlasPage.Decode(art.Find<Blob>(sprite["page"]!.Text)!.Bytes);
        var uv = Vector2.Lerp(sprite["uvMin"]!.Vector, sprite["uvMax"]!.Vector, share);
        return page.Row((int)(uv.Y * page.Height))[(int)(uv.X * page.Width)];
    }
}
