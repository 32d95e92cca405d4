/*
 * Checks stars in two ways, level by level. MarkingFaults judges the written star, secret and way
 * keys of each thing, in story levels and others alike; Check then counts the kinds that
 * Stars.KindOf gives, for story levels only. A faulty marking does not stop the count, so one
 * mistake can bring two errors.
 */
namespace Pelko.Content.Checking.Design;

/// <summary>
/// A story level holds three stars, one of each kind: on the way, off it, and hidden behind a secret that it names.
/// Whatever a level says of a star must be a kind and a secret that exist.
/// </summary>
sealed class StarRule : IDesignRule
{
    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates)
    {
        foreach (var level in levels)
        {
            foreach (var fault in level.Things.SelectMany(MarkingFaults))
                yield return fault;
            // OfType drops the nulls of things that are no star. A misspelt kind stays in, so it
            // adds to the length but matches no wanted kind.
            var kinds = level.Things.Select(thing => Stars.KindOf(thing, templates)).OfType<string>().ToArray();
            string[] wanted = [Stars.OnTheWay, Stars.Aside, Stars.Hidden];
            // Three stars with every wanted kind among them means exactly one of each. One aside
            // and two hidden also make three, but fail for want of one on the way.
            if (level.IsStory && !(kinds.Length == 3 && wanted.All(kinds.Contains)))
            {
                var found = string.Join(", ", wanted.Select(kind => $"{kinds.Count(kind.Equals)} {kind}"));
                yield return new(level.Place, $"{level.Key} has stars {found}: expected three, one on the way (a *), "
                    + $"one with \"star: {Stars.Aside}\" and one with \"star: {Stars.Hidden}\" and its secret");
            }
        }
    }

    static IEnumerable<ContentError> MarkingFaults(Placed thing)
    {
        var (star, secret) = (thing.Written["star"]?.Text, thing.Written["secret"]?.Text);
        if (star is not null && !Stars.Kinds.Contains(star))
            yield return new(thing.Place, Spelling.Unknown("kind of star", star, Stars.Kinds));
        if (secret is not null && !Stars.Secrets.Contains(secret))
            yield return new(thing.Place, Spelling.Unknown("secret", secret, Stars.Secrets));
        if (star == Stars.Hidden && secret is null)
            yield return new(thing.Place, $"a hidden star names its secret: expected one of {string.Join(", ", Stars.Secrets)}");
        // A secret with no star key at all fails here too, since null is not Hidden.
        if (secret is not null && star != Stars.Hidden)
            yield return new(thing.Place, $"\"secret: {secret}\" keeps a hidden star: expected \"star: {Stars.Hidden}\" beside it");
        if (thing.Written["way"] is not null && star != Stars.Hidden)
            yield return new(thing.Place, $"\"way\" is where the way in to a hidden star begins: expected \"star: {Stars.Hidden}\" beside it");
    }
}
