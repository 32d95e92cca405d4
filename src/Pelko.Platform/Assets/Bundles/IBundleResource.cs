namespace Pelko.Platform.Assets;

/// <summary>What a provider hands back for a bundle that it has fetched.</summary>
public interface IBundleResource
{
    /// <summary>The opened bundle, or null when the bytes do not open.</summary>
    Bundle? GetAssetBundle();
}
