namespace Pelko.Tools.Routes;

/// <summary>The input script that wins a level with every star, without a death, a video or an error.</summary>
public sealed record Route(string Level, InputScript Script)
{
    const string Extension = ".route";
    const double FinaleSeconds = 20;

    static string Folder => Repository.PathOf("tests/routes");

    /// <summary>The hero is killed once at each checkpoint; but not in a mode, where a revival must be paid for.</summary>
    public bool DiesAtCheckpoints { get; init; }

    /// <summary>Whether the route is lost when it leaves a star behind.</summary>
    public bool TakesEveryStar { get; init; } = true;

    /// <summary>The levels that have a route or must have one, in the order of play.</summary>
    public static List<string> Levels(ContentLibrary content) =>
    [
        .. LevelStart.Catalogued(content).Union(Directory.EnumerateFiles(Folder, $"*{Extension}")
            .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)),
    ];

    /// <param name="level">A level's path, or the name of its file or of its route's.</param>
    public static Route Load(string level)
    {
        level = Path.GetFileNameWithoutExtension(level);
        var file = Path.GetRelativePath(".", Path.Combine(Folder, level + Extension));
        return File.Exists(file) ? new(level, InputScript.Load(file)) : throw new ToolException($"{file} is missing.");
    }

    /// <param name="setup">What the game starts from.</param>
    /// <param name="onStart">Is given the game when the curtain has opened, to watch it.</param>
    /// <param name="trace">Is told where the hero is after each step.</param>
    /// <param name="jumps">Notes the jumps' presses, and may press one off its time.</param>
    public RouteResult Play(
        GameSetup setup, Action<HeadlessGame>? onStart = null, TextWriter? trace = null, JumpTiming? jumps = null)
    {
        using var game = new HeadlessGame(setup.StartingIn(Level));
        if (jumps is not null)
            game.Jumps = jumps;
        var seen = game.Seen;
        var start = 0.0;
        Reaper? striking = null;
        List<string> problems = [];
        try
        {
            game.AwaitLevel();
            start = Clock.RealTime;
            onStart?.Invoke(game);
            var reaper = striking = new Reaper(game);
            if (DiesAtCheckpoints && MainModel.PlayMode == PlayMode.Normal)
                game.AfterFrame += reaper.StrikeAtNewCheckpoint;
            game.AfterFrame += () => Referee(game, reaper.Kills);
            Script.Play(game, trace);
            game.RunUntil(() => seen.HasWon, FinaleSeconds, "a win after the last line");
            if (TakesEveryStar && seen.Stars < seen.StarsInLevel)
                problems.Add($"only {seen.Stars} of {seen.StarsInLevel} stars were taken");
        }
        catch (ScriptException exception)
        {
            problems.Add(exception.Message);
        }
        catch (StuckException exception)
        {
            problems.Add($"{exception.Message}; {seen}{(seen.LastHurt is { } hurt ? $"; he {hurt}" : "")}");
        }
        return new(Level, [.. problems, .. game.Errors.Distinct()], Clock.RealTime - start, game.StateHash(),
            seen.Deaths - (striking?.Kills ?? 0));
    }

    static void Referee(HeadlessGame game, int allowedDeaths)
    {
        if (game.Seen.Deaths > allowedDeaths)
            throw new StuckException("a route allows no death");
        if (game.World.Intermission is not null)
            throw new StuckException("a route allows no video");
    }
}
