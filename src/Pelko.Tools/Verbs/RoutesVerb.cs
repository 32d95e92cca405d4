namespace Pelko.Tools.Verbs;

sealed class RoutesVerb : ParallelVerb<string, RouteResult>
{
    readonly Func<string[]> m_names;
    readonly Func<int> m_seed;
    readonly Func<bool> m_deaths;
    readonly Func<double> m_late;
    readonly Func<TextWriter?> m_trace;

    public RoutesVerb() : base("routes", "Plays the levels' routes")
    {
        m_names = Names("The levels; all if none is named");
        m_seed = SeedOption();
        m_deaths = Option("--deaths", "Kills the hero at each checkpoint; the route goes on from his revival", false);
        m_late = Option("--late", "Presses each jump this many seconds after the hero has found his footing", 0.0);
        m_trace = TraceOption();
    }

    protected override List<string> ListJobs(ContentLibrary content) =>
        m_names() is [_, ..] names ? [.. names] : Route.Levels(content);

    protected override RouteResult Do(string level, ContentLibrary content)
    {
        try
        {
            var route = Route.Load(level) with { DiesAtCheckpoints = m_deaths(), JumpLateness = m_late() };
            return route.Play(new() { Content = content, Seed = m_seed() }, trace: m_trace());
        }
        catch (Exception exception) when (exception is ToolException or ScriptException)
        {
            return new(level, [exception.Message]);
        }
    }

    protected override RouteResult Crashed(string level) => new(level, ["its process ended early"]);

    protected override bool Report(List<RouteResult> results)
    {
        results.ForEach(Console.WriteLine);
        Console.WriteLine($"{results.Count} routes, {results.Count(result => result.IsWon)} won");
        return results.TrueForAll(result => result.IsWon);
    }
}
