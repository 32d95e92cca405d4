namespace Pelko.Game.Core;

/// <summary>Where a level stands in the catalogue.</summary>
public readonly record struct MapInfo(int world, int level);
