namespace Pelko.Platform.Assets;

/// <summary>What went into one asset, for the checker.</summary>
public sealed record BoundAsset(string Kind, string Key, bool IsAbstract)
{
    /// <summary>Bound without a fault.</summary>
    public bool IsWhole { get; internal set; } = true;

    public List<BoundValue> Values { get; } = [];

    /// <summary>The other assets that it names.</summary>
    public HashSet<(string Kind, string Key)> Uses { get; } = [];
}
