/*
 * Plays the routes of the chosen levels as parallel jobs and prints one result a level. ListJobs
 * splits the work, Do plays one job and Report joins the results by level name. ListJobs also
 * fills m_story, which Report reads, so it has to run first on the same instance. With a leeway
 * each level becomes several jobs, otherwise just one.
 */
namespace Pelko.Tools.Verbs;

sealed class RoutesVerb : ParallelVerb<RoutesVerb.Job, RouteResult>
{
    // A route's jumps pressed off time are dealt out to this many processes, as each is a game of its own.
    const int LeewayShares = 4;

    readonly Func<string[]> m_names;
    readonly Func<int> m_seed;
    readonly Func<bool> m_deaths;
    readonly Func<double> m_leeway;
    readonly Func<TextWriter?> m_trace;
    /// <summary>
    /// Stays empty unless a leeway is given, and is read only in that case.
    /// </summary>
    List<string> m_story = [];

    public RoutesVerb() : base("routes", "Plays the levels' routes")
    {
        m_names = Names("The levels; all if none is named");
        m_seed = SeedOption();
        m_deaths = Option("--deaths", "Kills the hero at each checkpoint; the route goes on from his revival", false);
        m_leeway = Option(
            "--leeway", "Plays each route again for every jump pressed this many seconds early, and late", 0.0);
        m_trace = TraceOption();
    }

    protected override List<Job> ListJobs(ContentLibrary content)
    {
        // An empty list of names does not match the pattern, so the content's own levels are
        // taken.
        List<string> levels = m_names() is [_, ..] names ? [.. names] : Route.Levels(content);
        var shares = m_leeway() > 0 ? LeewayShares : 1;
        if (m_leeway() > 0)
            m_story = LevelStart.Story(content);
        // With a leeway, two levels give eight jobs, shares 0 to 3 of 4 for each; without one they
        // give two, each share 0 of 1.
        return [.. levels.SelectMany(level => Enumerable.Range(0, shares).Select(share => new Job(level, share, shares)))];
    }

    protected override RouteResult Do(Job job, ContentLibrary content)
    {
        // These two kinds of exception become a problem of this level, so its result still reaches
        // Report; other kinds pass through.
        try
        {
            var route = Route.Load(job.Level) with { DiesAtCheckpoints = m_deaths() };
            GameSetup setup = new() { Content = content, Seed = m_seed() };
            // The trace goes only to a plain play; playing with a leeway is not given it.
            return m_leeway() > 0
                ? new Leeway(route, m_leeway()).Play(setup, job.Share, job.Shares)
                : route.Play(setup, trace: m_trace());
        }
        catch (Exception exception) when (exception is ToolException or ScriptException)
        {
            return new(job.Level, [exception.Message]);
        }
    }

    protected override RouteResult Crashed(Job job) => new(job.Level, ["its process ended early"]);

    protected override bool Report(List<RouteResult> results)
    {
        // The first share supplies the remaining fields, while problems are joined and deaths
        // added up: shares with 1, 0, 2 and 0 deaths make one route with 3. The totals below
        // therefore count levels, not jobs.
        var routes = results.GroupBy(result => result.Level)
            .Select(shares => shares.First() with
            {
                Problems = [.. shares.SelectMany(share => share.Problems)],
                Deaths = shares.Sum(share => share.Deaths),
            })
            .ToList();
        routes.ForEach(Console.WriteLine);
        if (m_leeway() > 0)
        {
            Console.WriteLine($"deaths with each jump pressed {m_leeway()} s early and late, a chapter:");
            foreach (var line in new Chapters(m_story).Deaths(routes))
                Console.WriteLine($"  {line}");
        }
        Console.WriteLine($"{routes.Count} routes, {routes.Count(route => route.IsWon)} won");
        return routes.TrueForAll(route => route.IsWon);
    }

    /// <param name="Level">Whose route.</param>
    /// <param name="Share">Which part of the route's jumps pressed off time, if that is measured.</param>
    /// <param name="Shares">How many parts they are dealt into.</param>
    public sealed record Job(string Level, int Share, int Shares);
}
