namespace Pelko.Game.Modes;

/// <summary>The run mode, in which the hero runs by himself: its progress, and the state of the present run.</summary>
public static class ModeRunController
{
    public const float OFFSET_CAMERA = 4;

    const string KEY_RUN_LEVEL = "mode-run-level";

    public static readonly Signal onStart = new();
    public static readonly Signal onRun = new();
    public static readonly Signal onEnd = new();

    /// <summary>The index of the next level to play.</summary>
    public static int RunLevel
    {
        get => QPlayerPrefs.GetValueInt(KEY_RUN_LEVEL, 0);
        set => QPlayerPrefs.SetValue(KEY_RUN_LEVEL, value);
    }

    public static bool isStart { get; private set; }

    public static bool isRun { get; private set; }

    public static bool isEnd { get; private set; }

    /// <summary>A run level is being played, and the hero is on his way.</summary>
    public static bool IsUnderWay => MainModel.PlayMode == PlayMode.Run && isStart && isRun && !isEnd;

    public static void SetStart()
    {
        onStart.Raise();
        isStart = true;
    }

    public static void SetRun()
    {
        onRun.Raise();
        isRun = true;
    }

    public static void SetEnd()
    {
        onEnd.Raise();
        isEnd = true;
    }

    public static void SetComplete()
    {
        TrackingManager.SetCompleteLevelModeRun(RunLevel);
        RunLevel++;
    }
}
