/*
 * Turns the condition after a script's "if" or "repeat until" into a predicate on the game. The
 * words are consumed once, while the script is read; the predicate returned looks at the game
 * afresh on each call, which for a loop is before it starts and after every frame. Read splits at
 * "or", ReadAll at "and" and "not", and the first word of each condition then picks its reader
 * from one merged table, which the facts and both kinds of gauge feed.
 */
namespace Pelko.Tools.Scripts;

/// <summary>What a script can wait for. A new thing to watch is one line in one of the tables.</summary>
static class Conditions
{
    /// <summary>Numbers to compare, as in "seconds >= 3". No comparison holds while a gauge reads null.</summary>
    static readonly Dictionary<string, Func<HeadlessGame, double?>> s_gauges = new()
    {
        ["seconds"] = _ => Clock.RealTime,
        ["x"] = game => game.Seen.Hero is null ? null : game.Seen.Position.X,
        ["y"] = game => game.Seen.Hero is null ? null : game.Seen.Position.Y,
        ["stars"] = game => game.Seen.Stars,
        ["power"] = _ => (int)ObjPlayerController.PlayerPower,
        ["deaths"] = game => game.Seen.Deaths,
    };

    /// <summary>Gauges of the nearest object of a name, as in "dx snail > 3", given its place and the hero's.</summary>
    static readonly Dictionary<string, Func<Vector2, Vector2, double>> s_objectGauges = new()
    {
        ["x-of"] = (place, _) => place.X,
        ["y-of"] = (place, _) => place.Y,
        ["dx"] = (place, hero) => place.X - hero.X,
        ["dy"] = (place, hero) => place.Y - hero.Y,
        ["distance"] = (place, hero) => Vector2.Distance(place, hero),
    };

    /// <summary>Facts that stand alone; each reads its own arguments.</summary>
    static readonly Dictionary<string, Func<Words, Predicate<HeadlessGame>>> s_facts = new()
    {
        ["shown"] = ReadShown,
        ["paused"] = _ => _ => Clock.TimeScale == 0,
        ["plays"] = ReadPlays,
        ["grounded"] = _ => game => game.Seen.IsGrounded,
        ["rising"] = _ => game => game.Seen.IsRising,
        ["falling"] = _ => game => game.Seen.IsFalling,
        ["swimming"] = _ => game => game.Seen.IsSwimming,
        ["control"] = _ => game => game.Seen.HasControl,
        ["won"] = _ => game => game.Seen.HasWon,
        ["boss-met"] = _ => game => game.Seen.HasMetBoss,
    };

    /// <summary>
    /// Equality is exact, with no tolerance, so it suits counts such as stars better than places or
    /// times.
    /// </summary>
    static readonly Dictionary<string, Func<double, double, bool>> s_comparisons = new()
    {
        ["<"] = (value, mark) => value < mark,
        ["<="] = (value, mark) => value <= mark,
        ["=="] = (value, mark) => value == mark,
        [">="] = (value, mark) => value >= mark,
        [">"] = (value, mark) => value > mark,
    };

    /// <summary>
    /// Must stay below the three tables it merges, since static fields are set in the order they
    /// are written. A key that stands in two of them makes this constructor throw.
    /// </summary>
    static readonly Dictionary<string, Func<Words, Predicate<HeadlessGame>>> s_readers = new(
    [
        .. s_facts,
        .. s_gauges.Select(gauge => KeyValuePair.Create(gauge.Key, ComparisonReader(gauge.Value))),
        .. s_objectGauges.Select(gauge => KeyValuePair.Create(gauge.Key, ObjectComparisonReader(gauge.Value))),
    ]);

    /// <summary>
    /// "or" binds loosest: "not paused and grounded or won" reads as ((not paused) and grounded) or
    /// won.
    /// </summary>
    public static Predicate<HeadlessGame> Read(Words words)
    {
        var first = ReadAll(words);
        var rest = words.Skip("or") ? Read(words) : _ => false;
        return game => first(game) || rest(game);
    }

    static Predicate<HeadlessGame> ReadAll(Words words)
    {
        // "not" turns round only the one condition after it. As a comparison is false while its
        // gauge reads null, "not x > 3" holds while there is no hero.
        var wanted = !words.Skip("not");
        var first = words.TakeOneOf(s_readers)(words);
        var rest = words.Skip("and") ? ReadAll(words) : _ => true;
        return game => first(game) == wanted && rest(game);
    }

    static Predicate<HeadlessGame> ReadShown(Words words)
    {
        var name = words.Take("an object's name");
        return game => game.FindObject(name) is not null;
    }

    static Predicate<HeadlessGame> ReadPlays(Words words)
    {
        var name = words.Take("an object's name");
        var animation = words.Take("an animation's name");
        // With no such object, no rig or no current animation, the left side is null and the fact
        // is false.
        return game => game.FindNearest(name)?.GetInChildren<Rig>()?.Current()?.Name == animation;
    }

    /// <summary>
    /// The name comes before the comparison: for "dx snail &gt; 3", a snail at x 10 and a hero at x
    /// 6 give 4, which holds. The nearest object is sought again on each call, so it may change;
    /// while none is found, the gauge reads null.
    /// </summary>
    static Func<Words, Predicate<HeadlessGame>> ObjectComparisonReader(Func<Vector2, Vector2, double> gauge) => words =>
    {
        var name = words.Take("an object's name");
        return ComparisonReader(game =>
            game.FindNearest(name) is { } found ? gauge(found.Position, game.Seen.Position) : null)(words);
    };

    static Func<Words, Predicate<HeadlessGame>> ComparisonReader(Func<HeadlessGame, double?> gauge) => words =>
    {
        var compare = words.TakeOneOf(s_comparisons);
        var mark = words.TakeNumber();
        return game => gauge(game) is { } value && compare(value, mark);
    };
}
