using System.Globalization;

namespace Pelko.Platform.Storage;

/// <summary>The player's saved values. A key that is absent, or holds another type, reads as the fallback.</summary>
public static class Prefs
{
    static PrefsStore Store => World.Current.Host.Prefs;

    /// <summary>The last writes have failed: the player should know that his progress is at risk.</summary>
    public static bool CannotSave => Store.CannotSave;

    public static bool Has(string key) => Store.Holds(key);

    /// <summary>A number written as text is read too, and one that is no whole number is rounded into range.</summary>
    public static int GetInt(string key, int fallback = 0)
    {
        if (PrefsStore.Number(Store[key]) is not { } number)
            return fallback;
        var whole = (int)Math.Clamp(Math.Round(number, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue);
        if (whole != number)
            Store.WarnOnce(key, $"The preference \"{key}\" holds {number.ToString(CultureInfo.InvariantCulture)}, which is read as {whole}.");
        return whole;
    }

    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Store[key] = (double)value;
        else
            Log.Warning($"The preference \"{key}\" cannot hold {value} and keeps its value.");
    }

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Has the changes written in the background. Cheap enough to call after every change.</summary>
    public static void Save() => Store.Flush();
}
