namespace Pelko.Platform.Physics;

public sealed partial class Body : IPoseWatcher
{
    Dynamics? m_dynamics;
    bool m_isListed;

    /// <summary>The sum of the constant forces that are switched on.</summary>
    internal Vector2 SteadyForce { get; private set; }

    internal Dynamics Dynamics => m_dynamics ??= new Dynamics(this, Simulation.Current.Solver);

    /// <summary>The number of ancestors when the body was listed. Parents are moved before their children.</summary>
    internal int Depth { get; private set; }

    /// <summary>The velocity with which the body entered the last step.</summary>
    internal Vector2 ApproachVelocity { get; private set; }

    bool HasMotion => IsDynamic || m_destination is not null || m_velocity != Vector2.Zero || m_angularVelocity != 0;

    void IPoseWatcher.OnMoved() { }

    void IPoseWatcher.OnReparented()
    {
        Unlist();
        List();
    }

    /// <summary>A force that a body at rest is taken to be in balance with, so that it may stay asleep.</summary>
    internal void AddQuietForce(Vector2 force) => m_force += force;

    internal void Wake()
    {
        m_dynamics?.Wake();
        List();
    }

    internal void RefreshSteadyForce()
    {
        var sum = Vector2.Zero;
        for (var index = 0; index < Owner.Components.Count; index++)
        {
            if (Owner.Components[index] is ConstantForce { IsLive: true } constant)
                sum += constant.Force;
        }
        SteadyForce = sum;
        Wake();
    }

    internal void RefreshJoints() => m_dynamics?.Invalidate();

    /// <summary>Moves a kinematic body by one step. False when it has come to rest, and so leaves the list.</summary>
    internal bool Advance()
    {
        if (IsDynamic)
            return true;
        m_isListed = HasMotion;
        ApproachVelocity = m_destination is { } end ? (end - Position) / Clock.StepLength : m_velocity;
        if (m_destination is not null || m_velocity != Vector2.Zero)
            Position = m_destination ?? Position + m_velocity * Clock.StepLength;
        if (m_angularVelocity != 0)
            Owner.Rotation += m_angularVelocity * Clock.StepLength;
        m_destination = null;
        return m_isListed;
    }

    internal void BeforeSolving()
    {
        ApproachVelocity = m_velocity;
        if (m_destination is { } destination)
            Dynamics.Steer(destination);
        else
            Dynamics.Push(m_force + SteadyForce + Simulation.Gravity * (GravityScale * Mass));
        m_force = Vector2.Zero;
    }

    internal void AfterSolving()
    {
        // The speed that a journey took is not the body's own.
        if (Dynamics.PlaceOwner() && m_destination is null)
            (m_velocity, m_angularVelocity) = (Dynamics.Velocity, Dynamics.AngularVelocity);
        m_destination = null;
    }

    protected override void OnEnable()
    {
        Owner.Watch(this);
        RefreshSteadyForce();
        Rejoin();
    }

    protected override void OnDisable()
    {
        Owner.Unwatch(this);
        Rejoin();
    }

    void Rejoin()
    {
        if (!IsCreated && !m_isListed && Owner is not { IsActive: true })
            return;
        Unlist();
        m_dynamics?.Remove();
        m_dynamics = null;
        m_force = Vector2.Zero;
        ApproachVelocity = Vector2.Zero;
        if (m_destination is { } destination)
            Position = destination;
        m_destination = null;
        List();
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Rejoin();
    }

    void List()
    {
        if (m_isListed || !IsRunning || !HasMotion)
            return;
        m_isListed = true;
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
        Simulation.Current.AddMover(this);
    }

    void Unlist()
    {
        if (m_isListed)
            Simulation.Current.RemoveMover(this);
        m_isListed = false;
    }
}
