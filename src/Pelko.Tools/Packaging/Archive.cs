using System.Formats.Tar;
using System.IO.Compression;

namespace Pelko.Tools.Packaging;

/// <summary>Packs a folder, under a name of its own, in the kind of archive that each system unpacks by itself.</summary>
static class Archive
{
    const UnixFileMode Runnable = (UnixFileMode)0b111_101_101;
    const UnixFileMode Readable = (UnixFileMode)0b110_100_100;
    const int UnixModeShift = 16;
    const int RegularFile = 0x8000;

    /// <summary>A zip that gives each file its Unix mode, which the unpackers of Unix systems restore.</summary>
    /// <param name="isRunnable">Whether a file, by its path in the zip, is a program.</param>
    public static void Zip(string folder, string root, string zipPath, Func<string, bool> isRunnable)
    {
        File.Delete(zipPath);
        using var zip = ZipFile.Open(zipPath, ZipArchiveMode.Create);
        foreach (var (file, name) in Files(folder, root))
        {
            var entry = zip.CreateEntryFromFile(file, name);
            entry.ExternalAttributes = (RegularFile | (int)(isRunnable(name) ? Runnable : Readable)) << UnixModeShift;
        }
    }

    /// <summary>A gzipped tar, with each file's Unix mode.</summary>
    /// <param name="isRunnable">Whether a file, by its path in the archive, is a program.</param>
    public static void TarGz(string folder, string root, string path, Func<string, bool> isRunnable)
    {
        using var file = File.Create(path);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
        foreach (var (source, name) in Files(folder, root))
        {
            using var content = File.OpenRead(source);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name)
            {
                Mode = isRunnable(name) ? Runnable : Readable,
                ModificationTime = File.GetLastWriteTimeUtc(source),
                DataStream = content,
            });
        }
    }

    // In a steady order, under the root, with the forward slashes of every archive.
    static IEnumerable<(string File, string Name)> Files(string folder, string root) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (file, $"{root}/{Path.GetRelativePath(folder, file).Replace('\\', '/')}"));
}
