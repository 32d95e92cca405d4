/*
 * Each blob and bundle goes to a file of its own, and the pack keeps only the file's name or a
 * location node in its place. Files are written in parallel, and each name lands in a shared set
 * that the final clean-up reads to tell current files from old ones.
 */
using System.Collections.Concurrent;
using EncryptedAsset.Runtime;

namespace Pelko.Content.Pipeline;

/// <summary>Writes compiled content: a file for each blob and each bundle, and the pack with everything else.</summary>
sealed class OutputFolder(string folder)
{
    const float BundleTimeoutSeconds = 10;
    const int BundleRetries = 2;
    const string BlobFolder = "blobs";
    const string BundleFolder = "bundles";

    readonly ConcurrentDictionary<string, bool> m_written = new();

    public void Write(CompileContext context, ContentLibrary blank)
    {
        // Both queries are lazy: the files are written only when the pack's list is filled below,
        // so the leftovers must be removed after that.
        var resident = context.Resident.AsParallel()
            .Select(asset => asset.Kind == nameof(Blob)
                ? asset with { Node = WriteBlob(asset.Key, asset.Node) } : asset);
        var locations = context.Bundled.AsParallel()
            .Select(bundle => (nameof(BundleLocation), bundle.Key, WriteBundle(bundle.Key, bundle.Value)));
        WriteFile(ContentLibrary.PackFile, blank.With([.. resident, .. locations]).Pack());
        RemoveLeftovers(BlobFolder);
        RemoveLeftovers(BundleFolder);
    }

    /// <summary>
    /// Other characters become + and their hex code, so "a/b" gives "a+2fb" and no key can add a
    /// subfolder.
    /// </summary>
    static string FileNameOf(string key) =>
        string.Concat(key.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.'
            ? $"{letter}"
            : $"+{(int)letter:x}"));

    DataNode WriteBlob(string key, DataNode blob) => WriteFile($"{BlobFolder}/{FileNameOf(key)}.bin", blob.Bytes);

    DataNode WriteBundle(string key, DataNode template)
    {
        var bytes = Bundle.Write(key, template);
        // Checksum and size describe the bytes as Bundle.Write gave them, before DecryptXOR makes
        // those that go into the file.
        var checksum = Envelope.ChecksumOf(bytes);
        return new()
        {
            ["file"] = WriteFile($"{BundleFolder}/{FileNameOf(key)}.bundle", EncryptedBundleUtils.DecryptXOR(bytes)),
            ["provider"] = nameof(EncryptedBundleProvider),
            ["options"] = new()
            {
                ["bundleName"] = key,
                ["hash"] = $"{checksum:x8}",
                ["checksum"] = checksum,
                ["size"] = bytes.Length,
                ["timeout"] = BundleTimeoutSeconds,
                ["retryCount"] = BundleRetries,
                ["clearOtherVersions"] = true,
                ["localByWebRequest"] = true,
            },
        };
    }

    string WriteFile(string name, byte[] bytes)
    {
        WholeFile.Write(Path.Combine(folder, name), bytes);
        // Noted even when the file was already right and left untouched, or the clean-up would
        // delete it.
        m_written[name] = true;
        return name;
    }

    void RemoveLeftovers(string part)
    {
        foreach (var file in Directory.CreateDirectory(Path.Combine(folder, part)).GetFiles())
        {
            // An unfinished file may belong to another build that is about to move it into place.
            if (!m_written.ContainsKey($"{part}/{file.Name}") && file.Extension != WholeFile.UnfinishedEnding)
                file.Delete();
        }
    }
}
