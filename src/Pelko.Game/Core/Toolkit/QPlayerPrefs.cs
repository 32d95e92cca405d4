/*
 * Reads and writes preferences by name, turning lists into one separated text through QEncypt. The
 * text and integer setters save at once, and the other setters pass through them.
 */
namespace Dravelo;

/// <summary>Preferences that are made durable as soon as they are written.</summary>
public static class QPlayerPrefs
{
    public static bool GetValueExist(string name) => Prefs.Has(name);

    public static string GetValueString(string name, string fallback) => Prefs.GetString(name, fallback);

    public static int GetValueInt(string name, int fallback) => Prefs.GetInt(name, fallback);

    /// <summary>An absent or empty text gives one empty item.</summary>
    public static List<string> GetValueString(string name, char separator) =>
        QEncypt.GetDencyptString(separator, Prefs.GetString(name, ""));

    /// <summary>
    /// Stored numbers become enum values: with a comma, "1,x,3" gives two items, and an absent text
    /// gives an empty list.
    /// </summary>
    public static List<T> GetValueEnum<T>(string name, char separator) where T : struct, Enum =>
        QEncypt.GetDencyptEnum<T>(separator, Prefs.GetString(name, ""));

    public static void SetValue(string name, string value)
    {
        Prefs.SetString(name, value);
        Prefs.Save();
    }

    public static void SetValue(string name, int value)
    {
        Prefs.SetInt(name, value);
        Prefs.Save();
    }

    /// <summary>
    /// Stored as 1 or 0, so it is read back with GetValueInt.
    /// </summary>
    public static void SetValue(string name, bool value) => SetValue(name, value ? 1 : 0);

    /// <summary>
    /// An item that contains the separator comes back as two, so choose one that the values cannot
    /// hold.
    /// </summary>
    public static void SetValue(string name, char separator, IEnumerable<string> values) =>
        SetValue(name, QEncypt.GetEncypt(separator, values));

    public static void SetValueEnum<T>(string name, char separator, IEnumerable<T> values) where T : struct, Enum =>
        SetValue(name, QEncypt.GetEncypt(separator, values));
}
