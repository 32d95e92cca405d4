/*
 * Checks what sprites, particles and lines put into the draw list, mostly by their vertices in
 * screen pixels, and how text is laid out. The view from DrawingWorld puts the world's origin at
 * 1000, 500, with 100 pixels to a unit and Y downwards.
 */
namespace Pelko.Platform.Tests.Drawing;

public sealed class RendererTests : DrawingWorld
{
    /// <summary>
    /// The borders are 14 of the sprite's 56 pixels, 25 on the screen. At width 0.2 there is room
    /// for 10 each and no middle. Tiles of 50 start at 940, 990 and 1040, the last cut at 1060; a
    /// scroll of -0.4 moves the seams 40 to the left.
    /// </summary>
    [Theory]
    [InlineData(SpriteMode.Sliced, 3, 0, new[] { 850, 875, 1125, 1150 })]
    [InlineData(SpriteMode.Sliced, 0.2, 0, new[] { 990, 1000, 1010 })]
    [InlineData(SpriteMode.Tiled, 1.7, 0, new[] { 915, 940, 990, 1040, 1060, 1085 })]
    [InlineData(SpriteMode.Tiled, 1.7, -0.4, new[] { 915, 940, 950, 1000, 1050, 1060, 1085 })]
    public void Borders_keep_their_size_while_the_middle_stretches_or_repeats(
        SpriteMode mode, float width, float scroll, int[] edges)
    {
        var plank = Place("a");
        plank.Sprite = new() { Min = new(-28), Max = new(28), BorderMin = new(14, 0), BorderMax = new(14, 0) };
        (plank.Mode, plank.Size, plank.Scroll) = (mode, new(width, 1), new(scroll, 0));

        var corners = Draw().Vertices.ToArray();
        Assert.Equal(edges, corners.Select(each => (int)MathF.Round(each.Position.X)).Distinct().Order());
    }

    [Fact]
    public void Particles_fly_and_fall_then_remove_their_object_without_touching_the_games_random_numbers()
    {
        var effect = SceneObject.Create("effect");
        effect.Add(new Particles
        {
            Sprites = [Square("a")],
            Burst = 3,
            Life = new(1),
            Speed = new(4),
            Angle = Vector2.Zero,
            Gravity = 8,
            RemovesObject = true,
        });

        Run(0.5);
        // After half a second the particles are 4 x 0.5 = 2 units to the right and 8 x 0.25 / 2 =
        // 1 unit down.
        Assert.Equal(new(1200, 600), Vector2.Round(DrawnArea().Center));
        Run(0.6);
        Assert.False(effect.Exists());
        // The game's generator must still give the first number of its seed, which a draw by the
        // burst would have used up.
        Assert.Equal(new Random(World.Host.Seed).NextSingle(), Rng.Value);
    }

    [Fact]
    public void A_trail_stays_in_view_after_its_emitter_has_left_and_dies_out_when_stopped()
    {
        var smoke = SceneObject.Create("smoke")
            .Add(new Particles { Sprites = [Square("a")], Rate = 20, Loop = true, LeavesTrail = true });
        Run(1);
        smoke.Position = new(100, 0);
        Run(0.1);
        // The emitter is now 100 units away, outside the view, so what is still drawn was left at
        // the origin.
        Assert.Equal(new(1000, 500), Vector2.Round(DrawnArea().Center));

        // Stopping ends the emission; the effect plays on until its last particle has died.
        smoke.Stop();
        Assert.True(smoke.IsPlaying);
        Run(0.7);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_line_of_world_points_ignores_its_object_and_survives_repeated_points_and_about_turns()
    {
        var line = SceneObject.Create("line").Add(new Polyline { Width = 1 });
        line.Position = new(500, 0);
        // Repeated points make steps of no length, which have no direction, and the last step runs
        // back over the line; neither may widen it beyond its 100 pixels.
        line.Points = [new(0, 0), new(0, 0), new(3, 0), new(3, 0), new(1, 0)];

        var area = DrawnArea();
        Assert.InRange(area.Min.X, 949, 951);
        Assert.InRange(area.Max.X, 1300, 1351);
        Assert.InRange(area.Size.Y, 100, 102);
    }

    // Without content every glyph is 0.6 em wide: 6 units at this size.
    [Theory]
    [InlineData("aa bb cc", true, TextFit.Overflow, 2, 30, 6)]
    [InlineData("aaaaaaaaaaaa", true, TextFit.Overflow, 3, 30, 12)]
    [InlineData("a\n\nb", false, TextFit.Overflow, 3, 6, 2)]
    [InlineData("aaaaaaaa", false, TextFit.Cut, 1, 30, 5)]
    [InlineData("aaaa bbbbb c", true, TextFit.Cut, 2, 30, 9)]
    [InlineData("aaaaaaaaaa", true, TextFit.Shrink, 1, 30, 10)]
    public void Text_wraps_shrinks_or_is_cut_to_its_box(
        string text, bool wrap, TextFit fit, int lines, float width, int glyphs)
    {
        // The box of 31 holds five glyphs of 6. Spaces add to a line's width but not to the glyph
        // count: "aa bb" is 30 wide with four glyphs.
        var layout = new TextLayout().Set(text, new(10, TextAlign.TopRight, wrap, fit), new(Vector2.Zero, new(31, 25)));

        Assert.Equal((lines, glyphs), (layout.LineCount, layout.Glyphs.Length));
        Assert.Equal(width, layout.Bounds.Size.X, tolerance: 1.5f);
        Assert.Equal(new(31, 25), Vector2.Round(layout.Bounds.Max));
    }

    /// <summary>
    /// The tab shares the glyph of a space, and the curly apostrophe that of the straight one.
    /// </summary>
    [Fact]
    public void Letters_lose_their_accents_and_unknown_ones_become_a_box() =>
        Assert.Equal("Zoe Lodz z' \u007f".Select(Lettering.GlyphOf), "Żoë Łódź ž’\t語".Select(Lettering.GlyphOf));
}
