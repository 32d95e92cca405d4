namespace Pelko.Platform.Drawing;

/// <summary>
/// The pieces that an area's ground is drawn with. Edge pieces are half a tile long and face left; a list holds
/// variants.
/// </summary>
public sealed class TileSet : IAsset
{
    /// <summary>The distance from a surface at which the fill is darkest.</summary>
    public const int DarkDepth = 4;

    [Setting(Required = true)] public Sprite Fill { get; init; } = null!;

    [Setting(Required = true)] public Sprite[] Top { get; init; } = [];

    [Setting(Required = true)] public Sprite[] TopEnd { get; init; } = [];

    [Setting(Required = true)] public Sprite[] Wall { get; init; } = [];

    [Setting(Required = true)] public Sprite[] Under { get; init; } = [];

    [Setting(Required = true)] public Sprite[] UnderEnd { get; init; } = [];

    /// <summary>Where a floor meets a wall.</summary>
    [Setting] public Sprite[] TopNook { get; init; } = [];

    /// <summary>Where a ceiling meets a wall.</summary>
    [Setting] public Sprite[] UnderNook { get; init; } = [];

    /// <summary>Pebbles and the like, scattered over the fill.</summary>
    [Setting] public Sprite[] Detail { get; init; } = [];

    /// <summary>The share of buried cells that get a detail.</summary>
    [Setting] public float DetailShare { get; init; } = 0.6f;

    /// <summary>The tint of the fill far from any surface.</summary>
    [Setting] public Color Deep { get; init; } = Color.White;
}
