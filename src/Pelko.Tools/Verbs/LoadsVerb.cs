/*
 * Loads levels in turn within one game, a first round and then the number asked for, and prints as
 * JSON what LevelLoads measured. The verb fails if the report says that something was left behind.
 */
namespace Pelko.Tools.Verbs;

sealed class LoadsVerb : Verb
{
    readonly Func<int> m_times;
    readonly Func<string[]> m_names;

    public LoadsVerb() : base("loads", "Loads levels one after another in one game and tells what they left behind")
    {
        m_times = Option("--times", "How many levels to load after the first round", 100);
        m_names = Names("The levels, in turn; all of the catalogue if none is named");
    }

    protected override bool Run()
    {
        var setup = new GameSetup { Content = WorkingContent.Compile() };
        // Named levels keep the order in which they were given, which is also the order of
        // loading.
        var levels = m_names() is [_, ..] names ? [.. names] : LevelStart.Catalogued(setup.Content);
        // Checked before the measurement, so that zero or a negative number ends in a message and
        // not in a report.
        if (m_times() < 1)
            throw new ToolException($"--times: expected a number of loads above 0, but found {m_times()}.");
        var report = LevelLoads.Measure(setup, levels, m_times());
        Console.WriteLine(Json.Of(report));
        if (!report.LeftNothing)
            Console.Error.WriteLine("The levels left something behind.");
        return report.LeftNothing;
    }
}
