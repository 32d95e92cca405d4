namespace Pelko.Platform.Drawing;

/// <summary>
/// Sparks, dust and confetti. A particle's whole flight follows from its number and its age, so nothing is simulated,
/// an effect out of view costs nothing, and the game's random numbers are left alone.
/// Settings that are vectors of "least, most" take one number too.
/// </summary>
public sealed partial class Particles : Renderer, ICheckedSettings
{
    const int MostAlive = 1000;

    readonly List<(double Time, Vector2 Position)> m_trail = [];
    double m_startTime;
    double m_emitSeconds = double.NegativeInfinity;
    Routine? m_trailing;
    Routine? m_removal;
    int m_seed;

    /// <summary>Each particle takes one of these.</summary>
    [Setting(Required = true)] public Sprite[] Sprites { get; set; } = [];

    /// <summary>Particles at the start.</summary>
    [Setting] public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> or, in a loop, for ever.</summary>
    [Setting] public float Rate { get; set; }

    [Setting] public float Duration { get; set; } = 1;

    [Setting] public bool Loop { get; set; }

    /// <summary>A loop starts as if it had been running already.</summary>
    [Setting] public bool Prewarm { get; set; }

    [Setting] public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Destroys the object when the last particle has gone.</summary>
    [Setting] public bool RemovesObject { get; set; }

    /// <summary>Particles stay where they were born while the object moves on.</summary>
    [Setting] public bool LeavesTrail { get; set; }

    [Setting] public bool RealTime { get; set; }

    /// <summary>Seconds: least, most.</summary>
    [Setting] public Vector2 Life { get; set => Reshape(ref field, value); } = new(0.6f);

    /// <summary>The longer side of a particle, in units: least, most.</summary>
    [Setting] public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.3f);

    /// <summary>Units a second: least, most.</summary>
    [Setting] public Vector2 Speed { get; set => Reshape(ref field, value); }

    /// <summary>The direction of flight in degrees: least, most.</summary>
    [Setting] public Vector2 Angle { get; set; } = new(0, 360);

    /// <summary>Degrees a second: least, most. A particle that spins starts at any angle.</summary>
    [Setting] public Vector2 Spin { get; set; }

    /// <summary>Turns each particle's x axis along its flight.</summary>
    [Setting] public bool FacesFlight { get; set; }

    /// <summary>The size of the rectangle round the object in which particles are born.</summary>
    [Setting] public Vector2 Area { get; set => Reshape(ref field, value); }

    /// <summary>Units a second squared, down the screen; below 0 they rise.</summary>
    [Setting] public float Gravity { get; set => Reshape(ref field, value); }

    /// <summary>How fast the starting speed is lost: after 1 / drag seconds about a third is left.</summary>
    [Setting] public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    [Setting] public Color[] Tints { get; set; } = [Color.White];

    /// <summary>Factors of the size, spread evenly over a life.</summary>
    [Setting] public float[] Grow { get; set => Reshape(ref field, value); } = [1];

    /// <summary>Opacities, spread evenly over a life.</summary>
    [Setting] public float[] Fade { get; set; } = [1, 1, 0];

    /// <summary>Whether it is emitting or has particles left.</summary>
    public bool IsPlaying => Elapsed < m_emitSeconds + Life.Y;

    double Now => RealTime ? Clock.RealTime : Clock.Time;

    double Elapsed => Now - m_startTime;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        m_seed = (int)World.Current.Stage.NextArrival();
        m_startTime = Now - (Loop && Prewarm ? Life.Y : 0);
        m_emitSeconds = Loop ? double.PositiveInfinity : Rate > 0 ? Duration : 0;
        m_trail.Clear();
        if (LeavesTrail)
            RestartRoutine(ref m_trailing, IRecordTrail());
        ScheduleRemoval();
    }

    /// <summary>Emits no more; the particles under way live on.</summary>
    public void Stop()
    {
        m_emitSeconds = Math.Min(m_emitSeconds, Elapsed);
        ScheduleRemoval();
    }

    public IEnumerable<string> FindFaults()
    {
        if (Sprites.Length == 0 || Tints.Length == 0 || Grow.Length == 0 || Fade.Length == 0)
            yield return "sprites, tints, grow and fade each need one entry at least";
        if (Life.X <= 0 || Life.Y < Life.X)
            yield return "life must be above 0, the least first";
        if (Burst + Rate * Life.Y is <= 0 or > MostAlive)
            yield return $"burst and rate must give from 1 to {MostAlive} particles at a time";
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => m_emitSeconds = double.NegativeInfinity;

    void ScheduleRemoval()
    {
        m_removal?.Stop();
        if (!RemovesObject || !double.IsFinite(m_emitSeconds))
            return;
        var seconds = (float)(m_emitSeconds + Life.Y - Elapsed);
        m_removal = After(RealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => Owner.Destroy());
    }

    IEnumerator<Wait> IRecordTrail()
    {
        while (IsPlaying)
        {
            yield return Wait.EndOfFrame;
            if (m_trail is [.., var last] && last.Time == Elapsed)
                continue;
            m_trail.Add((Elapsed, Position));
            while (m_trail[0].Time < Elapsed - Life.Y)
                m_trail.RemoveAt(0);
            BoundsChanged();
        }
    }
}
