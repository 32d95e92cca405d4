using System.Buffers.Binary;
using System.IO.Compression;

namespace Pelko.Platform.Drawing;

/// <summary>Unpacks a page some rows at a time, so that its pixels need never lie in memory twice.</summary>
/// <remarks>Whatever finds the page damaged throws <see cref="InvalidDataException"/>.</remarks>
public sealed class AtlasPageReader : IDisposable
{
    readonly BrotliStream m_pixels;

    public AtlasPageReader(Stream encoded)
    {
        Span<byte> header = stackalloc byte[AtlasPage.HeaderLength];
        Fill(encoded, header);
        Width = BinaryPrimitives.ReadUInt16LittleEndian(header);
        Height = BinaryPrimitives.ReadUInt16LittleEndian(header[sizeof(ushort)..]);
        BytesPerTexel = header[2 * sizeof(ushort)];
        if (Math.Min(Width, Height) == 0 || Math.Max(Width, Height) > AtlasPage.LongestSide
            || BytesPerTexel is not (1 or AtlasPage.BytesPerPixel))
            throw Damaged();
        m_pixels = new(encoded, CompressionMode.Decompress, leaveOpen: true);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four for RGBA; one for a page of white, which holds only coverage.</summary>
    public int BytesPerTexel { get; }

    /// <summary>Whole rows as stored, <see cref="BytesPerTexel"/> to a texel.</summary>
    public void ReadRows(Span<byte> rows) => Fill(m_pixels, rows);

    public void Dispose() => m_pixels.Dispose();

    static void Fill(Stream stream, Span<byte> bytes)
    {
        try
        {
            stream.ReadExactly(bytes);
        }
        catch (Exception exception) when (exception is EndOfStreamException or InvalidOperationException)
        {
            throw Damaged();
        }
    }

    static InvalidDataException Damaged() => new("The atlas page is damaged.");
}
