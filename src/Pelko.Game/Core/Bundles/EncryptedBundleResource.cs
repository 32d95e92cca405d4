namespace EncryptedAsset.Runtime;

/// <summary>
/// One request for a scrambled bundle: fetched whole, and de-scrambled and opened when it is first needed.
/// </summary>
public sealed partial class EncryptedBundleResource : IBundleResource
{
    static readonly OrderedDictionary<string, Bundle> m_bundlesCache = [];

    string m_bundleUrl = "";
    Bundle? m_AssetBundle;
    byte[]? m_downloadHandler;

    /// <summary>Closes the first open bundle whose file name ends with the level's name.</summary>
    public static void ClearLevelBundle(string levelName)
    {
        var url = m_bundlesCache.Keys.FirstOrDefault(each =>
            Path.GetFileNameWithoutExtension(each).EndsWith(levelName, StringComparison.Ordinal));
        if (url is not null && m_bundlesCache.Remove(url, out var bundle))
            bundle.Close();
    }

    public Bundle? GetAssetBundle()
    {
        if (m_AssetBundle is not null || m_downloadHandler is null)
            return m_AssetBundle;
        if (!m_bundlesCache.TryGetValue(m_bundleUrl, out m_AssetBundle) || !m_AssetBundle.IsOpen)
        {
            m_bundlesCache.Remove(m_bundleUrl);
            m_AssetBundle = Bundle.Open(EncryptedBundleUtils.DecryptXOR(m_downloadHandler), m_Options?.Checksum ?? 0);
            if (m_AssetBundle is not null)
                m_bundlesCache[m_bundleUrl] = m_AssetBundle;
        }
        m_downloadHandler = null;
        return m_AssetBundle;
    }
}
