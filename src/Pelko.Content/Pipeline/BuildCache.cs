using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pelko.Content.Pipeline;

/// <summary>
/// Results of slow work, by the hash of all that went into them. Concurrent builds can share the folder.
/// </summary>
public sealed class BuildCache(string folder)
{
    static readonly ConcurrentDictionary<string, string> s_codeHashes = new();

    /// <summary>The cache in the folder that PELKO_CACHE names, or else in the given one.</summary>
    public static BuildCache Open(string defaultFolder) =>
        new(Environment.GetEnvironmentVariable("PELKO_CACHE") is { Length: > 0 } moved ? moved : defaultFolder);

    public static string Hash(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs)
        {
            hash.AppendData(BitConverter.GetBytes(input.Length));
            hash.AppendData(Encoding.UTF8.GetBytes(input));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>
    /// Stands for the code in a source file's folder. The assembly's identity would not do: it changes with every
    /// change to the game, and all art and sound would be made again.
    /// </summary>
    internal static string HashOfCodeBeside(string codeFile) =>
        s_codeHashes.GetOrAdd(Path.GetDirectoryName(codeFile) ?? "", static code => Directory.Exists(code)
            ? Hash(Directory.GetFiles(code, "*.cs", SearchOption.AllDirectories).Order().Select(File.ReadAllText))
            : typeof(BuildCache).Module.ModuleVersionId.ToString());

    public byte[]? Find(string hash) => File.Exists(PathOf(hash)) ? File.ReadAllBytes(PathOf(hash)) : null;

    public void Keep(string hash, byte[] result) => WholeFile.Write(PathOf(hash), result);

    string PathOf(string hash) => Path.Combine(folder, hash[..2], hash);
}
