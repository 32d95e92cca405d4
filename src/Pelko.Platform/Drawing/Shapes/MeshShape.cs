namespace Pelko.Platform.Drawing;

/// <summary>Triangles made while the game runs, over a sprite or in plain colours.</summary>
public sealed class MeshShape : Renderer
{
    MeshPoint[] m_points = [];
    int[] m_triangles = [];
    Bounds m_bounds;

    [Setting] public Sprite? Sprite { get; set; }

    public IReadOnlyList<MeshPoint> Points => m_points;

    /// <summary>Three places in <see cref="Points"/> for each triangle.</summary>
    public IReadOnlyList<int> Triangles => m_triangles;

    protected override Bounds LocalBounds => m_bounds;

    public void SetMesh(ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0 || triangles.ContainsAnyExceptInRange(0, points.Length - 1))
            throw new ArgumentException("Each triangle needs three of the mesh's points.", nameof(triangles));
        (m_points, m_triangles) = (points.ToArray(), triangles.ToArray());
        Reshape(ref m_bounds, Bounds.Of(Array.ConvertAll(m_points, point => point.Position)));
    }

    protected internal override void Draw(Painter painter) => painter.Mesh(Sprite, m_points, m_triangles);
}
