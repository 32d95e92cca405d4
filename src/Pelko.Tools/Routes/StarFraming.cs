using Pelko.Content.Checking.Design;
using Pelko.Content.Levels;
using Pelko.Game.Objects;
using Pelko.Game.Play;

namespace Pelko.Tools.Routes;

/// <summary>
/// Watches a level's stars along its route. Each is judged in the frame in which the hero comes nearest to it before he
/// takes it: it must not lie under the HUD, under a button or at the view's top edge then. A hidden star must not show
/// at all until the hero has come to where its secret's way in begins, which the level may mark with `way`, and which
/// is the star itself where it does not; nor may its twinkles, which the ground hides where they are drawn behind it.
/// </summary>
public sealed class StarFraming
{
    /// <summary>How near the hero comes to the middle of the way's cell to take it.</summary>
    public const float WayReach = 1.5f;

    /// <summary>How far from what gives it a star may first be seen, as it rises out of a rune, say.</summary>
    const float GivingReach = 2;

    /// <summary>A cover hides what is behind it until it has faded this far.</summary>
    const float ShownCover = 0.5f;

    /// <summary>A twinkle smaller than this, in units, as it is born or dies, is not seen.</summary>
    const float SeenSpark = 0.15f;

    /// <summary>Points across and up a star at which it is looked for behind a cover.</summary>
    const int Samples = 5;

    readonly HeadlessGame m_game;
    readonly List<Secret> m_secrets;
    readonly List<(TileMap Tiles, TileGrid Grid)> m_covers;
    readonly List<(TileMap Tiles, TileGrid Grid)> m_ground;
    readonly Dictionary<SceneObject, Watched> m_stars = [];
    readonly Dictionary<SceneObject, string> m_kinds = [];

    /// <param name="level">Its path, such as "meadow-1", which names the notes that the level keeps of its stars.</param>
    public StarFraming(HeadlessGame game, ContentLibrary content, string level)
    {
        m_game = game;
        var family = new TemplateFamily(content);
        var objects = Scene.Objects(includeHidden: true).ToList();
        m_covers = [.. objects.Where(each => family.IsA(each.Name, "tile-cover"))
            .SelectMany(each => each.GetAllInChildren<TileMap>(includeHidden: true)).Select(tiles => (tiles, tiles.Grid))];
        m_ground = [.. Scene.FindAll<TileMap>(includeHidden: true).Where(tiles => !m_covers.Exists(cover => cover.Tiles == tiles))
            .Select(tiles => (tiles, tiles.Grid))];
        m_secrets = [];
        foreach (var note in content.Find(StarNotes.Kind, $"level-{level}")?.Items ?? [])
        {
            if (CarrierOf(objects, note.Require("at").Vector) is not { } carrier)
                continue;
            var kind = note["star"]?.Text ?? Stars.OnTheWay;
            if (kind == Stars.Hidden)
                m_secrets.Add(new(carrier, note["secret"]?.Text ?? "", note["way"]?.Vector));
            else if (carrier.Get<ObjectStar>() is not null)
                m_kinds[carrier] = kind;
        }
        foreach (var secret in m_secrets.Where(secret => secret.Carrier.Get<ObjectStar>() is not null))
            secret.Star = secret.Carrier;
        game.AfterFrame += Look;
    }

    /// <summary>
    /// What the level placed at a point: a star there, or else the outermost object, since its children stand on it
    /// too.
    /// </summary>
    static SceneObject? CarrierOf(List<SceneObject> objects, Vector2 at)
    {
        var there = objects.FindAll(each => Vector2.Distance(each.Position, at) < 0.01f);
        return there.Find(each => each.Get<ObjectStar>() is not null) ?? there.Find(each => !there.Contains(each.Parent!));
    }

    /// <summary>Each star that lay under the HUD, a button or the view's top edge as the hero came nearest to it.</summary>
    public IEnumerable<string> Covered => m_stars.Values.Where(star => star.Flaw is not null).Select(star =>
        $"{star.Name} at x {star.At.X:0.#}, y {star.At.Y:0.#}: {star.Flaw}, the hero nearest at x {star.Where.X:0.#}, y {star.Where.Y:0.#}");

    /// <summary>Each hidden star that showed in the view before the hero came to its way in.</summary>
    public IEnumerable<string> SeenEarly => m_secrets.Where(secret => secret.SeenFor > 0).Select(secret =>
        $"{Figure.PathOf(secret.Carrier)} (hidden, {secret.Kind}) at x {secret.At.X:0.#}, y {secret.At.Y:0.#}: "
        + $"seen for {secret.SeenFor:0.0} s, first with the hero at x {secret.FirstSeen.X:0.#}, y {secret.FirstSeen.Y:0.#}, "
        + $"before he came to its way in at x {secret.Way.X:0.#}, y {secret.Way.Y:0.#}");

