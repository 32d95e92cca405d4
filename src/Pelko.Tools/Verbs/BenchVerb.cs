/*
 * Measures the frame costs of level routes and of a small and a large crowd, all by way of
 * MeasureWarm. The costs go to standard output as a JSON array and the complaints to standard
 * error, so the output stays parseable. The verb succeeds only if each cost is within budget and
 * the large crowd is not too dear beside the small one.
 */
namespace Pelko.Tools.Verbs;

sealed class BenchVerb : Verb
{
    // The runtime compiles hot code a second time, in the background.
    const int WarmUpPlays = 2;

    readonly Func<string[]> m_names;

    public BenchVerb() : base("bench", "Measures the frames of each level's route and prints them as JSON") =>
        m_names = Names("The levels; all if none is named");

    protected override bool Run()
    {
        var setup = new GameSetup { Content = WorkingContent.Compile() };
        var levels = m_names() is [_, ..] names ? [.. names] : Route.Levels(setup.Content);
        var costs = levels.ConvertAll(level => MeasureWarm(Route.Load(level), setup));
        // Crowds gets MeasureWarm as a delegate, so its two costs are warmed up just as the routes
        // are.
        var (small, large) = Crowds.Measure(setup, MeasureWarm);
        Console.WriteLine($"[\n{string.Join(",\n", costs.Append(small).Append(large).Select(Json.Of))}\n]");
        var overBudget = costs.Append(small).Append(large).Where(cost => !cost.IsWithinBudget()).ToList();
        overBudget.ForEach(cost => Console.Error.WriteLine($"{cost.Level} is over the budget."));
        var scales = Crowds.IsWithinBudget(small, large);
        if (!scales)
            Console.Error.WriteLine($"Ten times the tiles and coins cost more than {Crowds.MostCostRatio} times as much.");
        return overBudget.Count == 0 && scales;
    }

    static FrameCosts MeasureWarm(Route route, GameSetup setup)
    {
        for (var play = 0; play < WarmUpPlays; play++)
            FrameCosts.Measure(route, setup);

        // The worlds of the earlier plays are the tool's garbage, not the game's, and must not set off a collection.
        GC.Collect();
        // Objects with finalizers can be freed only after these have run, hence the second
        // collection.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return FrameCosts.Measure(route, setup);
    }
}
