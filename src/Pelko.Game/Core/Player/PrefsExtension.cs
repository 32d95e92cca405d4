/*
 * Reads and writes such maps through Prefs, keeping the order of entries.
 */
namespace Pelko.Game.Core;

/// <summary>Stores a map of numbers as "key:value;key:value".</summary>
public static class PrefsExtension
{
    public static OrderedDictionary<string, int> GetDictionary(string place, string defaultValue)
    {
        OrderedDictionary<string, int> map = [];
        foreach (var entry in Prefs.GetString(place, defaultValue).Split(';'))
        {
            // Malformed entries are dropped, so "1:30;x;2:abc" yields just 1 with 30; of duplicate
            // keys the last wins.
            if (entry.Split(':') is [var key, var text] && int.TryParse(text, out var value))
                map[key] = value;
        }
        return map;
    }

    /// <summary>
    /// Keys must hold neither separator, or GetDictionary could not read them back.
    /// </summary>
    public static void SetDictionary(string place, OrderedDictionary<string, int> map) =>
        Prefs.SetString(place, string.Join(';', map.Select(entry => $"{entry.Key}:{entry.Value}")));
}
