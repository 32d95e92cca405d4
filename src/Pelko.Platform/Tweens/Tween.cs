namespace Pelko.Platform.Tweens;

/// <summary>
/// A change spread over time. It plays from the moment it is made, on hidden objects too, ends on exactly its end
/// value and is then killed. With a destroyed target it ends without any callback.
/// </summary>
public sealed partial class Tween : IPending
{
    /// <summary>The count of a loop that never ends.</summary>
    public const int Forever = -1;

    readonly Func<Action<float>> m_begin;
    readonly float m_seconds;
    Action<float>? m_show;
    double m_time;
    double m_waited;
    bool m_isPaused;
    bool m_isComplete;

    /// <param name="target">What the tween is killed by and ends with, if anything.</param>
    /// <param name="seconds">The length of one run.</param>
    /// <param name="begin">Called after the delay: reads the start values and returns what shows a progress.</param>
    internal Tween(Entity? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        m_seconds = Math.Max(0, seconds);
        m_begin = begin;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Not killed yet. A killed tween ignores every call.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !m_isPaused;

    public bool IsBackwards { get; private set; }

    /// <summary>The tween's own speed; at 0 it halts where it is.</summary>
    public float TimeScale { get; set; } = 1;

    bool IPending.IsDone => !IsAlive || m_isComplete;

    internal Entity? Target { get; }

    /// <summary>Moved by a sequence rather than by the clock.</summary>
    internal bool IsInSequence { get; private set; }

    double Length => m_runs == Forever ? double.PositiveInfinity : (double)m_seconds * m_runs;

    public void Pause() => m_isPaused = true;

    /// <summary>Goes on in the direction it had.</summary>
    public void Resume() => m_isPaused = IsBackwards ? m_time <= 0 : m_isComplete;

    public void PlayForwards()
    {
        IsBackwards = false;
        Resume();
    }

    /// <summary>Runs back to the start and waits there, alive.</summary>
    public void PlayBackwards()
    {
        IsBackwards = true;
        Resume();
    }

    /// <summary>Stops for good, where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        foreach (var step in m_steps)
            step.Kill();
        Notify(m_onKill);
    }

    internal void Advance()
    {
        if (HasLostTarget() || m_isPaused)
            return;
        double passed = (m_isInRealTime ? Clock.RealDelta : Clock.Delta) * TimeScale;
        if (passed <= 0 && (m_show is not null || Length + m_delay > 0))
            return;
        if (m_waited < m_delay)
        {
            m_waited += passed;
            if (m_waited < m_delay)
                return;
            passed = m_waited - m_delay;
        }
        MoveTo(IsBackwards ? m_time - passed : m_time + passed);
    }

    bool HasLostTarget()
    {
        if (Target is { IsDestroyed: true })
            IsAlive = false;
        return !IsAlive;
    }

    void MoveTo(double time)
    {
        var runBefore = RunAt(m_time);
        m_isComplete = !IsBackwards && Wait.HasCome(Length, time);
        var isRewound = IsBackwards && Wait.HasCome(time, 0);
        m_time = m_isComplete ? Length : isRewound ? 0 : time;

        // Each callback may kill the tween or turn it round.
        if (m_show is null)
            Notify(m_onStart);
        // A sequence that starts over first sees its last steps to their end.
        if (m_steps.Length > 0 && m_loopKind == LoopKind.Restart && RunAt(m_time) > runBefore)
            Show(1);
        Show(Progress());
        if (!IsAlive)
            return;
        m_isPaused |= m_isComplete || isRewound;
        Notify(m_onUpdate);
        if (IsAlive && (m_isComplete || RunAt(m_time) != runBefore))
            Notify(m_onLoop);
        if (IsAlive && isRewound)
            Notify(m_onRewind);
        if (IsAlive && m_isComplete)
            Complete();
    }

    void Complete()
    {
        Notify(m_onComplete);
        if (!m_isKeptAlive)
            Kill();
    }

    void Show(float progress)
    {
        if (!IsAlive)
            return;
        try
        {
            m_show ??= m_begin();
            m_show(progress);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Target);
            Kill();
        }
    }

    long RunAt(double time) => m_seconds > 0 ? (long)(time / m_seconds) : 0;

    float Progress()
    {
        var run = m_isComplete ? m_runs - 1 : RunAt(m_time);
        var share = m_isComplete ? 1 : m_seconds == 0 ? 0 : (float)(m_time / m_seconds - run);
        return m_loopKind switch
        {
            LoopKind.Yoyo when run % 2 == 1 => m_ease.At(1 - share),
            LoopKind.Incremental => run + m_ease.At(share),
            _ => m_ease.At(share),
        };
    }

    void Notify(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, Target);
        }
    }
}
