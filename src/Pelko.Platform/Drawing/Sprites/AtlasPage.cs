using System.Buffers.Binary;
using System.IO.Compression;

namespace Pelko.Platform.Drawing;

/// <summary>
/// One texture: premultiplied RGBA, top row first, to be sampled linearly and clamped. Its top left corner is white, so
/// plain colours can be drawn from any page.
/// </summary>
public sealed record AtlasPage(int Width, int Height, byte[] Pixels)
{
    public const int BytesPerPixel = 4;
    public const int LongestSide = 4096;

    internal const int HeaderLength = 4;

    const int CompressionQuality = 3;
    const int CompressionWindow = 22;

    /// <exception cref="InvalidDataException">The bytes are not a whole page.</exception>
    public static AtlasPage Decode(byte[] bytes)
    {
        using var reader = new AtlasPageReader(new MemoryStream(bytes));
        var page = new AtlasPage(reader.Width, reader.Height, new byte[reader.Width * reader.Height * BytesPerPixel]);
        reader.ReadRows(page.Pixels);
        return page;
    }

    public byte[] Encode()
    {
        var bytes = new byte[HeaderLength + BrotliEncoder.GetMaxCompressedLength(Pixels.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)Width);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(sizeof(ushort)), (ushort)Height);
        var body = bytes.AsSpan(HeaderLength);
        return BrotliEncoder.TryCompress(Pixels, body, out var length, CompressionQuality, CompressionWindow)
            ? bytes[..(HeaderLength + length)]
            : throw new InvalidOperationException("The atlas page could not be compressed.");
    }
}
