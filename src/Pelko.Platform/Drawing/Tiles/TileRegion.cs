namespace Pelko.Platform.Drawing;

/// <summary>The tile set of a map's columns from one on, up to the next region.</summary>
public sealed class TileRegion
{
    [Setting] public int From { get; init; }

    [Setting(Required = true)] public TileSet TileSet { get; init; } = null!;
}
