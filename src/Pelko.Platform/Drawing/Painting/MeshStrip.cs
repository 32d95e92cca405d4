using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>Builds a strip of quads from rows of points, all of one length, and draws it as one mesh.</summary>
sealed class MeshStrip
{
    readonly List<MeshPoint> m_points = [];
    readonly List<int> m_triangles = [];

    public void AddRow(params ReadOnlySpan<(Vector2 Position, Color Color)> row)
    {
        var (current, previous) = (m_points.Count, m_points.Count - row.Length);
        foreach (var (position, color) in row)
            m_points.Add(new(position, default, color));
        for (var place = 1; previous >= 0 && place < row.Length; place++)
        {
            var (behind, ahead) = (previous + place, current + place);
            m_triangles.AddRange(behind - 1, behind, ahead, behind - 1, ahead, ahead - 1);
        }
    }

    /// <summary>Draws the rows added so far and forgets them.</summary>
    public void Flush(Painter painter)
    {
        painter.Mesh(null, CollectionsMarshal.AsSpan(m_points), CollectionsMarshal.AsSpan(m_triangles));
        m_points.Clear();
        m_triangles.Clear();
    }
}
