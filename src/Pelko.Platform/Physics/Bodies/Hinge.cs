namespace Pelko.Platform.Physics;

/// <summary>Pins the dynamic body of its own object to the world, so that it can only turn.</summary>
public sealed class Hinge : Component
{
    float? m_restRotation;

    /// <summary>The pin, in the object's own space.</summary>
    [Setting] public Vector2 Anchor { get; init; }

    /// <summary>
    /// The two ends of the swing, in either order: degrees clockwise from the pose the body starts in.
    /// </summary>
    [Setting]
    public Vector2? Limits
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                TellBody();
        }
    }

    internal float RestRotation => m_restRotation ??= Owner.Rotation;

    protected override void OnEnable() => TellBody();

    protected override void OnDisable() => TellBody();

    void TellBody() => Get<Body>()?.RefreshJoints();
}
