namespace Pelko.Platform.Routines;

/// <summary>Steps that run over several frames. It ends when stopped, or when its object is hidden or destroyed.</summary>
public sealed class Routine : IPending
{
    readonly Component m_owner;
    IEnumerator<Wait> m_steps;
    Stack<IEnumerator<Wait>>? m_callers;
    Wait m_wait;
    long m_waitFrame;
    double m_due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_owner, m_steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    bool IPending.IsDone => !IsRunning;

    internal WaitKind WaitingFor => m_wait.Kind;

    /// <summary>A routine that stops itself still runs up to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Goes on if the wait is over, at the frame's moment for routines.</summary>
    internal void Poll()
    {
        try
        {
            if (m_waitFrame < Clock.Frame && IsWaitOver())
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && !RunToWait())
            {
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Runs one stretch of the steps; true when they then have to wait.</summary>
    bool RunToWait()
    {
        if (!m_steps.MoveNext())
        {
            if (m_callers is { Count: > 0 })
                m_steps = m_callers.Pop();
            else
                Stop();
            return false;
        }

        m_wait = m_steps.Current;
        m_waitFrame = Clock.Frame;
        m_due = m_wait.Duration + (m_wait.Kind == WaitKind.Seconds ? Clock.Time : Clock.RealTime);
        if (m_wait.Kind != WaitKind.Nested)
            return m_wait.Subject is null || !IsWaitOver();

        (m_callers ??= []).Push(m_steps);
        m_steps = (IEnumerator<Wait>)m_wait.Subject!;
        return false;
    }

    bool IsWaitOver() => m_wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => Wait.HasCome(m_due, Clock.Time),
        WaitKind.RealSeconds => Wait.HasCome(m_due, Clock.RealTime),
        WaitKind.Condition => ((Func<bool>)m_wait.Subject!)(),
        WaitKind.Pending => ((IPending)m_wait.Subject!).IsDone,
        _ => false,
    };

    void Fail(Exception exception)
    {
        Stop();
        Log.Fault(exception, m_owner);
    }
}
