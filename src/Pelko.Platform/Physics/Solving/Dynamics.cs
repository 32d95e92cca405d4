using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pelko.Platform.Physics;

/// <summary>A dynamic body in the solver. It falls asleep at rest, and then costs next to nothing.</summary>
sealed class Dynamics
{
    // Sweeping a body along its path is dear, so only one that could end a step deep in a solid is swept: one that is
    // fast already, or that would be very fast unless something holds it.
    const float SweptSpeed = 5;
    const float SweptSpeedIfUnheld = 15;

    readonly Body m_body;
    readonly Solver m_solver;
    readonly List<Joint> m_joints = [];
    Vector2 m_position;
    float m_rotation;
    bool m_isStale = true;
    bool m_wasAwake;

    public Dynamics(Body body, Solver solver)
    {
        (m_body, m_solver) = (body, solver);
        (m_position, m_rotation) = (body.Position, body.Owner.Rotation);
        Host = solver.World.CreateBody(m_position.ToSolver(), float.DegreesToRadians(m_rotation), BodyType.Dynamic);
    }

    public SolverBody Host { get; }

    public Vector2 Velocity => Host.LinearVelocity.ToScene();

    public float AngularVelocity => float.RadiansToDegrees(Host.AngularVelocity);

    public void Wake()
    {
        if (!Host.Awake)
            Host.Awake = true;
    }

    /// <summary>The mass and the joints are to be worked out anew before the next step.</summary>
    public void Invalidate()
    {
        m_isStale = true;
        Wake();
    }

    public void Remove()
    {
        RemoveJoints();
        m_solver.World.Remove(Host);
    }

    /// <summary>Teleports to where code has put the object since the last step.</summary>
    public void FollowOwner()
    {
        var (position, rotation) = (m_body.Position, m_body.Owner.Rotation);
        if (position != m_position || rotation != m_rotation)
            Teleport(position, rotation);
    }

    public void Push(Vector2 force)
    {
        if (Prepare())
            Launch(m_body.Velocity, force, m_body.Drag);
    }

    /// <summary>Heads for a point, to arrive within this step unless a solid is in the way.</summary>
    public void Steer(Vector2 destination)
    {
        if (Vector2.Distance(m_position, destination) > Solid.LongestGlide)
            Teleport(destination, m_rotation);
        Wake();
        Prepare();
        Launch((destination - m_position) / Clock.StepLength, Vector2.Zero, drag: 0);
    }

    /// <summary>Puts the object where the solver has moved the body. False when it slept through the step.</summary>
    public bool PlaceOwner()
    {
        if (!m_wasAwake && !Host.Awake)
            return false;
        var owner = m_body.Owner;
        owner.Position = Host.Position.ToScene();
        owner.Rotation = Host.FixedRotation ? m_rotation : float.RadiansToDegrees(Host.Rotation);
        (m_position, m_rotation) = (owner.Position, owner.Rotation);
        return true;
    }

    void Teleport(Vector2 position, float rotation)
    {
        (m_position, m_rotation) = (position, rotation);
        Host.SetTransform(position.ToSolver(), float.DegreesToRadians(rotation));
        m_isStale |= m_joints.Count > 0;
        Wake();
    }

    bool Prepare()
    {
        if (m_isStale)
        {
            Weigh();
            Fasten();
            m_isStale = false;
        }
        return m_wasAwake = Host.Awake;
    }

    void Launch(Vector2 velocity, Vector2 force, float drag)
    {
        var freeze = m_body.Freeze;
        var free = new Vector2((freeze & Freeze.X) == 0 ? 1 : 0, (freeze & Freeze.Y) == 0 ? 1 : 0);
        velocity *= free;
        force *= free;

        Host.LinearVelocity = velocity.ToSolver();
        Host.AngularVelocity = Host.FixedRotation ? 0 : float.DegreesToRadians(m_body.AngularVelocity);
        Host.LinearDamping = drag;
        Host.AngularDamping = m_body.AngularDrag;
        Host.ApplyForce(force.ToSolver(), Host.WorldCenter);

        var unheld = velocity + force * (Clock.StepLength / m_body.Mass);
        Host.IsBullet = velocity.Length() > SweptSpeed || unheld.Length() > SweptSpeedIfUnheld;
    }

    // The shapes say how the mass is spread, and the body how much of it there is.
    void Weigh()
    {
        Host.FixedRotation = (m_body.Freeze & Freeze.Rotation) != 0;
        Host.ResetMassData();
        var spread = Host.Inertia / Host.Mass - Host.LocalCenter.LengthSquared();
        Host.Mass = m_body.Mass;
        if (m_body.CenterOfMass is { } center)
            Host.LocalCenter = center.ToSolver();
        if (!Host.FixedRotation && spread > 0)
            Host.Inertia = m_body.Mass * (spread + Host.LocalCenter.LengthSquared());
    }

    void Fasten()
    {
        RemoveJoints();
        if ((m_body.Freeze & Freeze.X) != 0)
            m_joints.Add(Rail(Vector2.Up));
        if ((m_body.Freeze & Freeze.Y) != 0)
            m_joints.Add(Rail(Vector2.Right));
        if (m_body.Get<Hinge>() is { IsLive: true } hinge)
            m_joints.Add(Pin(hinge));
        foreach (var joint in m_joints)
            m_solver.World.Add(joint);
    }

    WheelJoint Rail(Vector2 along) =>
        new(m_solver.Anchor, Host, Host.WorldCenter, along.ToSolver(), useWorldCoordinates: true) { Frequency = 0 };

    RevoluteJoint Pin(Hinge hinge)
    {
        var pin = m_body.Owner.ToWorld(hinge.Anchor).ToSolver();
        var joint = new RevoluteJoint(m_solver.Anchor, Host, pin, useWorldCoordinates: true)
        {
            ReferenceAngle = float.DegreesToRadians(m_rotation + Scalars.DeltaAngle(m_rotation, hinge.RestRotation)),
        };
        if (hinge.Limits is { } limits)
        {
            var (first, second) = (float.DegreesToRadians(-limits.X), float.DegreesToRadians(-limits.Y));
            joint.SetLimits(Math.Min(first, second), Math.Max(first, second));
            joint.LimitEnabled = true;
        }
        return joint;
    }

    void RemoveJoints()
    {
        foreach (var joint in m_joints)
            m_solver.World.Remove(joint);
        m_joints.Clear();
    }
}
