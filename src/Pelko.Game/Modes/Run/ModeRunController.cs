namespace Pelko.Game.Modes;

/// <summary>The run mode, in which the hero runs by himself: its progress, and the state of the present run.</summary>
public static class ModeRunController
{
    public const int DURATION_READY = 3;
    public const float OFFSET_CAMERA = 4;

    const string KEY_RUN_LEVEL = "mode-run-level";
    const string KEY_RUN_HAND_SHOW = "mode-run-hand-show";

    public static readonly ModeProgress Progress =
        new(PlayMode.Run, KEY_RUN_LEVEL, KEY_RUN_HAND_SHOW, () => RemoteConfig.LevelUnlockModeRun);

    public static readonly Signal onStart = new();
    public static readonly Signal onRun = new();
    public static readonly Signal onEnd = new();

    /// <inheritdoc cref="ModeProgress.Level"/>
    public static int RunLevel
    {
        get => Progress.Level;
        set => Progress.Level = value;
    }

    public static bool isStart { get; private set; }

    public static bool isRun { get; private set; }

    public static bool isEnd { get; private set; }

    /// <summary>Taken in this attempt, which a restart of the level does not end.</summary>
    public static bool BoosterMagnet { get; private set; }

    /// <inheritdoc cref="BoosterMagnet"/>
    public static bool BoosterMushroom { get; private set; }

    /// <summary>A run level is being played, and the hero is on his way.</summary>
    public static bool IsUnderWay => MainModel.PlayMode == PlayMode.Run && isStart && isRun && !isEnd;

    public static void SetPlay()
    {
        SetReset();
        SetBoosterReset();
        Progress.OpenLevel();
        TrackingManager.SetStartLevelModeRun(RunLevel);
    }

    public static void SetReset() => isStart = isRun = isEnd = false;

    public static void SetBoosterReset() => BoosterMagnet = BoosterMushroom = false;

    public static void SetActiveMagnet()
    {
        GameController.ActiveMagnet();
        BoosterMagnet = true;
    }

    public static void SetActiveMushroom()
    {
        PlayerController.SetItem(ItemType.Mushroom, duration: -1, source: null);
        BoosterMushroom = true;
    }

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
