namespace Pelko.Content.Checking.Design;

/// <summary>A story level that is not a boss level is long enough to grow an idea, and short enough to stay one.</summary>
sealed class LevelLengthRule : IDesignRule
{
    const int Shortest = 180;

    const int Longest = 320;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates) =>
        levels.Where(level => level is { IsStory: true, IsBoss: false, Length: < Shortest or > Longest })
            .Select(level => new ContentError(level.Place,
                $"{level.Key} is {level.Length} tiles long: expected {Shortest} to {Longest}"));
}
