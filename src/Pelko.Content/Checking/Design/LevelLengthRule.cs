namespace Pelko.Content.Checking.Design;

/// <summary>
/// A story level that is not a boss level is long enough to grow an idea, and short enough to stay one: its road from
/// the hero's start to the flag, whatever rooms lie off it.
/// </summary>
sealed class LevelLengthRule : IDesignRule
{
    const int Shortest = 180;

    const int Longest = 320;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates) =>
        from level in levels
        where level is { IsStory: true, IsBoss: false }
        let road = level.Road(templates)
        where road is < Shortest or > Longest
        select new ContentError(level.Place,
            $"{level.Key}'s road from the start to the flag is {road} tiles long: expected {Shortest} to {Longest}");
}
