/*
 * Turns level starts, completions, failures, revivals and skips into events that carry the level
 * as game_level. Starts and completions of normal levels go through LogNumberedLevel, which may
 * add an event with the number in its name. The rest go straight to LogLevel.
 */
namespace Pelko.Game.Services;

// Normal levels are reported from 1, the modes' levels by their index. The world is never reported.
public sealed partial class TrackingManager
{
    const string PARAM_GAME_LEVEL = "game_level";

    // The early levels also get an event each, as far as the services have names to spare.
    const int NumberedForAnalytics = 50;
    const int NumberedForAttribution = 30;

    /// <summary>
    /// The caller counts from 0, so level 0 is reported as LEVEL_START_1 and as LEVEL_START with
    /// game_level 1.
    /// </summary>
    public static void StartLevel(int level, int world) => LogNumberedLevel("LEVEL_START", level + 1);

    public static void CompleteLevel(int level, int world) => LogNumberedLevel("COMPLETE_LEVEL", level + 1);

    public static void FailLevel(int level, int world) => LogLevel("FAIL_LEVEL", level + 1);

    public static void ReviveLevel(int level, int world) => LogLevel("WATCH_AD_REVIVE", level + 1);

    public static void SkipLevel(int level, int world) => LogLevel("WATCH_AD_SKIP_LEVEL", level + 1);

    public static void SetWatchAdPlayLevelModeMaze(int level) => LogLevel("WATCH_AD_PLAY_LEVEL_BONUS", level);

    public static void SetStartLevelModeMaze(int level) => LogLevel("START_LEVEL_BONUS_", level);

    public static void SetCompleteLevelModeMaze(int level) => LogLevel("COMPLETE_LEVEL_BONUS_", level);

    public static void SetWatchAdPlayLevelModeRun(int level) => LogLevel("WATCH_AD_PLAY_MODE_RUN", level);

    public static void SetStartLevelModeRun(int level) => LogLevel("START_LEVEL_RUN", level);

    public static void SetCompleteLevelModeRun(int level) => LogLevel("COMPLETE_LEVEL_RUN", level);

    static void LogLevel(string name, int level) => LogEvent(name, PARAM_GAME_LEVEL, level);

    static void LogNumberedLevel(string name, int number)
    {
        // Both limits are inclusive. Number 30 gives a numbered event to both services, 31 to 50
        // to analytics only, and 51 to neither; the plain event below follows in each case.
        if (number <= NumberedForAnalytics)
            NimbusLogEvent($"{name}_{number}");
        if (number <= NumberedForAttribution)
            InstrackLogEvent($"{name}_{number}");
        LogLevel(name, number);
    }
}
