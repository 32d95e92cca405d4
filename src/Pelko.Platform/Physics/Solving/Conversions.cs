/*
 * Carries vectors, boxes and point lists between the scene's types and the solver's, number by
 * number, with no change of unit or axis.
 */
using nkast.Aether.Physics2D.Collision;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Pelko.Platform.Physics;

static class Conversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToSolver(this Bounds bounds) => new(bounds.Min.ToSolver(), bounds.Max.ToSolver());

    /// <summary>
    /// Keeps the order of the points, and so their winding.
    /// </summary>
    public static Vertices ToSolver(this Vector2[] points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
            vertices.Add(point.ToSolver());
        return vertices;
    }

    public static Vector2 ToScene(this SolverVector vector) => new(vector.X, vector.Y);
}
