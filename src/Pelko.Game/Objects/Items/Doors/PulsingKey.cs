/*
 * Swells a key by 0.15 and back until a subclass calls Take, which also sets m_stop for the
 * subclass to check before it reacts to a touch.
 */
namespace Pelko.Game.Objects;

/// <summary>A key that pulses where it lies until it is taken.</summary>
public abstract class PulsingKey : Component
{
    const float PulseGrowth = 0.15f;
    const float PulseSeconds = 0.2f;

    [Setting] protected SoundClip? m_audio;

    protected bool m_stop;
    Vector2 m_baseScale;

    protected override void OnCreate() => m_baseScale = Owner.LocalScale;

    protected override void OnStart() =>
        Owner.TweenScale(m_baseScale + new Vector2(PulseGrowth), PulseSeconds).Linear().Looped(LoopKind.Yoyo);

    protected void Take()
    {
        m_stop = true;
        // The loop has to end before the scale is put back, or it would write over it.
        Owner.KillTweens();
        Owner.LocalScale = m_baseScale;
    }
}
