namespace Pelko.Platform.Ui;

/// <summary>
/// A tree of widgets that fills the screen, 1080 pixels high and as wide as the window allows. It lives in the world,
/// over its camera's view. One that lies on another canvas is an ordinary widget with a sorting order of its own.
/// </summary>
public sealed class Canvas : ScreenRenderer, ICanvas
{
    public const float Height = 1080;

    public Widget Widget => field ??= UiTree.WidgetOf(Owner);

    /// <summary>The outermost canvas, whose camera counts.</summary>
    public Canvas Root => UiTree.Above<Canvas>(Owner)?.Root ?? this;

    /// <summary>The whole screen in canvas pixels.</summary>
    public static Vector2 Size => new(Height * Screen.Aspect, Height);

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public static float ScaleFactor => Screen.Height / Height;

    Camera? ICanvas.Eye => HasCamera ? Camera : null;

    /// <summary>Canvas points are measured from the middle of the screen.</summary>
    public static Vector2 ScreenToCanvas(Vector2 point) => (point - Screen.Size / 2) / ScaleFactor;

    public static Vector2 CanvasToScreen(Vector2 point) => point * ScaleFactor + Screen.Size / 2;

    public Vector2 WorldToScreen(Vector2 point) => Root.View.WorldToScreen(point);

    public Vector2 ScreenToWorld(Vector2 point) => Root.View.ScreenToWorld(point);

    public Vector2 WorldToCanvas(Vector2 point) => ScreenToCanvas(WorldToScreen(point));

    public Vector2 CanvasToWorld(Vector2 point) => ScreenToWorld(CanvasToScreen(point));

    /// <summary>Covers the camera's view. Nothing below is touched unless the window has changed its shape.</summary>
    internal void Follow()
    {
        if (Root is var root && root != this)
        {
            Camera = root.Camera;
            return;
        }
        var view = View;
        Widget.ExtraSize = Size;
        Owner.Position = view.Center;
        Owner.Rotation = view.Rotation;
        Owner.Scale = new(2 * view.HalfHeight / Height);
    }

    protected override void OnCreate()
    {
        _ = Widget;
        Follow();
    }

    protected override void OnEnable()
    {
        Follow();
        World.Current.Ui.Canvases.Add(this);
    }

    protected override void OnDisable() => World.Current.Ui.Canvases.Remove(this);

    protected internal override void Draw(Painter painter) => UiPainting.Draw(this, painter);
}
