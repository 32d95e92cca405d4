/*
 * Plays level routes under two observers, one for props and one for stars, and reports what the
 * view cut, covered or showed too soon. ParallelVerb spreads the levels over processes: each calls
 * ListJobs and Do, and the results come back as JSON for Report. A route that cannot be played
 * becomes a problem in its level's result.
 */
namespace Pelko.Tools.Verbs;

sealed class FramingVerb : ParallelVerb<string, FramingVerb.Result>
{
    readonly Func<string[]> m_names;

    public FramingVerb() : base("framing",
        "Plays the levels' routes and names the props whose tops the view cuts, the stars that it hides and the hidden stars that it shows early") =>
        m_names = Names("The levels; all if none is named");

    /// <summary>
    /// The parent and its child processes each build this list and share it out by index, so it
    /// must come out the same, in the same order, in all of them.
    /// </summary>
    protected override List<string> ListJobs(ContentLibrary content) =>
        m_names() is [_, ..] names ? [.. names] : Route.Levels(content);

    protected override Result Do(string level, ContentLibrary content)
    {
        (PropFraming Props, StarFraming Stars)? framing = null;
        try
        {
            var route = Route.Load(level).Play(new() { Content = content },
                game => framing = (new(game, content), new(game, content, level)));
            // The observers are read only once Play has returned. If the callback was never
            // reached, framing is still null and the lists are empty.
            return new(level, [.. framing?.Props.Cuts ?? []], [.. framing?.Stars.Covered ?? []],
                [.. framing?.Stars.SeenEarly ?? []], route.Problems);
        }
        catch (Exception exception) when (exception is ToolException or ScriptException)
        {
            // Thrown further, this would end the process, and the levels still waiting in its
            // share would be reported as crashed too.
            return new(level, [], [], [], [exception.Message]);
        }
    }

    protected override Result Crashed(string level) => new(level, [], [], [], ["its process ended early"]);

    protected override bool Report(List<Result> results)
    {
        // Levels without findings are not listed, but the totals below count them.
        foreach (var result in results.Where(result => !result.IsClear))
        {
            Console.WriteLine(result.Level);
            var lines = result.Cuts.Concat(result.Covered).Concat(result.SeenEarly.Select(star => $"seen early: {star}"))
                .Concat(result.Problems.Select(problem => $"route lost: {problem}"));
            foreach (var line in lines)
                Console.WriteLine($"  {line}");
        }
        // Props and stars are counted one by one, but lost routes by level, however many problems
        // each has.
        Console.WriteLine($"{results.Count} levels, {results.Sum(result => result.Cuts.Count)} props cut, "
            + $"{results.Sum(result => result.Covered.Count)} stars under the HUD, "
            + $"{results.Sum(result => result.SeenEarly.Count)} hidden stars seen early, "
            + $"{results.Count(result => result.Problems.Count > 0)} routes lost");
        return results.TrueForAll(result => result.IsClear);
    }

    /// <param name="Level">Whose route was played.</param>
    /// <param name="Cuts">The props cut for longer than a glance.</param>
    /// <param name="Covered">The stars under the HUD, a button or the view's top edge as the hero came nearest.</param>
    /// <param name="SeenEarly">The hidden stars that showed before their way in was taken.</param>
    /// <param name="Problems">Why the route was lost, if it was.</param>
    public sealed record Result(string Level, IReadOnlyList<string> Cuts, IReadOnlyList<string> Covered,
        IReadOnlyList<string> SeenEarly, IReadOnlyList<string> Problems)
    {
        /// <summary>
        /// Problems must count here, because a route that failed with an exception has three empty
        /// lists and would otherwise pass for clear.
        /// </summary>
        public bool IsClear => Cuts.Count == 0 && Covered.Count == 0 && SeenEarly.Count == 0 && Problems.Count == 0;
    }
}
