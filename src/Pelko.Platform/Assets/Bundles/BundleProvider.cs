namespace Pelko.Platform.Assets;

/// <summary>Fetches and opens the bundles that the catalogue assigns to it by its class's name.</summary>
public abstract class BundleProvider
{
    /// <summary>Starts a load, which must end in the order's success or failure.</summary>
    public abstract void Provide(BundleOrder providerInterface);
}
