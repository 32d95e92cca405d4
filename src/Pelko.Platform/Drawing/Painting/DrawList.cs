using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>
/// One frame as a device needs it: clear to the background and a stencil of 0, then draw the batches in order.
/// Where the first batch covers the window, the colour need not be cleared, and where no batch uses the stencil,
/// neither need it. Keep one list and fill it again each frame.
/// </summary>
public sealed class DrawList
{
    readonly List<Vertex> m_vertices = [];
    readonly List<int> m_indices = [];
    readonly List<DrawBatch> m_batches = [];
    readonly List<DrawState> m_states = [];
    readonly List<List<int>> m_indicesByBatch = [];
    readonly CoverGrid m_cover = new();

    public Vector2 Size { get; private set; }

    public Color Background { get; internal set; }

    /// <summary>The first batch begins with an opaque shape over the whole window.</summary>
    public bool IsCovered { get; internal set; }

    /// <summary>Some batch stores a mask in the stencil or is drawn through one.</summary>
    public bool UsesStencil { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(m_batches);

    internal void Begin(Vector2 size)
    {
        Size = size;
        Background = Color.Black;
        IsCovered = UsesStencil = false;
        m_vertices.Clear();
        m_indices.Clear();
        m_batches.Clear();
        m_states.Clear();
        m_indicesByBatch.ForEach(static indices => indices.Clear());
        m_cover.Reset(size);
    }

    /// <summary>Adds a shape to the earliest batch that keeps it above everything it overlaps.</summary>
    internal void Add(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty)
            return;
        var area = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices[1..])
            area = area.Including(vertex.Position);
        if (!area.Overlaps(state.Scissor ?? new(Vector2.Zero, Size)))
            return;

        var batch = BatchFor(state, m_cover.Topmost(area));
        m_cover.Mark(area, batch);
        var indices = m_indicesByBatch[batch];
        foreach (var corner in triangles)
            indices.Add(m_vertices.Count + corner);
        m_vertices.AddRange(vertices);
    }

    internal void End()
    {
        for (var batch = 0; batch < m_states.Count; batch++)
        {
            m_batches.Add(new(m_states[batch], m_indices.Count, m_indicesByBatch[batch].Count));
            m_indices.AddRange(m_indicesByBatch[batch]);
            UsesStencil |= m_states[batch].Stencil != Stencil.Ignore;
        }
    }

    int BatchFor(in DrawState state, int earliest)
    {
        // Every page has a white corner for plain colours, so a batch of them alone takes the page of the next shape.
        var states = CollectionsMarshal.AsSpan(m_states);
        for (var batch = earliest; batch < states.Length; batch++)
        {
            if (states[batch] == (state.Page is null ? state with { Page = states[batch].Page } : state))
                return batch;
            if (states[batch].Page is null && states[batch] == state with { Page = null })
            {
                states[batch] = state;
                return batch;
            }
        }
        m_states.Add(state);
        if (m_indicesByBatch.Count < m_states.Count)
            m_indicesByBatch.Add([]);
        return m_states.Count - 1;
    }
}
