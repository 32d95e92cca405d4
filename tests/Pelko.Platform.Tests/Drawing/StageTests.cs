/*
 * Checks what a stage draws, and in which order, by building a small scene, drawing it and
 * comparing batches, vertices or indices with worked values. Sprites are given short page names,
 * so a string such as "abcde" spells the draw order. Two small renderers at the end help: one
 * fills the view for a camera, the other counts how often it is looked at and records visibility
 * notices. Many tests change the scene and draw again, so later expectations rest on the earlier
 * steps.
 */
namespace Pelko.Platform.Tests.Drawing;

public sealed class StageTests : DrawingWorld
{
    [Fact]
    public void Layers_come_before_orders_and_a_group_is_drawn_as_one()
    {
        // The objects are created in the reverse of the expected order, so creation order cannot
        // produce the result. The layer outranks the order, which puts a first despite its 500.
        // The orders -99 and 99 count only inside the group, which as a whole sits at 1, before e
        // at 2.
        var group = SceneObject.Create("group").Add(new SortingGroup { SortingOrder = 1 });
        Place("e", order: 2);
        Place("d", order: 99, parent: group.Owner);
        Place("c", order: -99, parent: group.Owner);
        Place("b");
        Place("a", order: 500).SortingLayer = SortingLayer.Backdrop;
        Assert.Equal("abcde", DrawnPages());

        // Destroying the component leaves the object and its children. c and d then compete by
        // their own orders, so c at -99 moves ahead of b and d at 99 falls behind e.
        group.Destroy();
        RunFrames(1);
        Assert.Equal("acbed", DrawnPages());
    }

    [Fact]
    public void Sprites_of_one_page_share_a_batch_unless_another_lies_between_them()
    {
        Place("a", x: -5, order: 0);
        Place("b", x: 0, order: 1);
        var last = Place("a", x: 5, order: 2);
        Assert.Equal("ab", DrawnPages());

        // At x 5 the second a is clear of b and can join the first batch. At 0.5 it overlaps b,
        // and joining would draw it underneath, so a third batch is needed.
        last.Position = new(0.5f, 0);
        Assert.Equal("aba", DrawnPages());
    }

    [Fact]
    public void Culling_follows_moved_parents_new_sizes_and_hiding()
    {
        var cart = SceneObject.Create("cart");
        var sprite = Place("a", x: 600, parent: cart);
        Assert.Equal("", DrawnPages());
        cart.Position = new(-600, 0);
        Assert.Equal("a", DrawnPages());
        cart.Position = Vector2.Zero;
        Assert.Equal("", DrawnPages());
        (sprite.Mode, sprite.Size) = (SpriteMode.Tiled, new(1300, 1));
        // Half of 1300 is 650, so the sprite around x 600 now reaches back to -50 and crosses the
        // view.
        Assert.Equal("a", DrawnPages());
        // Four vertices make one tile, so tiles are built for the visible stretch and not for the
        // whole width.
        Assert.InRange(Draw().Vertices.Length / 4, 20, 22);
        cart.SetActive(false);
        Assert.Equal("", DrawnPages());
    }

    [Fact]
    public void A_frame_allocates_nothing_and_never_looks_at_what_is_out_of_view()
    {
        var far = SceneObject.Create("far").Add<Probe>();
        far.Position = new(300, 0);
        Place("a").Masking = Masking.Inside;
        SceneObject.Create("mask").Add<SpriteMask>();
        SceneObject.Create("water").Add<WaterSurface>().Splash(Vector2.Zero);
        SceneObject.Create("text").Add(new WorldText { Text = "100" });
        SceneObject.Create("smoke").Add(new Particles { Sprites = [Square("b")], Burst = 20 });
        // These frames and the draw come first so that whatever is set up on first use is not
        // counted.
        RunFrames(2);
        Draw();

        // The byte count is read last, and the second reading is taken before the assertion runs,
        // so only the draw lies between them.
        var (looks, bytes) = (far.Looks, GC.GetAllocatedBytesForCurrentThread());
        Draw();
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        RunFrames(2);
        Assert.Equal(looks, far.Looks);
    }

    [Fact]
    public void An_opaque_backdrop_covers_the_window_and_shares_the_batch_of_the_first_page()
    {
        Place("a");
        Camera.Background = new(0.2f, 0.4f, 0.6f, 1);
        Assert.Equal(["a"], Draw().Batches.ToArray().Select(batch => batch.State.Page));
        // Six indices make a quad: one for the backdrop and one for the sprite, both in the single
        // batch of page a.
        Assert.Equal(6 * 2, Draw().Indices.Length);
        Assert.True(Draw().IsCovered);

        // A half transparent backdrop does not hide what lies behind it, so the window no longer
        // counts as covered.
        Camera.Background = new(0.2f, 0.4f, 0.6f, 0.5f);
        Assert.False(Draw().IsCovered);
        Assert.False(Draw().UsesStencil);
    }

