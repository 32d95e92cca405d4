using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>
/// One texture: premultiplied RGBA, top row first, to be sampled linearly and clamped. Its top left corner is white, so
/// plain colours can be drawn from any page. A page that is white throughout, in shades of coverage only, as lettering is
/// before it is tinted, is stored with one byte to a texel: its coverage.
/// </summary>
public sealed record AtlasPage(int Width, int Height, byte[] Pixels)
{
    /// <summary>Change this with the format, so that no cached page outlives it.</summary>
    public const string Format = "white-as-coverage-1";

    public const int BytesPerPixel = 4;
    public const int LongestSide = 4096;

    internal const int HeaderLength = 5;

    const int CompressionQuality = 3;
    const int CompressionWindow = 22;

    /// <exception cref="InvalidDataException">The bytes are not a whole page.</exception>
    public static AtlasPage Decode(byte[] bytes)
    {
        using var reader = new AtlasPageReader(new MemoryStream(bytes));
        var page = new AtlasPage(reader.Width, reader.Height, new byte[reader.Width * reader.Height * BytesPerPixel]);
        var stored = page.Pixels.AsSpan(0, reader.Width * reader.Height * reader.BytesPerTexel);
        reader.ReadRows(stored);
        if (reader.BytesPerTexel == 1)
            Whiten(stored.ToArray(), page.Pixels);
        return page;
    }

    /// <summary>Premultiplied white texels of the given coverage, four bytes for each byte.</summary>
    public static void Whiten(ReadOnlySpan<byte> coverage, Span<byte> rgba)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var index = 0; index < coverage.Length; index++)
            texels[index] = coverage[index] * 0x01010101u;
    }

    public byte[] Encode()
    {
        var coverage = IsWhite() ? Coverage() : null;
        var stored = coverage ?? Pixels;
        var bytes = new byte[HeaderLength + BrotliEncoder.GetMaxCompressedLength(stored.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)Width);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(sizeof(ushort)), (ushort)Height);
        bytes[2 * sizeof(ushort)] = (byte)(coverage is null ? BytesPerPixel : 1);
        var body = bytes.AsSpan(HeaderLength);
        return BrotliEncoder.TryCompress(stored, body, out var length, CompressionQuality, CompressionWindow)
            ? bytes[..(HeaderLength + length)]
            : throw new InvalidOperationException("The atlas page could not be compressed.");
    }

    bool IsWhite()
    {
        foreach (var texel in MemoryMarshal.Cast<byte, uint>(Pixels))
        {
            if (texel != (texel >> 24) * 0x01010101u)
                return false;
        }
        return true;
    }

    byte[] Coverage()
    {
        var coverage = new byte[Width * Height];
        for (var index = 0; index < coverage.Length; index++)
            coverage[index] = Pixels[index * BytesPerPixel + 3];
        return coverage;
    }
}
