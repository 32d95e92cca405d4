namespace Pelko.Content.Checking.Design;

/// <summary>No kind of secret keeps the hidden star of more than a few levels, so that finding one stays a surprise.</summary>
sealed class SecretKindRule : IDesignRule
{
    public const int MostLevels = 6;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates)
    {
        var uses = levels.SelectMany(level => level.Things
                .Select(thing => (Level: level.Key, Secret: Stars.SecretOf(thing), thing.Place)))
            .Where(use => use.Secret is not null).DistinctBy(use => (use.Level, use.Secret));
        foreach (var kind in uses.GroupBy(use => use.Secret).Where(kind => kind.Count() > MostLevels))
        {
            var names = string.Join(", ", kind.Select(use => use.Level));
            yield return new(kind.First().Place,
                $"the secret {kind.Key} keeps the star of {kind.Count()} levels ({names}): expected at most {MostLevels}");
        }
    }
}
