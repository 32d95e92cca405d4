namespace Pelko.Platform.Ui;

/// <summary>
/// A tree of widgets that stands in the level, such as a button over a chest. Its object's scale says how many units a
/// canvas pixel takes, and the pointer meets it through the main camera.
/// </summary>
public sealed class WorldCanvas : Renderer, ICanvas
{
    Camera? ICanvas.Eye => Camera.Main;

    View ICanvas.View => Camera.Main?.View ?? new(Vector2.Zero, Camera.DefaultSize, Screen.Size);

    protected override Bounds LocalBounds => UiTree.WidgetOf(Owner).Rect;

    protected override void OnEnable() => World.Current.Ui.Canvases.Add(this);

    protected override void OnDisable() => World.Current.Ui.Canvases.Remove(this);

    protected internal override void Draw(Painter painter) => UiPainting.Draw(this, painter);
}
