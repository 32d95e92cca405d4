/*
 * Holds the lists from which ConfigLoader picks levels by index, and looks up avatars and areas,
 * giving null when there is no match.
 */
namespace Pelko.Game.Core;

/// <summary>The level catalogue.</summary>
public sealed class GameConfigObject : IAsset
{
    /// <summary>
    /// Needs at least one world, since ConfigLoader divides by the count.
    /// </summary>
    [Setting(Required = true)] public List<WorldLevelConfig> worlds = [];
    [Setting] public List<WorldLevelConfigModeMaze> worldsMaze = [];
    [Setting] public List<WorldLevelConfigModeRun> worldsRun = [];
    [Setting] public Dictionary<string, Sprite> playerAvatars = [];
    [Setting] public Dictionary<string, Sprite> bossAvatars = [];
    [Setting] public List<AreaConfig> Areas = [];

    /// <summary>
    /// A skin "x" is looked up as "char-x".
    /// </summary>
    public Sprite? GetPlayerAvatar(string skinName) => playerAvatars.GetValueOrDefault($"char-{skinName}");

    public AreaConfig? GetArea(AreaGame area) => Areas.Find(each => each.Area == area);
}
