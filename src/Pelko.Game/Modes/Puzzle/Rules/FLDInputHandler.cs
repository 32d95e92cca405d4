namespace Pelko.Game.Modes;

/// <summary>Turns the pointer into strokes, in points of the world.</summary>
public sealed class FLDInputHandler : Component
{
    public static readonly Signal<Vector2> startAction = new();
    public static readonly Signal<Vector2> moveAction = new();
    public static readonly Signal<Vector2> endAction = new();

    Camera? m_camera;
    bool m_touch;

    protected override void OnCreate() => m_camera = Camera.Main;

    protected override void OnFrame()
    {
        if (!m_camera.Exists())
            return;
        var point = m_camera.ScreenToWorld(Pointer.Position);

        // A press on a popup is not meant for the board under it.
        if (Pointer.WasPressed && !m_touch && !PopupManager.GotPopup)
        {
            m_touch = true;
            startAction.Raise(point);
        }
        else if (m_touch && !Pointer.IsHeld)
        {
            m_touch = false;
            endAction.Raise(point);
        }
        else if (m_touch)
        {
            moveAction.Raise(point);
        }
    }
}
