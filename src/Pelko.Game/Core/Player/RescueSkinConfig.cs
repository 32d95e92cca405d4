namespace Pelko.Game.Core;

/// <summary>A skin that can be freed after the level with that global number.</summary>
public sealed record RescueSkinConfig(string skin, int level) : ISkinConfig;
