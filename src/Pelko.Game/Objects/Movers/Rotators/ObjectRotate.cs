namespace Pelko.Game.Objects;

/// <summary>Sweeps between two directions or turns right round: by itself, or as a trigger key tells it.</summary>
public sealed class ObjectRotate : Component, ICheckedSettings
{
    const float FullTurn = 360;

    /// <summary>When empty, it starts by itself.</summary>
    [Setting, HearsKey] string m_key = "";

    /// <summary>Seconds for one sweep or turn.</summary>
    [Setting] float m_timeRotate = 1;
    [Setting] bool m_useLimits = true;

    /// <summary>Its x axis points here as a sweep begins.</summary>
    [Setting, WorldPoint] Vector2 m_minAngle;

    /// <summary>Its x axis points here as a sweep ends.</summary>
    [Setting, WorldPoint] Vector2 m_maxAngle;
    [Setting] bool m_clockwise;
    [Setting] bool m_loop;
    [Setting] LoopKind m_loopType = LoopKind.Yoyo;

    /// <summary>A key reverses the motion instead of pausing it.</summary>
    [Setting] bool m_canInvert;

    bool m_state;
    Tween? m_tweener;
    float m_minAngleValue;
    float m_maxAngleValue;

    float Turn => m_clockwise ? -FullTurn : FullTurn;

    public IEnumerable<string> FindFaults()
    {
        if (m_useLimits && m_minAngle == m_maxAngle)
            yield return "a sweep needs two different points, minAngle and maxAngle";
    }

    public void Play()
    {
        if (m_tweener is not null)
        {
            m_tweener.TimeScale = 1;
            return;
        }
        var (from, to) = m_useLimits ? Sweep() : (Get<Body>() is null ? Owner.Rotation : 0, Turn);
        m_tweener = Tween.Value(this, from, to, m_timeRotate, angle => Owner.Rotation = angle).Linear();
        if (m_loop)
            m_tweener.Looped(m_loopType);
    }

    public void Stop() => m_tweener?.TimeScale = 0;

    protected override void OnStart()
    {
        Listen(GameController.triggerEvent, OnKey);
        (m_minAngleValue, m_maxAngleValue) = ((m_minAngle - Position).Angle, (m_maxAngle - Position).Angle);
        After(Wait.Frame, Begin);
    }

    void Begin()
    {
        if (m_useLimits)
            Owner.Rotation = m_minAngleValue;
        if (m_key != "")
            return;
        m_state = true;
        Play();
    }

    // The limits themselves stay as they are, so that a reverse sweep starts where this one ends.
    (float From, float To) Sweep()
    {
        var isAgainstTurn = (m_maxAngleValue - m_minAngleValue) * Turn < 0;
        return (m_minAngleValue, isAgainstTurn ? m_maxAngleValue + Turn : m_maxAngleValue);
    }

    void OnKey(string key, bool state)
    {
        if (key != m_key)
            return;
        m_state = !m_state;
        if (m_canInvert && m_tweener is not null)
            Invert(m_tweener);
        else if (m_state)
            Play();
        else
            Stop();
    }

    void Invert(Tween tween)
    {
        if (m_useLimits && !tween.IsAlive)
        {
            (m_tweener, m_clockwise) = (null, !m_clockwise);
            (m_minAngleValue, m_maxAngleValue) = (m_maxAngleValue, m_minAngleValue);
            Play();
        }
        else if (tween.IsBackwards)
        {
            tween.PlayForwards();
        }
        else
        {
            tween.PlayBackwards();
        }
    }
}
