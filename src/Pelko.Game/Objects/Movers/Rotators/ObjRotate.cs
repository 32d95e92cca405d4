namespace Pelko.Game.Objects;

/// <summary>Spins its object for as long as it is enabled.</summary>
public sealed class ObjRotate : Component
{
    const float TurnDegrees = 359;

    /// <summary>Seconds for one turn.</summary>
    [Setting] float m_duration = 1;

    /// <summary>The number of turns; -1 is for ever.</summary>
    [Setting] int m_loop = -1;

    /// <summary>As seen from behind the level: on the screen, true turns to the left.</summary>
    [Setting] bool m_clockwise = true;

    public void SetRotate(bool clockwise)
    {
        m_clockwise = clockwise;
        Owner.KillTweens();
        Owner.Rotation = 0;
        Owner.TweenLocalRotation(clockwise ? TurnDegrees : -TurnDegrees, m_duration)
            .Linear()
            .Looped(LoopKind.Restart, m_loop);
    }

    public void SetRotateReverse() => SetRotate(!m_clockwise);

    protected override void OnEnable() => SetRotate(m_clockwise);

    protected override void OnDisable() => Owner.KillTweens();
}
