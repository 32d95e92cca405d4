namespace Pelko.Platform.Animation;

/// <summary>A scripted scene: cues that fire in order, in game time, while the object is live.</summary>
public sealed class Timeline : Component
{
    [Setting] TimelineCue[] m_cues = [];

    /// <summary>The groups whose cues are passed over.</summary>
    [Setting] List<string> m_muted = [];
    [Setting] bool m_playsAtStart;

    readonly List<TimelineMove> m_moves = [];
    TimelineCue[] m_sorted = [];
    int m_next;
    bool m_isUnderWay;
    bool m_isPaused;

    public bool IsPlaying => m_isUnderWay && !m_isPaused;

    public double Time { get; private set; }

    /// <summary>Whether any cue signals the operation of that name.</summary>
    public bool Calls(string operation) => m_cues.Any(cue => cue.Signal.Any(signal => signal.Call == operation));

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        m_sorted = [.. m_cues.OrderBy(cue => cue.At)];
        m_moves.Clear();
        (m_next, Time, m_isUnderWay, m_isPaused) = (0, 0, true, false);
    }

    /// <summary>A cue that pauses the timeline holds back all after it, even those of the same moment.</summary>
    public void Pause() => m_isPaused = true;

    public void Resume() => m_isPaused = false;

    /// <summary>From now on; what the group has missed is not made up for.</summary>
    public void SetMuted(string group, bool muted)
    {
        m_muted.Remove(group);
        if (muted)
            m_muted.Add(group);
    }

    protected override void OnStart()
    {
        if (m_playsAtStart)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        var until = Time + Clock.Delta;
        while (IsPlaying && m_next < m_sorted.Length && Wait.HasCome(m_sorted[m_next].At, until))
        {
            var cue = m_sorted[m_next++];
            MoveTo(cue.At);
            if (!m_muted.Contains(cue.Group))
                Fire(cue);
        }
        if (!IsPlaying)
            return;
        MoveTo(until);
        m_isUnderWay = m_next < m_sorted.Length || m_moves.Count > 0;
    }

    void Fire(TimelineCue cue)
    {
        if (cue.Moves && cue.Target.Exists())
            m_moves.Add(new(cue, cue.Target));
        MoveTo(Time);
        cue.Fire(Owner);
    }

    void MoveTo(double time)
    {
        Time = time;
        for (var index = 0; index < m_moves.Count; index++)
        {
            var move = m_moves[index];
            if (m_muted.Contains(move.Cue.Group) || !move.Show(time))
                m_moves.RemoveAt(index--);
        }
    }
}
