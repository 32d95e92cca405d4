namespace Pelko.Game.Monsters;

/// <summary>Shoots up from its parent's origin and sinks back, again and again. Nothing kills it.</summary>
public sealed class ObjMonsterPlantFly : ObjMonster
{
    const float CeilingGap = 0.1f;

    /// <summary>The longest flight.</summary>
    [Setting] float m_length = 10;
    [Setting] bool m_groundDetect = true;

    /// <summary>A child in the direction of flight, clear of the pipe, from which it looks for a ceiling.</summary>
    [Setting(Required = true)] SceneObject m_groundDetectStart = null!;
    [Setting] LayerMask m_groundDetectMask;

    /// <summary>Seconds of rest between two flights.</summary>
    [Setting] float m_delay = 2;
    [Setting] bool m_delayFirst = true;
    [Setting] Ease m_easeUp = Ease.Linear;
    [Setting] float m_durationUp = 2;
    [Setting] Ease m_easeDown = Ease.Linear;
    [Setting] float m_durationDown = 5;

    bool m_active;

    public override void OnActive()
    {
        if (m_active)
            return;

        m_active = true;
        StartRoutine(IFly());
    }

    public override void SetDead(SceneObject from, bool stunX, bool stunUp) { }

    protected override void OnStart()
    {
        if (ActiveOnStart)
            OnActive();
    }

    IEnumerator<Wait> IFly()
    {
        if (m_delayFirst)
            yield return Wait.Seconds(m_delay);
        while (true)
        {
            yield return Wait.For(Owner.TweenLocalPosition(new(0, MeasureFlight()), m_durationUp).Eased(m_easeUp));
            yield return Wait.For(Owner.TweenLocalPosition(Vector2.Zero, m_durationDown).Eased(m_easeDown));
            yield return Wait.Seconds(m_delay);
        }
    }

    float MeasureFlight()
    {
        if (!m_groundDetect)
            return m_length;

        var start = m_groundDetectStart.Position;
        var size = m_colliderMain!.Bounds.Size;
        var reach = m_length - m_groundDetectStart.LocalPosition.Y;
        return Probe.BoxCast(start, size, start - Position, reach, m_groundDetectMask) is { } hit
            ? Vector2.Distance(Position, hit.Point) - Math.Max(size.X, size.Y) / 2 - CeilingGap
            : m_length;
    }
}
