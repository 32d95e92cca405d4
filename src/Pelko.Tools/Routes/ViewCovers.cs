namespace Pelko.Tools.Routes;

/// <summary>What the game lays over the top of the view: the HUD's row of hearts, coins, stars and score, and its gems
/// and timer in the corners below it.</summary>
static class ViewCovers
{
    /// <summary>An overlap thinner than this, in units, is only outline.</summary>
    public const float Sliver = 0.25f;

    /// <summary>As shares of the view's width and of its height from the top.</summary>
    static readonly (string Name, float Left, float Right, float Depth)[] s_hud =
        [("the HUD's row", 0, 1, 0.1f), ("the HUD's gems", 0, 0.16f, 0.16f), ("the HUD's timer", 0.78f, 1, 0.16f)];

    /// <summary>The parts of the HUD over a view, in the world.</summary>
    public static IEnumerable<(string Name, Bounds Area)> Hud(Bounds view) => s_hud.Select(cover =>
    {
        var size = view.Size;
        return (cover.Name, new Bounds(new(view.Min.X + cover.Left * size.X, view.Max.Y - cover.Depth * size.Y),
            new(view.Min.X + cover.Right * size.X, view.Max.Y)));
    });

    /// <summary>Whether two areas share more than a sliver each way.</summary>
    public static bool Overlap(Bounds one, Bounds other) =>
        Math.Min(one.Max.X, other.Max.X) - Math.Max(one.Min.X, other.Min.X) > Sliver
        && Math.Min(one.Max.Y, other.Max.Y) - Math.Max(one.Min.Y, other.Min.Y) > Sliver;
}
