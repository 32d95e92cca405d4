namespace Pelko.Platform.Physics;

/// <summary>Pushes the body of its own object in every step. It does not keep a resting body awake.</summary>
public sealed class ConstantForce : Component
{
    [Setting]
    public Vector2 Force
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsLive)
                TellBody();
        }
    }

    protected override void OnEnable() => TellBody();

    protected override void OnDisable() => TellBody();

    void TellBody() => Get<Body>()?.RefreshSteadyForce();
}
