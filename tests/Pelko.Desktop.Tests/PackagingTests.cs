using System.Buffers.Binary;
using System.IO.Compression;
using System.Xml;
using System.Xml.Linq;
using Pelko.Tools.Packaging;

namespace Pelko.Desktop.Tests;

public sealed class PackagingTests : IDisposable
{
    const int UnixModeShift = 16;
    const int PermissionBits = 0b111_111_111;

    readonly string m_folder = Directory.CreateTempSubdirectory("pelko-package-").FullName;

    [Fact]
    public void The_mac_bundle_holds_the_game_where_the_system_looks_and_its_zip_keeps_it_runnable()
    {
        var published = Directory.CreateDirectory(Path.Combine(m_folder, "osx-arm64")).FullName;
        File.WriteAllText(Path.Combine(published, "pelko"), "machine code");
        File.WriteAllText(Path.Combine(published, "libSDL2-2.0.0.dylib"), "library");
        Directory.CreateDirectory(Path.Combine(published, "content"));
        File.WriteAllText(Path.Combine(published, "content", "levels.bin"), "levels");

        var bundle = MacBundle.Make(published, "games.pelko.desktop", "1.2.3", icns: [1, 2, 3]);
        var zipPath = Path.Combine(m_folder, "Pelko.zip");
        MacBundle.Zip(bundle, zipPath);

        using var zip = ZipFile.OpenRead(zipPath);
        var modes = zip.Entries.ToDictionary(
            entry => entry.FullName, entry => (entry.ExternalAttributes >> UnixModeShift) & PermissionBits);
        Assert.Equal(
        [
            "Pelko.app/Contents/Info.plist", "Pelko.app/Contents/MacOS/content/levels.bin",
            "Pelko.app/Contents/MacOS/libSDL2-2.0.0.dylib", "Pelko.app/Contents/MacOS/pelko",
            "Pelko.app/Contents/Resources/pelko.icns",
        ], modes.Keys.Order());
        Assert.Equal(0b111_101_101, modes["Pelko.app/Contents/MacOS/pelko"]);
        Assert.Equal(0b110_100_100, modes["Pelko.app/Contents/MacOS/libSDL2-2.0.0.dylib"]);

        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(zip.GetEntry("Pelko.app/Contents/Info.plist")!.Open(), settings);
        var values = XDocument.Load(reader).Root!.Element("dict")!.Elements("key")
            .ToDictionary(key => key.Value, key => (XElement)key.NextNode!);
        Assert.Equal(
            ("games.pelko.desktop", "Pelko", "pelko", "pelko.icns", "1.2.3", "12.0", "public.app-category.games", "true"),
            (values["CFBundleIdentifier"].Value, values["CFBundleName"].Value, values["CFBundleExecutable"].Value,
                values["CFBundleIconFile"].Value, values["CFBundleShortVersionString"].Value,
                values["LSMinimumSystemVersion"].Value, values["LSApplicationCategoryType"].Value,
                values["NSHighResolutionCapable"].Name.LocalName));
    }

    [Fact]
    public void The_icon_files_point_at_each_picture_and_tell_its_size()
    {
        var icoPictures = IconFiles.IcoSides.Select(side => Enumerable.Repeat((byte)side, side).ToArray()).ToArray();
        var ico = IconFiles.Ico(icoPictures);
        Assert.Equal(icoPictures.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        for (var index = 0; index < icoPictures.Length; index++)
        {
            var entry = ico.AsSpan(6 + 16 * index);
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(IconFiles.IcoSides[index], side);
            Assert.Equal(icoPictures[index], ico[offset..(offset + length)]);
        }

        var icnsPictures = IconFiles.IcnsSides.Select(side => new byte[side]).ToArray();
        var icns = IconFiles.Icns(icnsPictures);
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var sides = new List<int>();
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
            sides.Add(BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8);
        Assert.Equal(IconFiles.IcnsSides, sides);
    }

    public void Dispose() => Directory.Delete(m_folder, recursive: true);
}
