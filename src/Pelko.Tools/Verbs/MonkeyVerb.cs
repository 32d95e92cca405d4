/*
 * Splits the wanted minutes of random play into outings, which ParallelVerb spreads over
 * processes, and adds up their errors and stuck states. Either kind makes the verb fail.
 */
using Pelko.Tools.Monkeys;

namespace Pelko.Tools.Verbs;

sealed class MonkeyVerb : ParallelVerb<Outing, OutingResult>
{
    readonly Func<double> m_minutes;
    readonly Func<int> m_seed;

    public MonkeyVerb() : base("monkey", "Presses random keys and buttons, and looks for errors and stuck states")
    {
        m_minutes = Option("--minutes", "The minutes of game time in all", 10.0);
        m_seed = SeedOption();
    }

    /// <summary>
    /// Only the last outing may be shorter: if the longest were 4 minutes, 10 minutes would give 4,
    /// 4 and 2. Each outing's seed is the first seed plus its index, so they differ from one
    /// another and the same options list the same outings again.
    /// </summary>
    protected override List<Outing> ListJobs(ContentLibrary content) => m_minutes() > 0
        ? [.. Enumerable.Range(0, (int)Math.Ceiling(m_minutes() / Outing.LongestMinutes)).Select(index => new Outing(
            m_seed() + index, Math.Min(Outing.LongestMinutes, m_minutes() - index * Outing.LongestMinutes)))]
        : throw new ToolException("--minutes must be above 0.");

    protected override OutingResult Do(Outing outing, ContentLibrary content) => outing.Play(content);

    /// <summary>
    /// A lost process counts as one error, so it cannot pass unnoticed.
    /// </summary>
    protected override OutingResult Crashed(Outing outing) => new(outing, "?", ["its process ended early"], null);

    protected override bool Report(List<OutingResult> results)
    {
        results.ForEach(Console.WriteLine);
        var errors = results.Sum(result => result.Errors.Count);
        // An outing is stuck at most once, but can bring several errors.
        var stuck = results.Count(result => result.Stuck is not null);
        Console.WriteLine($"{errors} errors, {stuck} stuck");
        return errors + stuck == 0;
    }
}
