using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pelko.Platform.Physics;

/// <summary>Turns a collider's pieces into the solver's shapes.</summary>
static class SolverShapes
{
    const float Density = 1;
    const float LeastSize = 0.005f;

    // How far along a side, in radii, the eight-sided stand-in for a rounded box still runs straight: tan 22.5°.
    const float StraightShare = 0.41421356f;

    /// <summary>None for an interior, or for a piece that has been scaled to next to nothing.</summary>
    public static Shape? Of(Piece piece, Matrix3x2 matrix, float radius)
    {
        if (piece.IsInterior || matrix.GetDeterminant() == 0)
            return null;
        var points = new Vector2[piece.LocalPoints.Length];
        for (var index = 0; index < points.Length; index++)
            points[index] = Vector2.Transform(piece.LocalPoints[index], matrix);
        switch (points)
        {
            case [var center]:
                return radius < LeastSize ? null : new CircleShape(radius, Density) { Position = center.ToSolver() };
            case [var from, var to]:
                return Vector2.Distance(from, to) < LeastSize ? null : Edge(from, to, piece, matrix);
            default:
                var outline = (radius < LeastSize ? points : Bevel(points, radius, matrix)).ToSolver();
                return outline.GetArea() < LeastSize * LeastSize ? null : new PolygonShape(outline, Density);
        }
    }

    static EdgeShape Edge(Vector2 from, Vector2 to, Piece piece, Matrix3x2 matrix)
    {
        var (before, after) = piece.Neighbours;
        return new EdgeShape(from.ToSolver(), to.ToSolver())
        {
            HasVertex0 = before is not null,
            Vertex0 = Vector2.Transform(before.GetValueOrDefault(), matrix).ToSolver(),
            HasVertex3 = after is not null,
            Vertex3 = Vector2.Transform(after.GetValueOrDefault(), matrix).ToSolver(),
        };
    }

    // The solver has no round corners against edges, so a rounded box is an octagon to it.
    static Vector2[] Bevel(Vector2[] box, float radius, Matrix3x2 matrix)
    {
        var right = Vector2.TransformNormal(Vector2.Right, matrix).Normalized * radius;
        var up = Vector2.TransformNormal(Vector2.Up, matrix).Normalized * radius;
        ReadOnlySpan<Vector2> sides = [-right, -up, right, up, -right];
        var corners = new Vector2[2 * box.Length];
        for (var index = 0; index < box.Length; index++)
        {
            corners[2 * index] = box[index] + sides[index] + sides[index + 1] * StraightShare;
            corners[2 * index + 1] = box[index] + sides[index + 1] + sides[index] * StraightShare;
        }
        return corners;
    }
}
