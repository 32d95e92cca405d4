namespace Pelko.Platform.Assets;

/// <summary>A setting that names an asset without loading it. The build checks the key.</summary>
public sealed record AssetRef<T>(string Key) where T : class, IAsset
{
    public AssetLoad<T> Load() => AssetStore.Load<T>(Key);
}
