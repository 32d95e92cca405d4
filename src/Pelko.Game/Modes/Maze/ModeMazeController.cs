namespace Pelko.Game.Modes;

/// <summary>The maze mode's progress.</summary>
public static class ModeMazeController
{
    const string KEY_MAZE_LEVEL = "mode-maze-level";

    /// <summary>The index of the next level to play.</summary>
    public static int MazeLevel
    {
        get => QPlayerPrefs.GetValueInt(KEY_MAZE_LEVEL, 0);
        set => QPlayerPrefs.SetValue(KEY_MAZE_LEVEL, value);
    }

    public static void SetComplete()
    {
        TrackingManager.SetCompleteLevelModeMaze(MazeLevel);
        MazeLevel++;
    }
}
