using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using System.Xml;
using System.Xml.Linq;
using Pelko.Tools.Packaging;

namespace Pelko.Desktop.Tests;

public sealed class PackagingTests : IDisposable
{
    /// <summary>
    /// A zip entry made for Unix keeps its file mode in the upper 16 bits of its external
    /// attributes; the mask then drops the file type and leaves the nine permission bits.
    /// </summary>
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
        // The match is exact, so an entry for a bare folder would fail it too.
        Assert.Equal(
        [
            "Pelko.app/Contents/Info.plist", "Pelko.app/Contents/MacOS/content/levels.bin",
            "Pelko.app/Contents/MacOS/libSDL2-2.0.0.dylib", "Pelko.app/Contents/MacOS/pelko",
            "Pelko.app/Contents/Resources/pelko.icns",
        ], modes.Keys.Order());
        // The program was written above as an ordinary file, so its execute bits (755) have to
        // come from the zipping; the library stays at 644.
        Assert.Equal(0b111_101_101, modes["Pelko.app/Contents/MacOS/pelko"]);
        Assert.Equal(0b110_100_100, modes["Pelko.app/Contents/MacOS/libSDL2-2.0.0.dylib"]);

        // A property list usually opens with a DOCTYPE, at which the reader's default settings
        // throw.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(zip.GetEntry("Pelko.app/Contents/Info.plist")!.Open(), settings);
        // In a property list each key is followed by its value as a sibling. This reader keeps
        // white space, so a line break between the two would become the next node and fail the
        // cast.
        var values = XDocument.Load(reader).Root!.Element("dict")!.Elements("key")
            .ToDictionary(key => key.Value, key => (XElement)key.NextNode!);
        // A true value is an empty element named "true", so the last one is compared by its name
        // rather than its text.
        Assert.Equal(
            ("games.pelko.desktop", "Pelko", "pelko", "pelko.icns", "1.2.3", "12.0", "public.app-category.games", "true"),
            (values["CFBundleIdentifier"].Value, values["CFBundleName"].Value, values["CFBundleExecutable"].Value,
                values["CFBundleIconFile"].Value, values["CFBundleShortVersionString"].Value,
                values["LSMinimumSystemVersion"].Value, values["LSApplicationCategoryType"].Value,
                values["NSHighResolutionCapable"].Name.LocalName));
    }

    [Fact]
    public void The_linux_archive_keeps_the_program_runnable_and_holds_the_menu_entry_and_its_icons()
    {
        var published = Directory.CreateDirectory(Path.Combine(m_folder, "linux-x64")).FullName;
        File.WriteAllText(Path.Combine(published, "pelko"), "machine code");
        File.WriteAllText(Path.Combine(published, "libSDL2-2.0.so.0"), "library");
        // Each icon is as many bytes long as its side, so its length alone tells below which
        // picture landed at which path.
        LinuxMenu.Write(published, [.. LinuxMenu.IconSides.Select(side => new byte[side])]);
        var archive = Path.Combine(m_folder, "Pelko.tar.gz");
        // The callback picks the files to mark as runnable, and is given names as they stand in
        // the archive, with the top folder in front.
        Archive.TarGz(published, "Pelko", archive, name => name == "Pelko/pelko");

        var entries = new Dictionary<string, (UnixFileMode Mode, byte[] Bytes)>();
        using (var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress)))
        {
            while (tar.GetNextEntry() is { } entry)
            {
                var bytes = new MemoryStream();
                entry.DataStream?.CopyTo(bytes);
                // Add throws on a name that comes twice, so the archive cannot hold a file two
                // times over.
                entries.Add(entry.Name, (entry.Mode, bytes.ToArray()));
            }
        }
        Assert.Equal((UnixFileMode)0b111_101_101, entries["Pelko/pelko"].Mode);
        Assert.Equal((UnixFileMode)0b110_100_100, entries["Pelko/libSDL2-2.0.so.0"].Mode);
        Assert.Equal(LinuxMenu.Entry, Encoding.UTF8.GetString(entries[$"Pelko/{LinuxMenu.EntryPath}"].Bytes));
        Assert.All(LinuxMenu.IconSides, side => Assert.Equal(side, entries[$"Pelko/{LinuxMenu.IconPath(side)}"].Bytes.Length));
        // The three are the program, the library and the menu entry; anything more, such as an
        // entry for a folder, fails the count.
        Assert.Equal(3 + LinuxMenu.IconSides.Length, entries.Count);
    }

    [Fact]
    public void The_menu_entry_is_valid()
    {
        var entry = Path.Combine(m_folder, "pelko.desktop");
        File.WriteAllText(entry, LinuxMenu.Entry);
        // This needs desktop-file-validate on the machine, and Process.Start throws where it is
        // not installed.
        using var check = Process.Start(new ProcessStartInfo("desktop-file-validate", [entry])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = check.StandardOutput.ReadToEnd() + check.StandardError.ReadToEnd();
        check.WaitForExit();
        // Silence is required as well as success, so a mere warning from the validator fails the
        // test.
        Assert.Equal((0, ""), (check.ExitCode, said));
    }

    [Fact]
    public void The_executable_gives_its_own_file_name_and_nothing_else_changes()
    {
        // A version resource's strings: each one's lengths and kind, its key and, on the next whole word, its value.
        var executable = Path.Combine(m_folder, "pelko.exe");
        File.WriteAllBytes(executable, Resource("pelko.dll"));
        // Both names have nine characters, so the new one fits in place and the recorded length of
        // 10, which counts the closing null, stays true.
        VersionResource.Rename(executable, "pelko.dll", "pelko.exe");
        Assert.Equal(Resource("pelko.exe"), File.ReadAllBytes(executable));

        // The old name is gone by now, so a second renaming must throw and leave the file as it
        // was.
        Assert.Throws<Pelko.Tools.ToolException>(() => VersionResource.Rename(executable, "pelko.dll", "pelko.exe"));
        Assert.Equal(Resource("pelko.exe"), File.ReadAllBytes(executable));

        // Holds the name under two keys, both of which must change. The bytes before and after
        // them show whether anything else was touched.
        static byte[] Resource(string name) =>
        [
            .. "MZ"u8, 0, 0, 60, 0, 10, 0, 1, 0, .. Encoding.Unicode.GetBytes($"InternalName\0{name}\0"),
            60, 0, 10, 0, 1, 0, .. Encoding.Unicode.GetBytes($"OriginalFilename\0{name}\0"), 9,
        ];
    }

    [Fact]
    public void The_list_of_files_drops_those_left_out_and_keeps_those_published_beside_the_program()
    {
        File.WriteAllText(Path.Combine(m_folder, "libSDL2-2.0.so.0"), "library");
        File.WriteAllText(Path.Combine(m_folder, "System.Runtime.dll"), "library");
        File.WriteAllText(Path.Combine(m_folder, "pelko.deps.json"), """
            { "targets": { "app/linux-x64": {
              "runtimepack/10.0": {
                "runtime": { "System.Runtime.dll": {}, "System.Xml.dll": {} },
                "native": { "createdump": {}, "libclrgc.so": {} } },
              "SDL/2.32": { "native": { "runtimes/linux-x64/native/libSDL2-2.0.so.0": {} } } } } }
            """);
        // Files are matched by name alone: the SDL library is listed under
        // runtimes/linux-x64/native but lies directly in the folder, and is kept. A group that
        // loses all its files stays as an empty object.
        DepsFile.DropMissing(m_folder, "pelko.deps.json");
        var libraries = JsonNode.Parse(File.ReadAllText(Path.Combine(m_folder, "pelko.deps.json")))!["targets"]!["app/linux-x64"]!;
        Assert.Equal(
            """{"runtime":{"System.Runtime.dll":{}},"native":{}}""", libraries["runtimepack/10.0"]!.ToJsonString());
        Assert.Equal("""{"native":{"runtimes/linux-x64/native/libSDL2-2.0.so.0":{}}}""", libraries["SDL/2.32"]!.ToJsonString());
    }

    [Fact]
    public void The_icon_files_point_at_each_picture_and_tell_its_size()
    {
        // Each picture differs from the others in length and content, so a wrong offset or length
        // shows up. The cast turns a side of 256 into bytes of 0.
        var icoPictures = IconFiles.IcoSides.Select(side => Enumerable.Repeat((byte)side, side).ToArray()).ToArray();
        var ico = IconFiles.Ico(icoPictures);
        Assert.Equal(icoPictures.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        for (var index = 0; index < icoPictures.Length; index++)
        {
            // An ICO file has a 6-byte header ending in the picture count, then 16 bytes for each
            // picture, with its length at 8 and its offset at 12. The width is one byte, in which
            // 0 means 256.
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
        // After the 8-byte file header, each picture has a 4-byte type and a big-endian length
        // that counts its own 8-byte header. A picture of 16 bytes is recorded as 24, which is
        // also the step to the next one.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
            sides.Add(BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8);
        Assert.Equal(IconFiles.IcnsSides, sides);
    }

    public void Dispose() => Directory.Delete(m_folder, recursive: true);
}
