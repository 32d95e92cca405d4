/*
 * Turns one line of a script into a Step, a delegate that acts on a game later. The line's first
 * word picks a reader from the table, and that reader takes its arguments from the same Words at
 * once, so a malformed line fails while it is read and not halfway through a play. The returned
 * closures hold what was read and touch the game only when they are called. Read leaves surplus
 * words where they are; Words.ExpectEnd is the check that refuses them.
 */
namespace Pelko.Tools.Scripts;

/// <summary>The steps of an input script: only what a player can do.</summary>
static class Steps
{
    static readonly Dictionary<string, Func<Words, Step>> s_readers = new()
    {
        ["hold"] = ReadHold,
        ["release"] = ReadRelease,
        ["tap"] = ReadTap,
        ["wait"] = ReadWait,
        ["click"] = ReadClick,
        ["drag"] = ReadDrag,
        ["type"] = ReadType,
        ["screenshot"] = ReadScreenshot,
        ["walk"] = words => ReadMove(words, Moves.Walk),
        ["jump"] = words => ReadMove(words, Moves.Jump),
        ["hop"] = words => ReadMove(words, Moves.Hop),
        ["steer"] = words => ReadMove(words, Moves.Steer),
        ["swim"] = words => ReadFlight(words, Moves.Swim),
        ["fly"] = words => ReadFlight(words, Moves.Fly),
        ["route"] = ReadRoute,
    };

    /// <summary>
    /// TakeOneOf also moves past the step's name, so the chosen reader starts at the first
    /// argument.
    /// </summary>
    public static Step Read(Words words) => words.TakeOneOf(s_readers)(words);

    static Step ReadHold(Words words)
    {
        var keys = words.TakeKeys();
        // Null when neither word follows: a bare "hold left" returns with the key still down, for
        // a later release to lift.
        var wait = words.Skip("for") ? ReadSeconds(words) : words.Skip("until") ? ReadUntil(words) : null;
        return game =>
        {
            game.Press(keys);
            if (wait is null)
                return;

            // Also when an early jump cuts the wait short.
            try
            {
                wait(game);
            }
            finally
            {
                game.Release(keys);
            }
        };
    }

    static Step ReadRelease(Words words)
    {
        var keys = words.Skip("all") ? Enum.GetValues<Key>() : words.TakeKeys();
        return game => game.Release(keys);
    }

    static Step ReadTap(Words words)
    {
        var keys = words.TakeKeys();
        return game => game.Tap(keys);
    }

    static Step ReadWait(Words words) => words.Skip("until") ? ReadUntil(words) : ReadSeconds(words);

    static Step ReadSeconds(Words words)
    {
        var seconds = words.TakeSeconds();
        return game => game.Run(seconds);
    }

    static Step ReadUntil(Words words)
    {
        var condition = Conditions.Read(words);
        // The limit is read after the condition, so "within 5" has to close the line; without it
        // the usual limit holds.
        var limit = words.TakeLimit();
        return game => game.RunUntil(() => condition(game), limit, "the condition");
    }

    static Step ReadMove(Words words, Action<HeadlessGame, Func<Vector2>> move)
    {
        var target = Target.Read(words, hasHeight: false);
        // Follow runs when the step is played, so the nearest object is the one nearest at that
        // moment, not when the script was read.
        return game => move(game, target.Follow(game));
    }

    static Step ReadFlight(Words words, Action<HeadlessGame, Func<Vector2>> move)
    {
        var target = Target.Read(words, hasHeight: true);
        return game => move(game, target.Follow(game));
    }

    static Step ReadRoute(Words words)
    {
        // The route is loaded while the line is read, so a failure to load it comes before the
        // step is played.
        var script = Route.Load(words.Take("a level's path")).Script;
        return game => script.Play(game);
    }

    static Step ReadClick(Words words)
    {
        // A number in front means a point. A name is a single word, since Take stops at white
        // space.
        if (words.NextIsNumber)
        {
            var point = words.TakePoint();
            return game => game.Click(point);
        }
        var name = words.Take("a widget's name or a point");
        return game => game.Click(name);
    }

    static Step ReadDrag(Words words)
    {
        List<Vector2> points = [words.TakePoint()];
        words.Expect("to");
        // At least two points result: "drag 1 2 to 3 4 to 5 6" gives three, and the drag passes
        // through them in the order written.
        do
            points.Add(words.TakePoint());
        while (words.Skip("to"));
        var seconds = words.Skip("for") ? words.TakeSeconds() : HeadlessGame.DragSeconds;
        return game => game.Drag(points, seconds);
    }

    static Step ReadType(Words words)
    {
        var text = words.TakeRest("a text");
        return game => game.Type(text);
    }

    static Step ReadScreenshot(Words words)
    {
        var path = words.TakeRest("a file name");
        return game => game.Screenshot(path);
    }
}
