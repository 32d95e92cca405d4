namespace Pelko.Game.Objects;

/// <summary>A still shape that carries on its upper edges, and lets everything through from below.</summary>
public sealed class ShapePlatformCreator : Component
{
    [Setting(Required = true)] LayerMask m_colliderMask;

    /// <summary>The steepest edge that carries.</summary>
    [Setting] float m_degLimit = 90;
    [Setting(Required = true)] PolygonCollider m_poligonColider = null!;

    protected override void OnStart() => new ShapePlatformData(m_poligonColider, m_degLimit).Generate(m_colliderMask);
}
