namespace Pelko.Game.Objects;

/// <summary>A signpost whose arrow can point any way.</summary>
public sealed class ObjectArrow : Component
{
    [Setting] float m_angle;
    [Setting(Required = true)] SceneObject m_arrow = null!;

    public void UpdateAngle() => m_arrow.Rotation = m_angle;

    protected override void OnCreate() => UpdateAngle();
}
