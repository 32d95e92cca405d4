/*
 * Sizes the wind's trigger box and picture once; the lifting is inherited.
 */
namespace Pelko.Game.Objects;

/// <summary>A fan that blows upwards all the time.</summary>
public sealed class ObjectFan : Updraught
{
    const float WindScalePerUnit = 0.1f;
    const float LeastWindScale = 0.2f;

    [Setting] BoxCollider? m_collider;
    [Setting(Required = true)] SceneObject m_wind = null!;

    protected override void OnCreate() => SetUpdateHeight();

    void SetUpdateHeight()
    {
        SetHeight(m_collider ?? Get<BoxCollider>()!, m_height);
        // A height of 10 gives a scale of 10 * 0.1 + 0.2 = 1.2.
        m_wind.LocalScale = m_wind.LocalScale.WithY(m_height * WindScalePerUnit + LeastWindScale);
    }
}
