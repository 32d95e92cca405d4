namespace Pelko.Platform.Drawing;

/// <summary>
/// A renderer that fills the screen, such as a canvas. Its own camera alone draws it, sorted among all else that the
/// camera sees. While that camera is missing or off, it is drawn over everything through <see cref="ViewAlone"/>.
/// </summary>
public abstract class ScreenRenderer : Renderer
{
    protected ScreenRenderer() => SortingLayer = SortingLayer.Ui;

    [Setting] public Camera? Camera { get; set; }

    /// <summary>The view that it is drawn through now.</summary>
    public View View => HasCamera ? Camera!.View : ViewAlone;

    internal bool HasCamera => Camera is { IsLive: true };

    protected virtual View ViewAlone => new(Vector2.Zero, Camera.DefaultSize, Screen.Size);

    protected sealed override Bounds LocalBounds => default;

    internal sealed override void OnLiveChanged()
    {
        base.OnLiveChanged();
        var screens = World.Current.Stage.Screens;
        if (IsLive)
            screens.Add(this);
        else
            screens.Remove(this);
    }
}