    [Fact]
    public void Text_drawn_again_follows_its_object_its_colour_and_its_words()
    {
        // Outlines and fills get different pages, so the batches show that all outlines are drawn
        // before the fills.
        World.Stage.Lettering = new()
        {
            Cuts = [new() { TexelsPerEm = 1000, Outlines = Glyphs("o"), Fills = Glyphs("f") }],
        };
        var text = SceneObject.Create("text").Add(new WorldText { Text = "ab" });
        var first = Draw().Vertices.ToArray();
        Assert.Equal(["o", "f"], Draw().Batches.ToArray().Select(batch => batch.State.Page));
        Assert.Equal(first, Draw().Vertices.ToArray());

        text.Owner.Position = new(1, 0);
        // One world unit is 100 units in vertex positions, so a move by 1 shifts each vertex by
        // 100.
        Assert.Equal(first.Select(vertex => vertex.Position + new Vector2(100, 0)), Positions());
        text.Color = Color.Clear;
        Assert.Empty(Draw().Vertices.ToArray());
        (text.Color, text.Text) = (Color.White, "abc");
        // Two passes, three letters and four vertices for each glyph make 24.
        Assert.Equal(2 * 3 * 4, Draw().Vertices.Length);

        IEnumerable<Vector2> Positions() => Draw().Vertices.ToArray().Select(vertex => vertex.Position);

        static Sprite[] Glyphs(string page) => [.. Enumerable.Repeat(Square(page), Lettering.GlyphCount)];
    }

    [Fact]
    public void A_mask_in_a_group_acts_on_that_group_alone()
    {
        var pool = SceneObject.Create("pool");
        pool.Add<SortingGroup>();
        pool.Add(new SpriteMask { Sprite = Square("mask") });
        Place("fish", parent: pool).Masking = Masking.Inside;
        Place("hero", order: 1).Masking = Masking.Outside;

        // The mask writes 1 and the fish in its group tests for 1. The hero outside the group
        // tests for 2, so the pool's mask cannot cut it.
        Assert.Equal(
            [("mask", Stencil.Write, 1), ("fish", Stencil.Inside, 1), ("hero", Stencil.Outside, 2)],
            Draw().Batches.ToArray().Select(each => (each.State.Page, each.State.Stencil, each.State.StencilValue)));
        Assert.True(Draw().UsesStencil);
    }

    [Fact]
    public void Cameras_stack_by_depth_and_a_canvas_outlives_them()
    {
        Camera.Layers = LayerMask.Of("Default");
        var over = SceneObject.Create("over").Add(new Camera { Depth = 1, Layers = LayerMask.Of("UI") });
        Place("b", order: -1).Owner.Layer = Layer.Named("UI");
        Place("a");
        SceneObject.Create("canvas").Add(new Curtain { Camera = Camera });
        // The first camera draws a and then its curtain c. The camera at depth 1 follows with b,
        // whose order of -1 does not carry it ahead of another camera's sprites.
        Assert.Equal("acb", DrawnPages());

        Camera.Enabled = over.Enabled = false;
        Assert.Equal("c", DrawnPages());
    }

    [Fact]
    public void Objects_are_told_once_when_they_enter_and_leave_the_view_without_any_drawing()
    {
        var probe = SceneObject.Create("probe").Add<Probe>();
        // 30 and 12 are out of view and 0 is in it. Arriving by way of 10 still gives one notice,
        // and destroying the visible probe gives the last false.
        foreach (var x in new[] { 30, 10, 0, 12, 0 })
        {
            probe.Position = new(x, 0);
            RunFrames(2);
        }
        probe.Owner.Destroy();
        RunFrames(2);

        Assert.Equal([true, false, true, false], probe.Notices);
    }

    sealed class Curtain : ScreenRenderer
    {
        protected internal override void Draw(Painter painter) => painter.Stretched(Square("c"), painter.Visible);
    }

    /// <summary>
    /// Reading the bounds and drawing both raise Looks, so an unchanged count rules out both.
    /// </summary>
    sealed class Probe : Renderer
    {
        public int Looks { get; private set; }

        public List<bool> Notices { get; } = [];

        protected override Bounds LocalBounds
        {
            get
            {
                Looks++;
                return Bounds.Around(Vector2.Zero, Vector2.One);
            }
        }

        protected internal override void Draw(Painter painter) => Looks++;

        protected override void OnBecameVisible() => Notices.Add(true);

        protected override void OnBecameInvisible() => Notices.Add(false);
    }
}
