namespace Pelko.Game.Core;

/// <summary>A turning disc. Whoever stands on it is pulled to its centre and carried along its rim.</summary>
public sealed class ObjPlatformRotate : Component
{
    const float FullTurn = 360;

    [Setting] DirectionX m_dir = DirectionX.Left;

    /// <summary>Degrees a second.</summary>
    [Setting] float m_speed = 10;
    [Setting] CircleCollider? m_circleCollider;
    [Setting] float m_radius = 1;

    Body m_rigidbody = null!;

    public DirectionX Dir { get => m_dir; set => m_dir = value; }

    public float Speed { get => m_speed; set => m_speed = value; }

    public float Radius => m_circleCollider is null ? m_radius : m_circleCollider.Radius * Owner.LocalScale.X;

    public Vector2 Centre => m_circleCollider?.Bounds.Center ?? Position;

    /// <summary>What a rider adds to its horizontal speed.</summary>
    public float CarrySpeed => Speed * Radius * Dir.Sign * Clock.StepLength;

    protected override void OnStart()
    {
        m_rigidbody = Owner.GetOrAdd<Body>();
        m_rigidbody.Kind = BodyKind.Kinematic;
    }

    protected override void OnStep()
    {
        m_rigidbody.AngularVelocity = -Speed * Dir.Sign;
        if (Math.Abs(Owner.Rotation) >= FullTurn)
            Owner.Rotation = 0;
    }
}
