/*
 * Keeps the mini-games' flags, clocks and tallies in static fields, which outlast a change of
 * scene. The trigger methods pick a round's length from its add-time flag, so that flag must be
 * set before the call; the boost methods lengthen or end a boost.
 */
namespace Pelko.Game.Core;

// The running mini-games' state, which is never saved. Times are whole seconds left.
public static partial class MainModel
{
    public static bool isMonkeyPunchMode;
    public static bool isAddTimeMonkeyPunch;
    public static bool startMonkeyPunchCountDown;
    public static int timeMonkeyPunch;
    public static int totalKillMonkeyPunch;
    public static int totalCoinMonkeyPunch;
    public static int punchEatCoinMonkeyPunch;
    public static bool isBoostedSpeedMonkeyPunch;
    public static int timeBoostedSpeedMonkeyPunch;
    public static bool isBoostedCoinMonkeyPunch;
    public static int timeBoostedCoinMonkeyPunch;

    public static bool isMatchingCardMode;
    public static bool isAddTimeMatchingCard;
    public static bool startMatchingCardCountDown;
    public static bool completedMatchingCard;
    public static int timeMatchingCard;

    public static bool isLuckyChestMode;

    /// <summary>
    /// The clock is set, not added to: with the built-in values a round gets 60 seconds, or 30 with
    /// the flag, whatever was left.
    /// </summary>
    public static void TriggerMonkeyPunchMode() =>
        timeMonkeyPunch = isAddTimeMonkeyPunch ? RemoteConfig.timeMonkeyPunchAdsMax : RemoteConfig.timeMonkeyPunchMax;

    public static void TriggerMatchingCardMode() => timeMatchingCard =
        isAddTimeMatchingCard ? RemoteConfig.timeMatchingCardAdsMax : RemoteConfig.timeMatchingCardMax;

    public static void BoostedSpeedMonkeyPunchMode(bool active, int time)
    {
        isBoostedSpeedMonkeyPunch = active;
        // A new boost adds to a running one: 4 seconds left and 10 more give 14. A remainder below
        // 0 counts as 0, and switching off ignores the time.
        timeBoostedSpeedMonkeyPunch = active ? Math.Max(0, timeBoostedSpeedMonkeyPunch) + time : 0;
    }

    public static void BoostedCoinMonkeyPunchMode(bool active, int time)
    {
        isBoostedCoinMonkeyPunch = active;
        timeBoostedCoinMonkeyPunch = active ? Math.Max(0, timeBoostedCoinMonkeyPunch) + time : 0;
    }
}
