using Pelko.Content.Checking.Design;

namespace Pelko.Tools.Routes;

/// <summary>
/// Watches a level's props, the scenery, signs and lamps, for one whose top the view's top edge, or the HUD along it,
/// hides for longer than the camera takes to sweep past. At the bottom edge a prop is not watched: what hides its foot
/// hides its floor too, and the world plainly goes on below.
/// </summary>
public sealed class PropFraming
{
    /// <summary>A cut for longer than this is seen as one.</summary>
    public const double GlanceSeconds = 0.5;

    /// <summary>What is there only to be looked at, and the checkpoint's lamp.</summary>
    static readonly string[] s_props = [.. TemplateFamily.Dressing, "arrow-post", "level-sign", TemplateFamily.Checkpoint];

    /// <summary>A prop taller than this, in units, is a big tree that plainly goes on above the view.</summary>
    const float TreeHeight = 5;

    /// <summary>A prop lower than this is cover on the ground, such as grass, which a cut does not spoil.</summary>
    const float CoverHeight = 1;

    readonly HeadlessGame m_game;
    readonly List<Prop> m_props;

    public PropFraming(HeadlessGame game, ContentLibrary content)
    {
        var family = new TemplateFamily(content);
        m_game = game;
        var sprites = AssetStore.Keys<Sprite>().Where(AssetStore.Has<Sprite>)
            .Select(key => (Key: key, Sprite: AssetStore.Find<Sprite>(key))).Where(each => each.Sprite is not null)
            .DistinctBy(each => each.Sprite).ToDictionary(each => each.Sprite!, each => each.Key);
        m_props = [.. Scene.Objects().Where(each => family.IsAny(each.Name, s_props)).Select(each => new Prop(each, sprites))];
        game.AfterFrame += Look;
    }

    /// <summary>Each prop that was cut for longer than a glance, with the longest time that it stayed so.</summary>
    public IEnumerable<string> Cuts => m_props.Where(prop => prop.Longest > GlanceSeconds).Select(prop =>
        $"{prop.Name} at x {prop.Owner.Position.X:0.#}, y {prop.Owner.Position.Y:0.#}, {prop.Height:0.#} high: cut for {prop.Longest:0.0} s, "
        + $"the hero at x {prop.Where.X:0.#}, y {prop.Where.Y:0.#}");

    void Look()
    {
        var seen = m_game.Seen;
        if (Camera.Main is not { } camera || !seen.HasControl)
            return;
        var view = camera.View.Bounds;
        foreach (var prop in m_props)
        {
            prop.Time = prop.Drawn() is { } drawn && IsCut(drawn, view) ? prop.Time + Clock.RealDelta : 0;
            if (prop.Time > prop.Longest)
                (prop.Longest, prop.Where) = (prop.Time, seen.Position);
        }
    }

    /// <summary>
    /// Whether the view's top or the HUD along it hides a part of what is drawn, and shows the rest. The buttons down the
    /// sides are passed by all that scrolls out of view there, and are left out.
    /// </summary>
    static bool IsCut(Bounds drawn, Bounds view)
    {
        var height = drawn.Max.Y - drawn.Min.Y;
        const float Sliver = ViewCovers.Sliver;
        return height is >= CoverHeight and < TreeHeight && ViewCovers.Hud(view).Any(cover =>
        {
            var across = Math.Min(drawn.Max.X, cover.Area.Max.X) - Math.Max(drawn.Min.X, cover.Area.Min.X);
            var edge = cover.Area.Min.Y;
            return across > Sliver && drawn.Max.Y - edge > Sliver && edge - drawn.Min.Y > Sliver;
        });
    }

    sealed class Prop(SceneObject owner, Dictionary<Sprite, string> sprites)
    {
        readonly Figure m_figure = new(owner);

        public SceneObject Owner => owner;

        /// <summary>Its section's name and its own, and its picture's if it has one.</summary>
        public string Name { get; } = Figure.PathOf(owner)
            + (owner.Get<SpriteRenderer>()?.Sprite is { } sprite && sprites.TryGetValue(sprite, out var key) ? $" ({key})" : "");

        public float Height { get; private set; }

        /// <summary>How long it has been cut, without a break.</summary>
        public double Time { get; set; }

        public double Longest { get; set; }

        /// <summary>Where the hero was at the end of the longest cut.</summary>
        public Vector2 Where { get; set; }

        /// <summary>What it covers now: a figure in its pose, not in all that it may do.</summary>
        public Bounds? Drawn()
        {
            var drawn = m_figure.Drawn();
            Height = drawn is { } bounds ? Math.Max(Height, bounds.Max.Y - bounds.Min.Y) : Height;
            return drawn;
        }
    }
}
