namespace Pelko.Game.Modes;

/// <summary>The maze mode, played against the clock and shown to the player as bonus levels.</summary>
public static class ModeMazeController
{
    const string KEY_MAZE_LEVEL = "mode-maze-level";
    const string KEY_MAZE_HAND_SHOW = "mode-maze-hand-show";

    public static readonly ModeProgress Progress =
        new(PlayMode.Maze, KEY_MAZE_LEVEL, KEY_MAZE_HAND_SHOW, () => RemoteConfig.LevelUnlockModeMaze);

    /// <inheritdoc cref="ModeProgress.Level"/>
    public static int MazeLevel
    {
        get => Progress.Level;
        set => Progress.Level = value;
    }

    public static void SetPlay()
    {
        Progress.OpenLevel();
        TrackingManager.SetStartLevelModeMaze(MazeLevel);
    }

    public static void SetComplete()
    {
        TrackingManager.SetCompleteLevelModeMaze(MazeLevel);
        MazeLevel++;
    }
}
