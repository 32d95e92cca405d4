using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>A wait that goes on while the game is closed. Its start and length are stored as seconds in text.</summary>
readonly record struct Countdown(string StartKey, string LengthKey, double DefaultLength)
{
    // Thousands of years: beyond it a stored number is no time at all.
    const double MostSeconds = 1e11;

    /// <summary>The seconds left; all of them while it has not begun, or when the clock has gone back since.</summary>
    public double Remaining => Length - Math.Max(0, Now - Start);

    static double Now => (Clock.Now - DateTimeOffset.UnixEpoch).TotalSeconds;

    double Start => Read(StartKey) ?? Now;

    double Length => Read(LengthKey) ?? DefaultLength;

    /// <summary>
    /// Begins it, unless it is under way, and returns the seconds left. A start after now, under a clock that was ahead,
    /// becomes now: the wait is never longer than its length.
    /// </summary>
    public double Resume()
    {
        Prefs.SetString(StartKey, Math.Min(Start, Now).ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(LengthKey, Length.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        return Remaining;
    }

    /// <summary>Minutes and seconds, and the hours before them where it has some or where asked.</summary>
    public static string Format(double seconds, bool withHours)
    {
        var time = TimeSpan.FromSeconds(seconds);
        var hours = (long)time.TotalHours;
        return hours > 0 || withHours
            ? $"{hours:00}:{time.Minutes:00}:{time.Seconds:00}"
            : $"{time.Minutes:00}:{time.Seconds:00}";
    }

    public void Clear()
    {
        Prefs.Delete(StartKey);
        Prefs.Delete(LengthKey);
    }

    // A decimal comma is read too, as some languages write it.
    static double? Read(string key)
    {
        var text = Prefs.GetString(key, "").Replace(',', '.');
        var isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds);
        return isNumber && Math.Abs(seconds) < MostSeconds ? seconds : null;
    }
}
