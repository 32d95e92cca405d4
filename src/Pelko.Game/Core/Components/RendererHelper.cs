namespace Pelko.Game.Core;

/// <summary>Calls operations, with its object's renderer, as that comes into view and leaves it.</summary>
public sealed class RendererHelper : Component
{
    [Setting] Operation[] m_visibleEvent = [];
    [Setting] Operation[] m_invisibleEvent = [];

    protected override void OnBecameVisible() => m_visibleEvent.Invoke(Get<Renderer>());

    protected override void OnBecameInvisible() => m_invisibleEvent.Invoke(Get<Renderer>());
}
