/*
 * Holds one maze level, which ConfigLoader.GetLevel finds by its place in worldsMaze.
 */
namespace Pelko.Game.Core;

public sealed class WorldLevelConfigModeMaze
{
    [Setting(Required = true)] public LevelConfig level = null!;
}
