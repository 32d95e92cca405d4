namespace Pelko.Game.Home;

/// <summary>Passes a press that <see cref="UIPress"/> sends to this object on to another.</summary>
public sealed class UIPressBase : Component
{
    [Setting] SceneObject? m_base;
    [Setting] string m_onPointerDown = nameof(OnPointerDown);

    void OnPointerDown()
    {
        if (!m_base.Exists())
            return;
        Log.Info($"[Debug] UI Press Pointer Down send message to {m_base.Name}");
        m_base.Send(m_onPointerDown);
    }
}
