namespace Pelko.Platform.Assets;

/// <summary>Marks a text setting, or a list of texts, as the key of an asset, which the build then looks for.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetKeyAttribute(Type asset) : Attribute
{
    public Type Asset => asset;

    /// <summary>What the code puts before the text to make the key.</summary>
    public string Prefix { get; init; } = "";
}
