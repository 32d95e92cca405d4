namespace Dravelo;

/// <summary>Joins lists into one text and splits them again. Nothing is enciphered or escaped.</summary>
public static class QEncypt
{
    public static string GetEncypt(char separator, IEnumerable<string> items) => string.Join(separator, items);

    public static string GetEncypt<T>(char separator, IEnumerable<T> items) where T : struct, Enum =>
        items.Aggregate("", (text, item) => GetEncyptAdd(separator, text, QEnum.GetChoice(item)));

    public static string GetEncyptAdd(char separator, string text, int item) =>
        text == "" ? $"{item}" : $"{text}{separator}{item}";

    public static List<string> GetDencyptString(char separator, string text) => [.. text.Split(separator)];

    /// <summary>An item that is not a number is left out, so that one bad entry does not cost the others.</summary>
    public static List<T> GetDencyptEnum<T>(char separator, string text) where T : struct, Enum
    {
        List<T> items = [];
        foreach (var piece in GetDencyptString(separator, text))
        {
            if (int.TryParse(piece, out var index))
                items.Add(QEnum.GetChoice<T>(index));
        }
        return items;
    }
}
