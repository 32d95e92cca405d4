namespace Pelko.Game.Objects;

/// <summary>A solid that turns at one rate, taking along what stands on it.</summary>
public sealed class ObjectGear : Component, ICheckedSettings
{
    const float FullTurn = 360;

    /// <summary>Seconds for one turn.</summary>
    [Setting] float m_time;
    [Setting] bool m_clockwise;

    public IEnumerable<string> FindFaults()
    {
        if (m_time == 0)
            yield return "a gear needs a time for one turn";
    }

    protected override void OnCreate()
    {
        var body = Owner.GetOrAdd<Body>();
        body.Kind = BodyKind.Kinematic;
        body.AngularVelocity = (m_clockwise ? -FullTurn : FullTurn) / m_time;
    }
}
