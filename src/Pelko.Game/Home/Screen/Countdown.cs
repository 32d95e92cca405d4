using System.Globalization;

namespace Pelko.Game.Home;

/// <summary>A wait that goes on while the game is closed. Its start and length are stored as seconds in text.</summary>
readonly record struct Countdown(string StartKey, string LengthKey, double DefaultLength)
{
    // Thousands of years: beyond it a stored number is no time at all.
    const double MostSeconds = 1e11;

    /// <summary>The seconds left; all of them while it has not begun.</summary>
    public double Remaining => Length - (Now - Start);

    static double Now => (Clock.Now - DateTimeOffset.UnixEpoch).TotalSeconds;

    double Start => Read(StartKey) ?? Now;

    double Length => Read(LengthKey) ?? DefaultLength;

    /// <summary>Begins it, unless it is under way, and returns the seconds left.</summary>
    public double Resume()
    {
        Prefs.SetString(StartKey, Start.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(LengthKey, Length.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        return Remaining;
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
