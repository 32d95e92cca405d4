namespace Pelko.Platform.Ui;

/// <summary>
/// Hears of a drag that began on its object or below it. Taking over from a press further down ends that press without
/// a click. Points are screen pixels.
/// </summary>
public interface IDragListener
{
    void OnDragBegin(Vector2 point) { }

    /// <summary>Every frame of the drag, moved or not.</summary>
    void OnDrag(Vector2 point);

    void OnDragEnd() { }
}
