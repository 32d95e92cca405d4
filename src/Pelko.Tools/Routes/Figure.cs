namespace Pelko.Tools.Routes;

/// <summary>
/// What an object draws of itself, as the tools that watch the view judge it: a figure in its pose, without the sparks
/// that fly about it or the light that it gives.
/// </summary>
sealed class Figure(SceneObject owner)
{
    const string SectionsPath = "/sections/";

    /// <summary>The parts of a figure that are light about it, which fades before the edge, such as a star's rays.</summary>
    static readonly string[] s_glows = ["halo", "glow", "shine", "rays"];

    readonly List<Renderer> m_renderers =
        owner.GetAllInChildren<Renderer>(includeHidden: true).FindAll(each => each is not Particles);

    public SceneObject Owner => owner;

    /// <summary>An object's path from its section down, such as "first gap/star".</summary>
    public static string PathOf(SceneObject owner) =>
        owner.Path[(owner.Path.IndexOf(SectionsPath, StringComparison.Ordinal) is >= 0 and var at ? at + SectionsPath.Length : 0)..];

    /// <summary>What it covers now, if it is drawn at all.</summary>
    public Bounds? Drawn()
    {
        Bounds? drawn = null;
        foreach (var renderer in m_renderers.Where(each => each.IsLive))
        {
            var covered = renderer is Rig rig ? rig.PosedBounds(s_glows) : renderer.Bounds;
            drawn = drawn?.Including(covered) ?? covered;
        }
        return drawn;
    }
}
