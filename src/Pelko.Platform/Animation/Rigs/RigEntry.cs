namespace Pelko.Platform.Animation;

/// <summary>One playing of an animation on a track. A routine can wait for it to end or be replaced.</summary>
public sealed class RigEntry : IPending
{
    readonly RigPlayer m_player;
    ScaledTime m_time = new(0, 1);
    double m_startedAt = double.NaN;
    int m_lapsReported;
    int m_eventsReported;

    internal RigEntry(RigPlayer player, RigAnimation animation, int track, bool loops) =>
        (m_player, Animation, Track, Loops) = (player, animation, track, loops);

    /// <summary>The animation's name; "" for the empty one.</summary>
    public string Name => Animation.Name;

    /// <summary>The animation's length in seconds, whatever the time scales.</summary>
    public float Length => Animation.Length;

    public int Track { get; }

    public bool Loops { get; }

    /// <summary>The animation's seconds played so far, counting on past its end.</summary>
    public double Time => HasStarted ? m_time.Read(m_player.Now) : 0;

    public float TimeScale
    {
        get => m_time.Rate;
        set => m_time.SetRate(m_player.Now, Math.Max(0, value));
    }

    public bool IsDone => IsDropped || (HasStarted && Wait.HasCome(Length, Time));

    internal RigAnimation Animation { get; }

    internal float MixSeconds { get; set; }

    /// <summary>The entry that is blending out under this one.</summary>
    internal RigEntry? Previous { get; set; }

    internal RigEntry? Next { get; set; }

    internal bool IsDropped { get; private set; }

    /// <summary>Has events or completions still to report.</summary>
    internal bool HasMoreToReport => m_lapsReported == 0 || Repeats;

    internal bool IsFresh => m_startedAt == m_player.Now;

    internal float Weight => MixSeconds > 0 ? Scalars.Clamp01((float)(m_player.Now - m_startedAt) / MixSeconds) : 1;

    internal float Share => Length <= 0 ? 1 : (float)(Repeats ? Time / Length % 1 : Math.Min(1, Time / Length));

    bool HasStarted => !double.IsNaN(m_startedAt);

    bool Repeats => Loops && Length > 0;

    internal void Start(double time = 0)
    {
        m_startedAt = m_player.Now;
        m_time.Restart(m_startedAt, time, TimeScale);
    }

    internal void Drop()
    {
        IsDropped = true;
        Next?.Drop();
        Next = null;
    }

    /// <summary>Takes the next notice that is due: an event, or none for a completion.</summary>
    internal bool TakeNotice(out RigEvent? named)
    {
        named = m_eventsReported < Animation.Events.Length ? Animation.Events[m_eventsReported] : null;
        if (!HasMoreToReport || !Wait.HasCome((m_lapsReported + (double)(named?.At ?? 1)) * Length, Time))
            return false;
        if (named is null)
            (m_lapsReported, m_eventsReported) = (m_lapsReported + 1, 0);
        else
            m_eventsReported++;
        return true;
    }

    /// <summary>Forgets the notices that fell due while nobody listened.</summary>
    internal void SkipNotices()
    {
        if (IsFresh || Next is not null)
            return;
        if (Repeats && (int)(Time / Length) is var laps && laps > m_lapsReported)
            (m_lapsReported, m_eventsReported) = (laps, 0);
        while (TakeNotice(out _))
        {
        }
    }
}
