/*
 * Remembers name and hash pairs in a set, so adding one again changes nothing; AssetStore adds a
 * pair only after a bundle with options yields the template asked for.
 */
namespace Pelko.Platform.Assets;

/// <summary>The versions of each bundle that this world has had.</summary>
public sealed class BundleVersions
{
    readonly HashSet<(string Name, string Hash)> m_known = [];

    public bool Has(string name, string hash) => m_known.Contains((name, hash));

    public void Clear(string name, string hash) => m_known.Remove((name, hash));

    public void ClearOthers(string name, string hash) =>
        m_known.RemoveWhere(each => each.Name == name && each.Hash != hash);

    internal void Add(string name, string hash) => m_known.Add((name, hash));
}
