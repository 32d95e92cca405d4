namespace Pelko.Platform.Animation;

/// <summary>
/// Keys as content writes them: "0 .4:12 out 3 shift .5". Values without a time are spread evenly between their
/// neighbours, a word sets the flow into the keys after it, and "shift" delays a cycle.
/// </summary>
public sealed record KeyList(IReadOnlyList<KeyList.Key> Keys, float Shift)
{
    const string ShiftWord = "shift";

    static readonly Dictionary<string, KeyFlow> s_flows =
        Enum.GetValues<KeyFlow>().ToDictionary(flow => flow.ToString().ToLowerInvariant());

    public readonly record struct Key(float Time, string Value, KeyFlow Flow);

    /// <summary>Reads keys from content, turning each value into a number if a way to do so is given.</summary>
    public static KeyList Read(DataNode written, Func<string, float>? toNumber = null)
    {
        try
        {
            var list = Parse(string.Join(' ', written.OneOrMany.Select(each => each.Text)));
            return toNumber is null
                ? list
                : list with { Keys = [.. list.Keys.Select(key => key with { Value = $"{toNumber(key.Value)}" })] };
        }
        catch (FormatException exception)
        {
            throw written.Error(exception.Message);
        }
    }

    /// <exception cref="FormatException">The message says what is wrong with the text.</exception>
    public static KeyList Parse(string text)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var shift = 0f;
        if (words is [.. var rest, ShiftWord, var share])
            (words, shift) = (rest, Number(share));

        List<Key> keys = [];
        var flow = KeyFlow.Smooth;
        foreach (var word in words)
        {
            if (s_flows.TryGetValue(word, out var named))
                flow = named;
            else if (word.Split(':', 2) is [var time, var value])
                keys.Add(new(Number(time), value, flow));
            else
                keys.Add(new(float.NaN, word, flow));
        }
        if (keys.Count == 0)
            throw new FormatException("expected at least one key");
        SpreadTimes(keys);
        return new(keys, shift);
    }

    public static float Number(string word) => float.TryParse(word, out var number) && float.IsFinite(number)
        ? number
        : throw new FormatException($"expected a number or one of {string.Join(", ", s_flows.Keys)}, found \"{word}\"");

    public override string ToString() =>
        string.Join(' ', Keys.Select(key => $"{key.Flow} {key.Time}:{key.Value}".ToLowerInvariant()))
        + $" {ShiftWord} {Shift}";

    static void SpreadTimes(List<Key> keys)
    {
        if (float.IsNaN(keys[0].Time))
            keys[0] = keys[0] with { Time = 0 };
        if (float.IsNaN(keys[^1].Time))
            keys[^1] = keys[^1] with { Time = 1 };
        for (var index = 0; index < keys.Count; index++)
        {
            var earliest = index > 0 ? keys[index - 1].Time : 0;
            var timed = keys.FindIndex(index, key => !float.IsNaN(key.Time));
            if (keys[timed].Time < earliest || keys[timed].Time > 1)
                throw new FormatException($"expected times that rise from 0 to 1, found {keys[timed].Time}");
            var gap = (keys[timed].Time - earliest) / (timed - index + 1);
            if (timed > index)
                keys[index] = keys[index] with { Time = earliest + gap };
        }
    }
}
