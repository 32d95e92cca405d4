namespace Pelko.Game.Monsters;

/// <summary>A search light: sweeps its window, locks on the first thing that it meets, and follows it.</summary>
public sealed class RotateScan : Component
{
    public readonly Signal<SceneObject> onTargetFound = new();

    /// <summary>Degrees a physics step.</summary>
    [Setting] public float m_degSpeed = 1;

    /// <summary>The width of the beam.</summary>
    [Setting] public float m_checkRadius = 1;

    [Setting] RotateLimit? m_rotateLimit;
    [Setting] float m_checkLength = 5;
    [Setting] LayerMask m_checkMask;
    [Setting] bool m_targetCheck = true;

    /// <summary>1 sweeps counter-clockwise, -1 clockwise.</summary>
    [Setting] int m_degDir = 1;

    /// <summary>Only the owner lets go: clearing this resumes the sweep.</summary>
    public SceneObject? TargetLock { get; set; }

    /// <summary>The reach of the beam; 0 stands for no limit.</summary>
    public float CheckLength
    {
        get => UnlimitedIfZero(m_checkLength);
        set => m_checkLength = UnlimitedIfZero(value);
    }

    protected override void OnStep()
    {
        if (m_rotateLimit is not { } limit)
            return;

        if (TargetLock.Exists())
            Follow(limit, TargetLock);
        else
            Sweep(limit);
    }

    static float UnlimitedIfZero(float length) => length == 0 ? float.PositiveInfinity : length;

    void Sweep(RotateLimit limit)
    {
        TurnTowards(limit, m_degDir == 1 ? limit.DegLimitA : limit.DegLimitB);
        if (m_targetCheck)
            Search(Vector2.FromAngle(limit.DegCurrent));
        if (limit.DegCurrent == limit.DegLimitA || limit.DegCurrent == limit.DegLimitB)
            m_degDir = -m_degDir;
    }

    void Search(Vector2 direction)
    {
        if (Probe.CircleCast(Position, m_checkRadius / 2, direction, m_checkLength, m_checkMask) is not { } hit)
            return;

        TargetLock = hit.Owner;
        onTargetFound.Raise(hit.Owner);
    }

    void Follow(RotateLimit limit, SceneObject target)
    {
        var toTarget = target.Position - Position;
        var offCentre = toTarget == Vector2.Zero ? 0 : Scalars.DeltaAngle(limit.DegForward, toTarget.Angle);
        TurnTowards(limit, limit.DegForward + offCentre);
    }

    void TurnTowards(RotateLimit limit, float degrees) =>
        limit.SetDeg(Scalars.MoveTowards(limit.DegCurrent, degrees, m_degSpeed));
}
