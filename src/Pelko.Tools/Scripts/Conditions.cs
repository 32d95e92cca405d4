namespace Pelko.Tools.Scripts;

/// <summary>What a script can wait for. A new thing to watch is one line in one of the two tables.</summary>
static class Conditions
{
    /// <summary>Numbers to compare, as in "seconds >= 3". No comparison holds while a gauge reads null.</summary>
    static readonly Dictionary<string, Func<HeadlessGame, double?>> s_gauges = new()
    {
        ["seconds"] = _ => Clock.RealTime,
    };

    /// <summary>Facts that stand alone; each reads its own arguments.</summary>
    static readonly Dictionary<string, Func<Words, Predicate<HeadlessGame>>> s_facts = new()
    {
        ["shown"] = ReadShown,
        ["paused"] = _ => _ => Clock.TimeScale == 0,
    };

    static readonly Dictionary<string, Func<double, double, bool>> s_comparisons = new()
    {
        ["<"] = (value, mark) => value < mark,
        ["<="] = (value, mark) => value <= mark,
        ["=="] = (value, mark) => value == mark,
        [">="] = (value, mark) => value >= mark,
        [">"] = (value, mark) => value > mark,
    };

    static readonly Dictionary<string, Func<Words, Predicate<HeadlessGame>>> s_readers = new(
        [.. s_facts, .. s_gauges.Select(gauge => KeyValuePair.Create(gauge.Key, ComparisonReader(gauge.Value)))]);

    public static Predicate<HeadlessGame> Read(Words words)
    {
        var wanted = !words.Skip("not");
        var first = words.TakeOneOf(s_readers)(words);
        var rest = words.Skip("and") ? Read(words) : _ => true;
        return game => first(game) == wanted && rest(game);
    }

    static Predicate<HeadlessGame> ReadShown(Words words)
    {
        var name = words.Take("an object's name");
        return game => game.FindObject(name) is not null;
    }

    static Func<Words, Predicate<HeadlessGame>> ComparisonReader(Func<HeadlessGame, double?> gauge) => words =>
    {
        var compare = words.TakeOneOf(s_comparisons);
        var mark = words.TakeNumber();
        return game => gauge(game) is { } value && compare(value, mark);
    };
}
