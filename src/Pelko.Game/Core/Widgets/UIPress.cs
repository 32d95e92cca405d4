namespace Pelko.Game.Core;

/// <summary>Turns a press on an area of the screen into a press on the level's object under it.</summary>
public sealed class UIPress : Component, IPressListener
{
    const float Leeway = 0.1f;
    const float Reach = 1;

    [Setting] LayerMask m_chestMask;

    void IPressListener.OnPointerDown(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return;
        var start = camera.ScreenToWorld(point) + Vector2.Left * Leeway;
        if (Probe.Ray(start, Vector2.Right, Reach, m_chestMask)?.Owner is not { } pressed)
            return;
        pressed.Send("OnPointerDown");
        pressed.GetInParents<ObjLuckyChestItem>()?.SetChestOpenForce();
    }
}
