namespace Pelko.Platform.Assets;

/// <summary>Words the complaint about a name that is not known.</summary>
public static class Spelling
{
    const int MostListed = 16;

    /// <summary>
    /// Names the closest known name when there is a close one, or else all of them when they are few.
    /// </summary>
    public static string Unknown(string what, string name, IEnumerable<string> known)
    {
        var names = known.Distinct().Order(StringComparer.Ordinal).ToArray();
        var complaint = $"unknown {what} \"{name}\"";
        if (names.MinBy(each => Distance(name, each)) is not { } closest)
            return complaint;
        if (Distance(name, closest) <= Math.Max(2, name.Length / 3))
            return $"{complaint}; did you mean \"{closest}\"?";
        return names.Length <= MostListed ? $"{complaint}; expected one of: {string.Join(", ", names)}" : complaint;
    }

    /// <summary>The letters to add, drop or change to get from one word to the other, whatever their case.</summary>
    static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var column = 1; column <= to.Length; column++)
            {
                var isSame = char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[column - 1]);
                var changed = diagonal + (isSame ? 0 : 1);
                diagonal = row[column];
                row[column] = Math.Min(changed, Math.Min(row[column], row[column - 1]) + 1);
            }
        }
        return row[^1];
    }
}
