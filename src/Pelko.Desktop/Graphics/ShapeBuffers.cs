/*
 * Copies a frame's shapes into a pair of dynamic buffers and makes them the device's current ones,
 * ready for indexed drawing. Bind replaces both buffers together when either is missing or too
 * small, and otherwise reuses them.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Pelko.Desktop.Graphics;

/// <summary>A frame's vertices and indices on the device. The buffers grow to the busiest frame so far.</summary>
sealed class ShapeBuffers(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The offsets must match Vertex in memory: 8 bytes of position, 4 of colour and 8 of texture
    /// coordinates.
    /// </summary>
    static readonly VertexDeclaration s_layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    Vertex[] m_vertices = [];
    int[] m_indices = [];
    DynamicVertexBuffer? m_vertexBuffer;
    DynamicIndexBuffer? m_indexBuffer;

    public void Bind(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (m_vertexBuffer is null || m_indexBuffer is null
            || m_vertices.Length < vertices.Length || m_indices.Length < indices.Length)
        {
            Dispose();
            // Twice the need leaves room to grow: 1,000 vertices make room for 2,000, and the next
            // replacement waits for a frame beyond that.
            m_vertices = new Vertex[2 * vertices.Length];
            m_indices = new int[2 * indices.Length];
            m_vertexBuffer = new(device, s_layout, m_vertices.Length, BufferUsage.WriteOnly);
            m_indexBuffer = new(device, IndexElementSize.ThirtyTwoBits, m_indices.Length, BufferUsage.WriteOnly);
        }
        vertices.CopyTo(m_vertices);
        indices.CopyTo(m_indices);
        // Discard lets the driver supply fresh storage instead of waiting for draws that still
        // read the old contents.
        m_vertexBuffer.SetData(m_vertices, 0, vertices.Length, SetDataOptions.Discard);
        m_indexBuffer.SetData(m_indices, 0, indices.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(m_vertexBuffer);
        device.Indices = m_indexBuffer;
    }

    public void Dispose()
    {
        m_vertexBuffer?.Dispose();
        m_indexBuffer?.Dispose();
    }
}
