namespace EncryptedAsset.Runtime;

/// <summary>Provides the bundles that ship scrambled: every level and board.</summary>
public sealed class EncryptedBundleProvider : BundleProvider
{
    public override void Provide(BundleOrder providerInterface) =>
        new EncryptedBundleResource(providerInterface).Start();
}
