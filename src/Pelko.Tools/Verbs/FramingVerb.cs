namespace Pelko.Tools.Verbs;

sealed class FramingVerb : ParallelVerb<string, FramingVerb.Result>
{
    readonly Func<string[]> m_names;

    public FramingVerb() : base("framing", "Plays the levels' routes and names the props whose tops the view cuts") =>
        m_names = Names("The levels; all if none is named");

    protected override List<string> ListJobs(ContentLibrary content) =>
        m_names() is [_, ..] names ? [.. names] : Route.Levels(content);

    protected override Result Do(string level, ContentLibrary content)
    {
        PropFraming? framing = null;
        try
        {
            var route = Route.Load(level).Play(new() { Content = content }, game => framing = new(game, content));
            return new(level, [.. framing?.Cuts ?? []], route.Problems);
        }
        catch (Exception exception) when (exception is ToolException or ScriptException)
        {
            return new(level, [], [exception.Message]);
        }
    }

    protected override Result Crashed(string level) => new(level, [], ["its process ended early"]);

    protected override bool Report(List<Result> results)
    {
        foreach (var result in results.Where(result => !result.IsClear))
        {
            Console.WriteLine(result.Level);
            foreach (var line in result.Cuts.Concat(result.Problems.Select(problem => $"route lost: {problem}")))
                Console.WriteLine($"  {line}");
        }
        Console.WriteLine($"{results.Count} levels, {results.Sum(result => result.Cuts.Count)} props cut, "
            + $"{results.Count(result => result.Problems.Count > 0)} routes lost");
        return results.TrueForAll(result => result.IsClear);
    }

    /// <param name="Level">Whose route was played.</param>
    /// <param name="Cuts">The props cut for longer than a glance.</param>
    /// <param name="Problems">Why the route was lost, if it was.</param>
    public sealed record Result(string Level, IReadOnlyList<string> Cuts, IReadOnlyList<string> Problems)
    {
        public bool IsClear => Cuts.Count == 0 && Problems.Count == 0;
    }
}
