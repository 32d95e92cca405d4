namespace Pelko.Platform.Animation;

/// <summary>A rig's tracks and their time. It knows what plays and what is due, and nothing of poses.</summary>
sealed class RigPlayer(float defaultMix)
{
    public const int TrackCount = 4;

    static readonly RigAnimation s_empty = new();

    readonly RigEntry?[] m_tracks = new RigEntry?[TrackCount];
    ScaledTime m_time;
    bool m_isInRealTime;

    /// <summary>The rig's own seconds.</summary>
    public double Now => m_time.Rate == 0 ? m_time.Read(0) : m_time.Read(WorldTime);

    public bool IsFrozen => m_time.Rate == 0;

    public ReadOnlySpan<RigEntry?> Tracks => m_tracks;

    double WorldTime => m_isInRealTime ? Clock.RealTime : Clock.Time;

    public void SetPace(float rate, bool inRealTime)
    {
        var now = Now;
        m_isInRealTime = inRealTime;
        m_time.Restart(rate == 0 ? 0 : WorldTime, now, rate);
    }

    public RigEntry Play(RigAnimation? animation, bool loop, int track, float? mix, double time = 0)
    {
        var entry = NewEntry(animation, loop, track, mix);
        Begin(entry, time);
        return entry;
    }

    public RigEntry Queue(RigAnimation? animation, bool loop, int track, float? mix)
    {
        var last = m_tracks[track];
        if (last is null || last is { Next: null, HasMoreToReport: false })
            return Play(animation, loop, track, mix);
        while (last.Next is not null)
            last = last.Next;
        return last.Next = NewEntry(animation, loop, track, mix);
    }

    /// <summary>Reports what has fallen due and starts what is queued behind it.</summary>
    public void Report(Action<RigEntry, RigEvent?> notify)
    {
        for (var track = 0; track < TrackCount; track++)
        {
            // A listener may replace the entry, which then has nothing more to say.
            var entry = m_tracks[track];
            while (entry is { IsDropped: false } && entry.TakeNotice(out var named))
            {
                var next = named is null ? entry.Next : null;
                if (entry.Animation != s_empty)
                    notify(entry, named);
                if (next is { IsDropped: false })
                {
                    entry.Next = null;
                    Begin(next);
                }
            }
        }
    }

    /// <summary>Whether <see cref="Report"/> can still have anything to do.</summary>
    public bool NeedsReports(bool hasListeners)
    {
        foreach (var entry in m_tracks)
        {
            if (entry is { Next: not null } || (hasListeners && entry is { HasMoreToReport: true }))
                return true;
        }
        return false;
    }

    public void SkipNotices()
    {
        foreach (var entry in m_tracks)
            entry?.SkipNotices();
    }

    RigEntry NewEntry(RigAnimation? animation, bool loop, int track, float? mix) =>
        new(this, animation ?? s_empty, track, loop) { MixSeconds = mix ?? defaultMix };

    void Begin(RigEntry entry, double time = 0)
    {
        var previous = m_tracks[entry.Track];
        previous?.Drop();
        // What was never seen is not blended from.
        if (previous is { IsFresh: true })
            previous = previous.Previous;
        if (previous?.Animation == s_empty && previous.Weight >= 1)
            previous = null;
        previous?.Previous?.Previous = null;

        entry.Previous = entry.MixSeconds > 0 ? previous : null;
        entry.Start(time);
        m_tracks[entry.Track] = entry;
    }
}
