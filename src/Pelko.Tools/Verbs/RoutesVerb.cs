namespace Pelko.Tools.Verbs;

sealed class RoutesVerb : ParallelVerb<string, RouteResult>
{
    readonly Func<string[]> m_names;
    readonly Func<int> m_seed;
    readonly Func<TextWriter?> m_trace;

    public RoutesVerb() : base("routes", "Plays the levels' routes")
    {
        m_names = Names("The levels; all if none is named");
        m_seed = SeedOption();
        m_trace = TraceOption();
    }

    protected override List<string> ListJobs(ContentLibrary content) =>
        m_names() is [_, ..] names ? [.. names] : Route.Levels(content);

    protected override RouteResult Do(string level, ContentLibrary content)
    {
        try
        {
            return Route.Load(level).Play(new() { Content = content, Seed = m_seed() }, trace: m_trace());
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
