/*
 * Lets a Journey travel through one headless game and sums up how it went. Being stuck or a
 * script's failure ends the journey but not the verb, which still adds the game's own errors and
 * prints the totals. Any problem makes it fail.
 */
namespace Pelko.Tools.Verbs;

sealed class JourneyVerb : Verb
{
    readonly Func<int> m_seed;

    public JourneyVerb() : base("journey", "Plays every level in turn from a fresh profile, by way of the home screen") =>
        m_seed = SeedOption();

    protected override bool Run()
    {
        using var game = new HeadlessGame(new() { Content = WorkingContent.Compile(), Seed = m_seed() });
        List<string> problems = [];
        try
        {
            new Journey(game, Console.Out).Travel();
        }
        catch (Exception exception) when (exception is StuckException or ScriptException)
        {
            problems.Add(exception.Message);
        }
        // An error that came up many times is listed and counted once.
        problems.AddRange(game.Errors.Distinct());
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{game.Seen.Wins} levels won, {game.Seen.Deaths} deaths, {problems.Count} problems");
        return problems.Count == 0;
    }
}
