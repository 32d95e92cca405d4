using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Pelko.Platform.Physics;

/// <summary>Decides, each time the solver finds two solids touching, whether and how they hold each other.</summary>
static class ContactRules
{
    // Shapes that share less than this, across the way they push, only brush each other's corners.
    const float LeastSharedWidth = 0.02f;

    // The upward part of a normal from which on it is that of a floor or a ceiling.
    const float LevelNormal = 0.9f;

    public static void Apply(SolverContact contact)
    {
        // Also asked about shapes that are merely near, which must stay enabled to stop a fast body.
        if (contact.Manifold.PointCount == 0)
            return;

        var (first, second) = (Solver.ColliderOf(contact.FixtureA), Solver.ColliderOf(contact.FixtureB));
        contact.GetWorldManifold(out var solverNormal, out var points);
        var normal = solverNormal.ToScene();
        if (IsSeam(contact, normal))
        {
            contact.Enabled = false;
            return;
        }

        if (first.Effector is not null || second.Effector is not null)
        {
            var depth = DepthOf(contact, normal);
            var velocity = (contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0])
                - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0])).ToScene();
            contact.Enabled = Holds(first, second, normal, depth, velocity)
                && Holds(second, first, -normal, depth, -velocity);
        }

        contact.Friction = MathF.Sqrt(first.Surface.Friction * second.Surface.Friction);
        contact.Restitution = Math.Max(first.Surface.Bounce, second.Surface.Bounce);
    }

    static bool Holds(Collider holder, Collider visitor, Vector2 normal, float depth, Vector2 velocity) =>
        holder.Effector is not OneWayEffector oneWay || oneWay.Carries(holder, visitor, normal, depth, velocity);

    /// <summary>
    /// Whether this is the corner of the next block in a flush row or wall, which must not trip a body.
    /// </summary>
    static bool IsSeam(SolverContact contact, Vector2 normal) =>
        contact.FixtureB.Shape is not CircleShape
        && (SharedWidth(contact, new(-normal.Y, normal.X)) < LeastSharedWidth
            || (Math.Abs(normal.Y) < LevelNormal && SharedWidth(contact, Vector2.Up) < LeastSharedWidth));

    static float SharedWidth(SolverContact contact, Vector2 axis)
    {
        var (lowA, highA) = SpanAlong(contact.FixtureA, axis);
        var (lowB, highB) = SpanAlong(contact.FixtureB, axis);
        return Math.Min(highA - lowB, highB - lowA);
    }

    static (float Low, float High) SpanAlong(Fixture fixture, Vector2 axis)
    {
        var localAxis = fixture.Body.GetLocalVector(axis.ToSolver()).ToScene();
        var (low, high) = (float.MaxValue, float.MinValue);
        if (fixture.Shape is EdgeShape edge)
        {
            Include(edge.Vertex1);
            Include(edge.Vertex2);
        }
        else
        {
            foreach (var corner in ((PolygonShape)fixture.Shape).Vertices)
                Include(corner);
        }
        var origin = Vector2.Dot(fixture.Body.Position.ToScene(), axis);
        return (origin + low, origin + high);

        void Include(SolverVector point)
        {
            var along = Vector2.Dot(point.ToScene(), localAxis);
            (low, high) = (float.MinNative(low, along), float.MaxNative(high, along));
        }
    }

    static float DepthOf(SolverContact contact, Vector2 normal)
    {
        var manifold = contact.Manifold;
        var (face, corner, outward) = manifold.Type == ManifoldType.FaceB
            ? (contact.FixtureB, contact.FixtureA, -normal)
            : (contact.FixtureA, contact.FixtureB, normal);
        var onFace = face.Body.GetWorldPoint(manifold.LocalPoint);
        var gap = float.MaxValue;
        for (var index = 0; index < manifold.PointCount; index++)
        {
            var offset = corner.Body.GetWorldPoint(manifold.Points[index].LocalPoint) - onFace;
            gap = Math.Min(gap, Vector2.Dot(offset.ToScene(), outward));
        }
        return face.Shape.Radius + corner.Shape.Radius - gap;
    }
}
