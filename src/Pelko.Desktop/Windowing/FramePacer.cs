namespace Pelko.Desktop.Windowing;

/// <summary>Turns the time that really passes into whole frames of the one clock.</summary>
sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    // A display that refreshes at about the clock's rate gets exactly one frame each time, whatever its jitter.
    const double SnapFrames = 0.05;

    double m_framesOwed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((1 - m_framesOwed) / Clock.FramesPerSecond);

    /// <summary>The frames to run now. Time beyond the most that can be caught up is dropped.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        var frames = elapsed.TotalSeconds * Clock.FramesPerSecond;
        m_framesOwed += Math.Abs(frames - 1) < SnapFrames ? 1 : frames;
        var due = Math.Floor(m_framesOwed);
        m_framesOwed -= due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}
