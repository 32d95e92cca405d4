namespace Pelko.Tools.Monkeys;

/// <summary>One game in the monkey's hands. The seed decides where it starts and all that he does.</summary>
sealed record Outing(int Seed, double Minutes)
{
    public const double LongestMinutes = 2;

    const double HomeShare = 0.25;
    const int LongestLeadSeconds = 60;
    const int MostCoins = 50_000;
    const int MostGems = 30;

    public OutingResult Play(ContentLibrary content)
    {
        var random = new Random(Seed);
        var levels = Route.Levels(content);
        var level = random.NextDouble() < HomeShare ? null : levels[random.Next(levels.Count)];
        var setup = new GameSetup { Content = content, Seed = Seed, Prefs = RandomSavings(random, levels.Count) };
        setup.Remote["FORCE_PLAY_BEGIN"] = level is not null;
        using var game = new HeadlessGame(level is null ? setup : setup.StartingIn(level));
        string? stuck = null;
        try
        {
            if (level is not null)
                FollowRoute(game, level, random.Next(LongestLeadSeconds));
            Watchdog.Guard(game);
            new Monkey(game, random).Play(Minutes * 60);
        }
        catch (StuckException exception)
        {
            stuck = $"stuck at {Clock.RealTime:0} s: {exception.Message}; {game.Seen}";
        }
        return new(this, level ?? "the home screen", [.. game.Errors.Distinct()], stuck);
    }

    // Half of the monkeys are poor, so that both sides of every offer are met.
    static string RandomSavings(Random random, int levels)
    {
        var wealth = random.Next(2);
        return Json.Of(new Dictionary<string, int>
        {
            ["map-level"] = random.Next(levels),
            ["user-coin"] = wealth * random.Next(MostCoins),
            ["gem-quantity"] = wealth * random.Next(MostGems),
        });
    }

    // On his own he would never see the far end of a level.
    static void FollowRoute(HeadlessGame game, string level, int seconds)
    {
        game.AwaitLevel();
        var end = Clock.RealTime + seconds;
        var script = Route.Load(level).Script;
        game.AfterFrame += StopInTime;
        try
        {
            script.Play(game);
        }
        catch (ScriptException)
        {
            // Whether the time is up or the route has gone astray under this seed, he takes over from here.
        }
        game.AfterFrame -= StopInTime;
        game.Release(Enum.GetValues<Key>());

        void StopInTime()
        {
            if (Clock.RealTime >= end)
                throw new StuckException("the monkey takes over");
        }
    }
}
