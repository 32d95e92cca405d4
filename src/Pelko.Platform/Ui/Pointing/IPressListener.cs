namespace Pelko.Platform.Ui;

/// <summary>Hears of a press on its object or below it, unless a nearer one does. Points are screen pixels.</summary>
public interface IPressListener
{
    void OnPointerDown(Vector2 point);

    /// <summary>Follows every press, wherever it ends, also when the object has been hidden meanwhile.</summary>
    void OnPointerUp(Vector2 point) { }
}
