using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>The prize for each day's first visit.</summary>
public static class PopupDailyReward
{
    const string LastClaimKey = "daily-rewards-time";
    const string DateFormat = "MM/dd/yyyy";

    /// <summary>Nothing has been claimed on today's local date.</summary>
    public static bool hasDailyReward =>
        Prefs.GetString(LastClaimKey, "") != Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture);
}
