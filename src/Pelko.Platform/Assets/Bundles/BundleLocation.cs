namespace Pelko.Platform.Assets;

/// <summary>The catalogue's entry for a template that ships in a bundle. It has the template's key.</summary>
public sealed class BundleLocation : IAsset
{
    /// <summary>A path under the content folder, or a web address.</summary>
    [Setting(Required = true)] public string File { get; init; } = "";

    /// <summary>The name of the <see cref="BundleProvider"/> that fetches and opens it.</summary>
    [Setting(Required = true)] public string Provider { get; init; } = "";

    [Setting] public BundleOptions? Options { get; init; }
}
