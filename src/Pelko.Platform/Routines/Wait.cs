namespace Pelko.Platform.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Durations are floats, so 0.1 s is a hair more than six frames; that hair must not cost a seventh.
    const double Tolerance = 1e-4;

    Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The end of the physics step under way, or else of the next one.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds; 0 means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait For(IPending pending) => new(WaitKind.Pending, subject: pending);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    internal static bool HasCome(double due, double now) => now + Tolerance >= due;
}
