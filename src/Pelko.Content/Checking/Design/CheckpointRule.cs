namespace Pelko.Content.Checking.Design;

/// <summary>A story level that is not a boss level is long enough to need two checkpoints.</summary>
sealed class CheckpointRule : IDesignRule
{
    const int Fewest = 2;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates)
    {
        foreach (var level in levels.Where(level => level is { IsStory: true, IsBoss: false }))
        {
            var count = level.Things.Count(thing => templates.IsA(thing.Template, TemplateFamily.Checkpoint));
            if (count < Fewest)
                yield return new(level.Place, $"{level.Key} has {count} checkpoints: expected at least {Fewest}");
        }
    }
}
