namespace Pelko.Tools.Routes;

/// <summary>
/// The journey's levels in chapters of three, in the catalogue's order, each named for its area: "meadow" holds
/// meadow-1, meadow-2 and meadow's boss. The mazes and runs are in no chapter.
/// </summary>
public sealed class Chapters(IReadOnlyList<string> story)
{
    const int Levels = 3;

    /// <summary>What a level that is in no chapter is counted under.</summary>
    public const string Apart = "apart";

    static string NameOf(IReadOnlyList<string> chapter) => chapter[0].Split('-')[0];

    /// <summary>
    /// A line for each chapter of which a route was played, in order, with its levels' deaths, and last one for the
    /// levels that are in none.
    /// </summary>
    public IEnumerable<string> Deaths(IReadOnlyList<RouteResult> routes)
    {
        var played = routes.ToDictionary(route => route.Level);
        var chapters = story.Chunk(Levels).Select(chapter => (Name: NameOf(chapter), Levels: chapter))
            .Append((Name: Apart, Levels: [.. routes.Select(route => route.Level).Except(story)]));
        foreach (var (name, levels) in chapters)
        {
            var results = levels.Where(played.ContainsKey).Select(level => played[level]).ToList();
            if (results.Count > 0)
            {
                yield return $"{name,-8} {results.Sum(route => route.Deaths),3}   "
                    + string.Join(", ", results.Select(route => $"{route.Level} {route.Deaths}"));
            }
        }
    }
}
