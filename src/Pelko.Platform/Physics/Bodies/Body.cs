namespace Pelko.Platform.Physics;

/// <summary>
/// Moves its object, and makes one thing of the colliders on and below it. Writing the position of a dynamic body
/// teleports it and keeps its velocity.
/// </summary>
public sealed partial class Body : Component
{
    public const float LeastMass = 0.0001f;

    Vector2 m_velocity;
    float m_angularVelocity;
    Vector2 m_force;
    Vector2? m_destination;

    [Setting]
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value == BodyKind.Static)
                (m_velocity, m_angularVelocity) = (Vector2.Zero, 0);
            Rejoin();
        }
    }

    /// <summary>When false the body stands still, and its colliders meet nothing and are hidden from probes.</summary>
    [Setting]
    public bool Simulated
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Rejoin();
        }
    } = true;

    [Setting]
    public float Mass
    {
        get => Math.Max(field, LeastMass);
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>Relative to the object's position; when unset, the centre of the solid colliders.</summary>
    [Setting] public Vector2? CenterOfMass { get; set => Reshape(ref field, value); }

    [Setting] public Freeze Freeze { get; set => Reshape(ref field, value); }

    [Setting] public float GravityScale { get; set => Stir(ref field, value); } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    [Setting] public float Drag { get; set; }

    /// <summary>The share of water's lift that the body feels. Water slows it all the same.</summary>
    [Setting] public float Buoyancy { get; set; } = 1;

    [Setting] public float AngularDrag { get; set; } = 0.05f;

    /// <summary>For those of its colliders that have no material of their own.</summary>
    [Setting] public PhysicsMaterial? Material { get; set => Stir(ref field, value); }

    public Vector2 Velocity
    {
        get => m_velocity;
        set => Stir(ref m_velocity, Kind == BodyKind.Static ? Vector2.Zero : value);
    }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = Velocity.WithX(value);
    }

    public float VelocityY
    {
        get => Velocity.Y;
        set => Velocity = Velocity.WithY(value);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => m_angularVelocity;
        set => Stir(ref m_angularVelocity, Kind == BodyKind.Static ? 0 : value);
    }

    public bool IsDynamic => Kind == BodyKind.Dynamic;

    /// <summary>Where the body has been told to be after the next step, or else where it is.</summary>
    public Vector2 Destination => m_destination ?? Position;

    bool IsRunning => IsLive && Simulated;

    /// <summary>Pushes a dynamic body during the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (IsDynamic && IsRunning)
            Stir(ref m_force, m_force + force);
    }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (IsDynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>
    /// Travels to a point of the world during the next step, together with whatever rides on it; the last call before
    /// the step counts. A static body, or one outside the simulation, is put there at once.
    /// </summary>
    public void MoveTo(Vector2 destination)
    {
        if (IsRunning && Kind != BodyKind.Static)
            Stir(ref m_destination, destination);
        else
            Position = destination;
    }

    void Stir<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Wake();
    }

    void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        m_dynamics?.Invalidate();
    }
}
