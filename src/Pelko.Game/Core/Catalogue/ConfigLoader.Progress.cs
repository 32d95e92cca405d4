namespace Pelko.Game.Core;

public sealed partial class ConfigLoader
{
    const string MapLevelKey = "map-level";
    const string WorldLevelKey = "world-level";
    const string PointsKeyPrefix = "world-point-";

    /// <summary>The level that the player has reached within the current world; it may be past the world's end.</summary>
    public int mapLevel
    {
        get => Math.Max(0, Prefs.GetInt(MapLevelKey, 0));
        set => QPlayerPrefs.SetValue(MapLevelKey, value);
    }

    public int worldLevel
    {
        get => Math.Max(0, Prefs.GetInt(WorldLevelKey, 0));
        set => QPlayerPrefs.SetValue(WorldLevelKey, value);
    }

    public bool IsReplay(int world, int level) => world != worldLevel || level != mapLevel;

    /// <summary>The best stars of each level so far. An unreadable entry counts as 0, so the rest keep their places.</summary>
    public List<int> LoadPoints(int world) =>
        Prefs.GetString(PointsKeyPrefix + world, "") is { Length: > 0 } text
            ? [.. text.Split(',').Select(piece => int.TryParse(piece, out var point) ? point : 0)]
            : [];

    public void SavePoint(int world, int level, int point)
    {
        var points = LoadPoints(world);
        if (level < points.Count)
            points[level] = Math.Max(points[level], point);
        else
            points.Add(point);
        QPlayerPrefs.SetValue(PointsKeyPrefix + world, string.Join(',', points));
    }

    /// <summary>Records a finished level, and moves on when it was the one that the player had reached.</summary>
    public void SaveMapLevel(int level, int world, int point, PlayMode playMode)
    {
        if (playMode != PlayMode.Normal)
            return;
        SavePoint(world, level, point);
        if (!IsReplay(world, level))
            SkipLevel(level, world);
    }

    public void SkipLevel(int level, int world)
    {
        var reachedWorld = worldLevel;
        if (world < reachedWorld || (world == reachedWorld && level < mapLevel))
            return;
        mapLevel++;
        worldLevel = reachedWorld;
    }

    public void CheatLevel(int level, int world)
    {
        worldLevel = world;
        mapLevel = level;
        for (var opened = 0; opened <= world; opened++)
        {
            for (var known = LoadPoints(opened).Count; known < World(opened).levels.Count; known++)
                SavePoint(opened, known, 0);
        }
    }
}
