namespace Pelko.Platform.Hosting;

/// <summary>The one clock: whole frames of 1/60 s. Real time is this clock unscaled.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float StepLength = 1f / FramesPerSecond;

    long m_frame;
    double m_scaledFrames;
    double m_stepsOwed;
    float m_scale = 1;
    float m_scaleThisFrame = 1;
    bool m_inStep;

    static Clock Current => World.Current.Clock;

    public static long Frame => Current.m_frame;

    /// <summary>Game seconds since the world began.</summary>
    public static double Time => Current.m_scaledFrames / FramesPerSecond;

    public static double RealTime => (double)Current.m_frame / FramesPerSecond;

    /// <summary>Game seconds in this frame, or the step's length inside a physics step.</summary>
    public static float Delta => Current.m_inStep ? StepLength : StepLength * Current.m_scaleThisFrame;

    public static float RealDelta => StepLength;

    public static bool InStep => Current.m_inStep;

    /// <summary>The speed of game time, from the next frame on.</summary>
    public static float TimeScale
    {
        get => Current.m_scale;
        set => Current.m_scale = Math.Max(0, value);
    }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Now => World.Current.Host.Date(RealTime);

    internal void BeginFrame()
    {
        m_frame++;
        m_scaleThisFrame = m_scale;
        m_scaledFrames += m_scale;
        m_stepsOwed += m_scale;
    }

    /// <summary>Enters the next physics step, or leaves the steps when this frame owes no more.</summary>
    internal bool NextStep()
    {
        m_inStep = m_stepsOwed >= 1;
        if (m_inStep)
            m_stepsOwed--;
        return m_inStep;
    }
}
