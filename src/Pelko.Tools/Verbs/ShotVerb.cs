/*
 * Copies a template into a headless game, runs it for a moment and takes a screenshot. A widget
 * gets a canvas to stand on, and a scene without a camera gets one fitted to what it shows.
 */
namespace Pelko.Tools.Verbs;

sealed class ShotVerb : PictureVerb
{
    const float Margin = 1.15f;
    const float LeastHalfHeight = 3;

    readonly Func<Vector2> m_size;
    readonly Func<double> m_seconds;

    public ShotVerb() : base("shot", "Draws a template as the game would show it", "TEMPLATE", "The template's key")
    {
        m_size = WindowSizeOption();
        m_seconds = Option("--seconds", "How long it runs first", 0.05);
    }

    protected override Picture Draw(string subject, HeadlessGame game)
    {
        game.World.ScreenSize = m_size();
        var template = Require<Template>(subject).Root;
        var isWidget = template.Get<Widget>() is not null && template.Get<ScreenRenderer>() is null
            && template.Get<WorldCanvas>() is null;
        template.Copy(isWidget ? SceneObject.Create("canvas").Add<Canvas>().Owner : null).SetActive(true);
        game.Run(m_seconds());
        // Checked after the run, so a camera the template makes meanwhile is used.
        if (Scene.Find<Camera>() is null)
            Frame(WorldPicture.Covered());
        return game.Screenshot();
    }

    /// <summary>
    /// The larger need decides: extents of 8 by 3 at an aspect of 16:9 need 4.5 for the width, and
    /// the margin makes that 5.175.
    /// </summary>
    static void Frame(Bounds area) => SceneObject.Create("camera").Add(new Camera
    {
        Background = Poster.Paper,
        Size = Math.Max(LeastHalfHeight, Margin * Math.Max(area.Extents.Y, area.Extents.X / Screen.Aspect)),
    }).Position = area.Center;
}
