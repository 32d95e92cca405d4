namespace Pelko.Game.Core;

/// <summary>The way into the level catalogue, and the player's progress through it.</summary>
public sealed partial class ConfigLoader : Component
{
    // Past the catalogue's end the levels go round again, without the opening ones.
    const int FirstRepeatedLevel = 10;

    public static ConfigLoader instance = null!;

    public GameConfigObject config = null!;

    public List<WorldLevelConfig> worlds => config.worlds;

    public List<WorldLevelConfigModeMaze> worldsMaze => config.worldsMaze;

    public List<WorldLevelConfigModeRun> worldsRun => config.worldsRun;

    public WorldLevelConfig currentWorld => World(worldLevel);

    /// <summary>The global number of the level that the player has reached.</summary>
    public int fakeMapLevel => GetFakeLevelIndex(mapLevel, worldLevel);

    /// <summary>The global number of the level being played.</summary>
    public int GameInfoFakeLevel => MainModel.gameInfo is { } run ? GetFakeLevelIndex(run.level, run.world) : 0;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance ??= this;
    }

    public static bool IsBossLevel(string path) => path.Contains("boss", StringComparison.OrdinalIgnoreCase);

    public static bool IsBonusLevel(string path) => path.Contains("bonus", StringComparison.OrdinalIgnoreCase);

    public static bool IsSkinLevel(string path) => path.Contains("skin", StringComparison.OrdinalIgnoreCase);

    /// <summary>The path from "boss" up to the next "_", which names the boss's portrait.</summary>
    public static string GetBossName(string levelPath) =>
        levelPath.IndexOf("boss", StringComparison.OrdinalIgnoreCase) is var start and >= 0
            ? levelPath[start..].Split('_')[0]
            : "";

    public static string GetLevelString(int world, int level, string prefix) =>
        $"{prefix}{instance.GetFakeLevelIndex(level, world) + 1}";

    public Sprite? FindBossAvatar(string bossName) => config.bossAvatars.GetValueOrDefault(bossName);

    /// <summary>The level's number from 0, counted across worlds, which repeat after the last.</summary>
    public int GetFakeLevelIndex(int level, int world) =>
        world < 0 ? 0 : level + world / worlds.Count * LevelsBefore(worlds.Count) + LevelsBefore(world % worlds.Count);

    /// <summary>A normal level past its world's end gives the world's last.</summary>
    public LevelConfig GetLevel(int worldIndex, int levelIndex, PlayMode playMode)
    {
        var levels = World(worldIndex).levels;
        return playMode switch
        {
            PlayMode.Maze => worldsMaze[levelIndex].level,
            PlayMode.Run => worldsRun[levelIndex].level,
            _ => levels[Math.Clamp(levelIndex, 0, levels.Count - 1)],
        };
    }

    /// <summary>The index of the catalogue's level that is really played for a normal level.</summary>
    public int GetPlayedIndex(int level)
    {
        var count = worlds[0].levels.Count;
        if (level < count)
            return level;
        return count > FirstRepeatedLevel
            ? FirstRepeatedLevel + (level - count) % (count - FirstRepeatedLevel)
            : count - 1;
    }

    /// <summary>The catalogue's entry for the content that a run plays.</summary>
    public LevelConfig GetPlayedLevel(GameInfo run) =>
        GetLevel(0, run.playMode == PlayMode.Normal ? GetPlayedIndex(run.level) : run.level, run.playMode);

    /// <summary>The path of the level that the player has reached, or of the test level that stands in for it.</summary>
    public string GetCurrentLevel() => RemoteConfig.TestedPath(GetLevel(worldLevel, mapLevel, PlayMode.Normal).levelPath);

    /// <summary>The first boss level from the given one on.</summary>
    public MapInfo? GetNextBossLevel(int worldIndex, int levelIndex)
    {
        // One world more than there are: the first is met again for the levels that were skipped.
        for (var passed = 0; passed <= worlds.Count; passed++)
        {
            var world = (worldIndex + passed) % worlds.Count;
            for (var level = passed == 0 ? levelIndex : 0; level < worlds[world].levels.Count; level++)
            {
                if (IsBossLevel(worlds[world].levels[level].levelPath))
                    return new(world, level);
            }
        }
        return null;
    }

    /// <summary>Where the run of levels begins that leads through the given one to the next boss.</summary>
    public MapInfo GetBeginLevelProgress(int worldIndex, int levelIndex)
    {
        var world = worldIndex % worlds.Count;
        var level = Math.Min(levelIndex, worlds[world].levels.Count);
        var earlier = GetFakeLevelIndex(level, worldIndex);
        if (earlier <= 1)
            return default;
        for (; earlier > 0; earlier--)
        {
            while (level == 0)
            {
                world = (world + worlds.Count - 1) % worlds.Count;
                level = worlds[world].levels.Count;
            }
            if (IsBossLevel(worlds[world].levels[--level].levelPath))
                return new(world, level + 1);
        }
        return default;
    }

    WorldLevelConfig World(int index) => worlds[index % worlds.Count];

    int LevelsBefore(int world) => worlds.Take(world).Sum(each => each.levels.Count);
}
