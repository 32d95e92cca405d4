namespace Pelko.Platform.Hosting;

public sealed partial class World
{
    /// <summary>The window's size in pixels. The host keeps it up to date, since cameras and layout go by it.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    internal CameraStack Cameras { get; } = new();

    internal Stage Stage => field ??= new(Cameras);

    /// <summary>Fills the list with what the cameras show in a window of <see cref="ScreenSize"/>.</summary>
    public void Draw(DrawList list) => Stage.Draw(list, ScreenSize);

    /// <summary>Fills the list with any part of the world, without cameras and canvases.</summary>
    public void Draw(DrawList list, View view, LayerMask layers, Color background) =>
        Stage.Draw(list, view, layers, background);
}
