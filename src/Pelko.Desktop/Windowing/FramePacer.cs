namespace Pelko.Desktop.Windowing;

/// <summary>Turns the time that really passes into whole frames of the one clock.</summary>
sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    // A display that refreshes at about the clock's rate gets exactly one frame each time, whatever its jitter: a frame
    // this little early is run now and owed back, so that the clock keeps to real time.
    const double SnapFrames = 0.05;

    double m_framesOwed;

    /// <summary>The frames to run now. Time beyond the most that can be caught up is dropped.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        m_framesOwed += elapsed.TotalSeconds * Clock.FramesPerSecond;
        var due = Math.Floor(m_framesOwed + SnapFrames);
        m_framesOwed -= due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>How long to rest, in whole milliseconds, when <paramref name="spent"/> has passed since the last
    /// frames were run: rounded, so that waking a little early or late evens out.</summary>
    public TimeSpan RestAfter(TimeSpan spent)
    {
        var rest = (1 - m_framesOwed) / Clock.FramesPerSecond - spent.TotalSeconds;
        return TimeSpan.FromMilliseconds(Math.Max(0, Math.Round(rest * 1000)));
    }
}
