/*
 * Holds one run level, which ConfigLoader.GetLevel finds by its place in worldsRun.
 */
namespace Pelko.Game.Core;

public sealed class WorldLevelConfigModeRun
{
    [Setting(Required = true)] public LevelConfig level = null!;
}
