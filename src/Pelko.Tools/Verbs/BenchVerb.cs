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
        Console.WriteLine($"[\n{string.Join(",\n", costs.Select(Json.Of))}\n]");
        var overBudget = costs.FindAll(cost => !cost.IsWithinBudget());
        overBudget.ForEach(cost => Console.Error.WriteLine($"{cost.Level} is over the budget."));
        return overBudget.Count == 0;
    }

    static FrameCosts MeasureWarm(Route route, GameSetup setup)
    {
        for (var play = 0; play < WarmUpPlays; play++)
            FrameCosts.Measure(route, setup);
        return FrameCosts.Measure(route, setup);
    }
}
