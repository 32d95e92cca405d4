using System.Buffers.Binary;
using System.IO.Compression;

namespace Pelko.Platform.Assets;

/// <summary>A tree as a file: compressed, behind a checksum that tells a whole file from a damaged one.</summary>
public static class Envelope
{
    const uint HashStart = 2166136261;
    const uint HashPrime = 16777619;

    public static byte[] Seal(DataNode root)
    {
        using var stream = new MemoryStream();
        stream.Write(new byte[sizeof(uint)]);
        using (var packer = new DeflateStream(stream, CompressionLevel.Optimal, leaveOpen: true))
            packer.Write(DataWriter.Write(root));
        var bytes = stream.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, ChecksumOf(bytes));
        return bytes;
    }

    /// <summary>The tree, or null when the bytes are not a whole envelope.</summary>
    public static DataNode? Open(byte[] bytes)
    {
        if (bytes.Length <= sizeof(uint) || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != ChecksumOf(bytes))
            return null;
        try
        {
            using var plain = new MemoryStream();
            using var packed = new MemoryStream(bytes) { Position = sizeof(uint) };
            using var unpacker = new DeflateStream(packed, CompressionMode.Decompress);
            unpacker.CopyTo(plain);
            return DataReader.Read(plain.ToArray());
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>FNV-1a of all that follows the envelope's own checksum.</summary>
    public static uint ChecksumOf(byte[] envelope)
    {
        var hash = HashStart;
        for (var index = sizeof(uint); index < envelope.Length; index++)
            hash = (hash ^ envelope[index]) * HashPrime;
        return hash;
    }
}
