using nkast.Aether.Physics2D.Common.Decomposition;

namespace Pelko.Platform.Physics;

/// <summary>One or more filled polygons, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Each path is a clockwise ring of points in the object's own space.</summary>
    [Setting(Required = true)] public Vector2[][] Paths { get; set => Reshape(ref field, value); } = [];

    private protected override IEnumerable<Piece> Cut() =>
        from path in Paths
        where path.Length >= 3
        from part in Triangulate.ConvexPartition(path.ToSolver(), TriangulationAlgorithm.Bayazit)
        select new Piece(this, [.. part.Select(point => point.ToScene())]);
}
