using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>
/// The quads of a text as last painted. While the text, its place on the window, its colours and its state stay the
/// same, a painter adds them again in one shape for each run of a page, in place of placing every glyph anew.
/// </summary>
sealed class PaintedText
{
    static int[] s_quadTriangles = [];

    readonly List<Vertex> m_vertices = [];
    readonly List<(DrawState State, int First, int Count)> m_runs = [];
    Source m_source;

    /// <summary>Everything that the quads depend on.</summary>
    public readonly record struct Source(
        int Version, Matrix3x2 ToWindow, Color Tint, Color Fill, Color Outline, LetteringCut Cut, DrawState State,
        bool Additive);

    public bool Shows(in Source source) => m_runs.Count > 0 && m_source == source;

    public void Begin(in Source source)
    {
        m_source = source;
        m_vertices.Clear();
        m_runs.Clear();
    }

    public void Add(in DrawState state, ReadOnlySpan<Vertex> quad)
    {
        if (m_runs is [.., var last] && last.State == state)
            m_runs[^1] = last with { Count = last.Count + quad.Length };
        else
            m_runs.Add((state, m_vertices.Count, quad.Length));
        m_vertices.AddRange(quad);
    }

    public void AddTo(DrawList list)
    {
        var vertices = CollectionsMarshal.AsSpan(m_vertices);
        foreach (var (state, first, count) in m_runs)
            list.Add(state, vertices.Slice(first, count), QuadTriangles(count / 4));
    }

    static ReadOnlySpan<int> QuadTriangles(int quads)
    {
        if (s_quadTriangles.Length < 6 * quads)
        {
            s_quadTriangles = new int[6 * Math.Max(quads, 2 * s_quadTriangles.Length / 6)];
            for (var quad = 0; quad < s_quadTriangles.Length / 6; quad++)
            {
                foreach (var (at, corner) in new[] { 0, 1, 2, 0, 2, 3 }.Index())
                    s_quadTriangles[6 * quad + at] = 4 * quad + corner;
            }
        }
        return s_quadTriangles.AsSpan(0, 6 * quads);
    }
}
