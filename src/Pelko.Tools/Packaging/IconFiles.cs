using System.Buffers.Binary;

namespace Pelko.Tools.Packaging;

/// <summary>Packs square PNG pictures into the icon files of Windows and macOS, which both accept PNG entries.</summary>
static class IconFiles
{
    const int IcoHeaderBytes = 6;
    const int IcoEntryBytes = 16;
    const int IcnsHeaderBytes = 8;

    // The kinds of PNG entry that macOS reads, by the side of their picture; the larger kinds double as the retina
    // form of the smaller sides.
    static readonly (int Side, string Kind)[] s_icnsKinds =
    [
        (16, "icp4"), (32, "icp5"), (64, "icp6"), (128, "ic07"), (256, "ic08"), (512, "ic09"), (1024, "ic10"),
    ];

    public static int[] IcoSides => [16, 24, 32, 48, 64, 256];

    public static int[] IcnsSides => [.. s_icnsKinds.Select(kind => kind.Side)];

    /// <param name="pngs">One for each of <see cref="IcoSides"/>.</param>
    public static byte[] Ico(IReadOnlyList<byte[]> pngs)
    {
        var file = new MemoryStream();
        var header = new byte[IcoHeaderBytes];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)pngs.Count);
        file.Write(header);
        var offset = IcoHeaderBytes + IcoEntryBytes * pngs.Count;
        for (var index = 0; index < pngs.Count; index++)
        {
            var entry = new byte[IcoEntryBytes];
            var side = IcoSides[index];
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)side;
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), pngs[index].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += pngs[index].Length;
        }
        foreach (var png in pngs)
            file.Write(png);
        return file.ToArray();
    }

    /// <param name="pngs">One for each of <see cref="IcnsSides"/>.</param>
    public static byte[] Icns(IReadOnlyList<byte[]> pngs)
    {
        var file = new MemoryStream();
        file.Write(Chunk("icns", IcnsHeaderBytes + pngs.Sum(png => IcnsHeaderBytes + png.Length)));
        for (var index = 0; index < pngs.Count; index++)
        {
            file.Write(Chunk(s_icnsKinds[index].Kind, IcnsHeaderBytes + pngs[index].Length));
            file.Write(pngs[index]);
        }
        return file.ToArray();
    }

    static byte[] Chunk(string kind, int length)
    {
        var header = new byte[IcnsHeaderBytes];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
        return header;
    }
}
