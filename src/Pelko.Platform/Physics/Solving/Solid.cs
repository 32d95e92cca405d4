using nkast.Aether.Physics2D.Dynamics;

namespace Pelko.Platform.Physics;

/// <summary>
/// A solid collider in the solver. That of a dynamic body is part of the body. Any other has a stand-in of its own,
/// which glides after it with a real velocity, so that friction carries riders whatever it was that moved the collider.
/// </summary>
sealed class Solid(Collider collider, SolverWorld world)
{
    /// <summary>A longer move, or a wider turn, within one step is a teleport and carries nobody.</summary>
    public const float LongestGlide = 1;

    const float WidestGlideTurn = 30;

    // Far from the origin, a collider's place within its body is only known this well.
    const float PlaceTolerance = 1e-3f;
    const float StretchTolerance = 1e-4f;

    readonly List<Fixture> m_fixtures = [];
    readonly Dynamics? m_dynamics = collider.JoinedBody is { IsDynamic: true } body ? body.Dynamics : null;
    SolverBody? m_standIn;
    Matrix3x2? m_builtWith;
    Vector2 m_position;
    float m_rotation;

    public float Area { get; private set; }

    public Vector2 GlideVelocity { get; private set; }

    public bool WillGlide => m_standIn is not null
        && Vector2.Distance(m_position, collider.Position) <= LongestGlide && Math.Abs(Turn) <= WidestGlideTurn;

    float Turn => Scalars.DeltaAngle(m_rotation, collider.Owner.Rotation);

    public void CatchUp()
    {
        if (m_dynamics is null)
            Follow();

        var frame = m_dynamics is null ? collider.Owner : collider.JoinedBody!.Owner;
        var shape = collider.Owner.Matrix;
        shape.Translation = collider.Position - frame.Position + Vector2.TransformNormal(collider.Offset, shape);
        shape *= Vectors.Pose(Vector2.Zero, -frame.Rotation, Vector2.One);
        if (m_builtWith is not { } built || !AreAlike(built, shape))
            Build(shape);
    }

    public void Halt()
    {
        GlideVelocity = Vector2.Zero;
        if (m_standIn is not { BodyType: BodyType.Kinematic })
            return;
        m_standIn.LinearVelocity = SolverVector.Zero;
        m_standIn.AngularVelocity = 0;
    }

    public void Remove()
    {
        if (m_standIn is null)
        {
            RemoveFixtures();
            return;
        }
        WakeNeighbours(m_standIn);
        world.Remove(m_standIn);
        m_standIn = null;
        m_fixtures.Clear();
        m_builtWith = null;
    }

    static bool AreAlike(Matrix3x2 first, Matrix3x2 second)
    {
        var gap = first - second;
        return gap.Translation.Length() < PlaceTolerance
            && new Vector4(gap.M11, gap.M12, gap.M21, gap.M22).Length() < StretchTolerance;
    }

    static void WakeNeighbours(SolverBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
    }

    void Follow()
    {
        var (position, rotation) = (collider.Position, collider.Owner.Rotation);
        if (!WillGlide)
            Place(position, rotation, BodyType.Static);
        else if (position != m_position || rotation != m_rotation)
            Glide(position, rotation);
        (m_position, m_rotation) = (position, rotation);
    }

    void Glide(Vector2 position, float rotation)
    {
        // Static until now, because everything that touches one kinematic body is kept awake together.
        if (m_standIn!.BodyType == BodyType.Static)
            Place(m_position, m_rotation, BodyType.Kinematic);

        var turn = Scalars.DeltaAngle(float.RadiansToDegrees(m_standIn.Rotation), rotation);
        GlideVelocity = (position - m_standIn.Position.ToScene()) / Clock.StepLength;
        m_standIn.LinearVelocity = GlideVelocity.ToSolver();
        m_standIn.AngularVelocity = rotation == m_rotation ? 0 : float.DegreesToRadians(turn) / Clock.StepLength;
    }

    void Place(Vector2 position, float rotation, BodyType type)
    {
        Remove();
        m_standIn = world.CreateBody(position.ToSolver(), float.DegreesToRadians(rotation), type);

        // Leaves it to each dynamic body whether it is fast enough to need sweeping.
        m_standIn.IgnoreCCD = true;
    }

    void Build(Matrix3x2 matrix)
    {
        RemoveFixtures();
        m_builtWith = matrix;
        Area = 0;
        foreach (var piece in collider.Pieces)
        {
            if (SolverShapes.Of(piece, matrix, collider.Rounding) is not { } shape)
                continue;
            var fixture = new Fixture(shape) { Tag = collider };
            (m_standIn ?? m_dynamics!.Host).Add(fixture);
            m_fixtures.Add(fixture);
            Area += shape.MassData.Area;
        }
    }

    void RemoveFixtures()
    {
        // A body that has left the solver took its fixtures along.
        if ((m_standIn ?? m_dynamics?.Host) is { World: not null } host)
        {
            WakeNeighbours(host);
            foreach (var fixture in m_fixtures)
                host.Remove(fixture);
            m_dynamics?.Invalidate();
        }
        m_fixtures.Clear();
    }
}