    void Look()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View.Bounds;
        var hero = m_game.Seen.Position;
        foreach (var star in Scene.FindAll<ObjectStar>().Select(each => each.Owner))
        {
            if (!m_stars.TryGetValue(star, out var watched))
                m_stars[star] = watched = Watch(star);
            if (watched.Figure.Drawn() is not { } drawn)
                continue;
            watched.At = star.Position;
            var distance = Vector2.Distance(hero, star.Position);
            if (distance < watched.Nearest)
                (watched.Nearest, watched.Where, watched.Flaw) = (distance, hero, FlawOf(drawn, view));
        }
        foreach (var secret in m_secrets.Where(secret => !secret.IsTaken))
        {
            if ((secret.Star ?? secret.Carrier) is { } shown && shown.Exists())
                secret.At = shown.Position;
            secret.IsTaken = Vector2.Distance(hero, secret.Way) <= WayReach;
            if (secret.IsTaken || secret.Star is not { } star || !star.Exists())
                continue;
            if (m_stars.TryGetValue(star, out var watched)
                && (watched.Figure.Drawn() is { } drawn && Shows(drawn, view) || TwinkleShows(watched, view)))
            {
                if (secret.SeenFor == 0)
                    secret.FirstSeen = hero;
                secret.SeenFor += Clock.RealDelta;
            }
        }
    }

    /// <summary>Starts to watch a star, and tells whether it is a hidden one that a rune or the like has given.</summary>
    Watched Watch(SceneObject star)
    {
        var giver = m_secrets.Where(secret => secret.Star is null)
            .OrderBy(secret => Vector2.Distance(secret.Carrier.Position, star.Position))
            .FirstOrDefault(secret => Vector2.Distance(secret.Carrier.Position, star.Position) <= GivingReach);
        giver?.Star = star;
        var kind = giver is not null || m_secrets.Exists(secret => secret.Star == star) ? Stars.Hidden
            : m_kinds.GetValueOrDefault(star, Stars.OnTheWay);
        return new(new(star), $"{Figure.PathOf(star)} ({kind})");
    }

    /// <summary>What hides a star that the hero is near, if anything does.</summary>
    static string? FlawOf(Bounds drawn, Bounds view)
    {
        if (drawn.Max.Y > view.Max.Y)
            return "at the view's top edge";
        if (ViewCovers.Hud(view).FirstOrDefault(cover => ViewCovers.Overlap(drawn, cover.Area)) is ({ } name, _))
            return $"under {name}";
        return Buttons().FirstOrDefault(button => ViewCovers.Overlap(drawn, button.Area)) is ({ } button, _)
            ? $"under the {button} button"
            : null;
    }

    /// <summary>The buttons that the game shows over the level, in the world.</summary>
    static IEnumerable<(string Name, Bounds Area)> Buttons() =>
        Scene.Find<InputController>() is { } panel
            ? panel.Owner.GetAllInChildren<UIGiveWayToPlay>().Select(button => button.Get<Widget>()).OfType<Widget>()
                .Select(widget => (widget.Owner.Name,
                    Bounds.Of([widget.Owner.ToWorld(widget.Rect.Min), widget.Owner.ToWorld(widget.Rect.Max)])))
            : [];

    /// <summary>Whether more than a sliver of a star is in view and not all of that behind a cover.</summary>
    bool Shows(Bounds drawn, Bounds view)
    {
        var seen = new Bounds(Vector2.Max(drawn.Min, view.Min), Vector2.Min(drawn.Max, view.Max));
        if (seen.Size.X <= ViewCovers.Sliver || seen.Size.Y <= ViewCovers.Sliver)
            return false;
        for (var across = 0; across < Samples; across++)
        {
            for (var up = 0; up < Samples; up++)
            {
                var point = seen.Min + seen.Size * new Vector2(across + 0.5f, up + 0.5f) / Samples;
                if (!m_covers.Exists(cover => Hides(cover.Tiles, cover.Grid, point)))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether a spark about a star is in view, and neither behind a cover nor drawn behind the ground there.</summary>
    bool TwinkleShows(Watched star, Bounds view)
    {
        foreach (var sparks in star.Sparks.Where(each => each.IsLive))
        {
            foreach (var (place, size) in sparks.Places())
            {
                if (size >= SeenSpark && view.Contains(place) && !m_covers.Exists(cover => Hides(cover.Tiles, cover.Grid, place))
                    && !m_ground.Exists(ground => IsBehind(sparks, ground.Tiles) && Hides(ground.Tiles, ground.Grid, place)))
                    return true;
            }
        }
        return false;
    }

    static bool IsBehind(Sortable back, Sortable front) =>
        back.SortingLayer != front.SortingLayer ? back.SortingLayer < front.SortingLayer : back.SortingOrder < front.SortingOrder;

    static bool Hides(TileMap tiles, TileGrid grid, Vector2 point)
    {
        if (!tiles.IsLive || tiles.Alpha <= ShownCover)
            return false;
        var cell = tiles.Owner.ToLocal(point);
        return !grid[(int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)].IsEmpty;
    }

    sealed class Watched(Figure figure, string name)
    {
        public Figure Figure => figure;

        /// <summary>The twinkles about it.</summary>
        public List<Particles> Sparks { get; } = figure.Owner.GetAllInChildren<Particles>(includeHidden: true);

        /// <summary>Its section's path to it, and its kind.</summary>
        public string Name => name;

        public Vector2 At { get; set; }

        public float Nearest { get; set; } = float.MaxValue;

        /// <summary>Where the hero was when he came nearest.</summary>
        public Vector2 Where { get; set; }

        /// <summary>What hid it then.</summary>
        public string? Flaw { get; set; }
    }

    /// <param name="Carrier">The star, or what gives it.</param>
    /// <param name="Kind">The kind of secret that keeps it.</param>
    /// <param name="MarkedWay">The middle of the cell where its way in begins, where the level marks one.</param>
    sealed record Secret(SceneObject Carrier, string Kind, Vector2? MarkedWay)
    {
        public SceneObject? Star { get; set; }

        /// <summary>Where the star, or what gives it, was last seen.</summary>
        public Vector2 At { get; set; } = Carrier.Position;

        /// <summary>Without a mark, the way in begins at the star.</summary>
        public Vector2 Way => MarkedWay ?? At;

        public bool IsTaken { get; set; }

        public double SeenFor { get; set; }

        public Vector2 FirstSeen { get; set; }
    }
}
