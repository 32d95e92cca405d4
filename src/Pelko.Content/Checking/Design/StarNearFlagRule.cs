/*
 * Reports one error when more than MostLevels story levels have a hidden star near a goal. Check
 * takes at most one star per level from NearStars, so it counts levels and not stars. The error
 * stands at the first of those stars and names all the levels.
 */
namespace Pelko.Content.Checking.Design;

/// <summary>Few story levels hide their star just before the flag, where every player has learnt to look.</summary>
sealed class StarNearFlagRule : IDesignRule
{
    const int Near = 25;

    const int MostLevels = 6;

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates)
    {
        var near = levels.Where(level => level.IsStory).SelectMany(level => NearStars(level, templates).Take(1)
            .Select(star => (level.Key, star.Place))).ToArray();
        if (near.Length > MostLevels)
        {
            var names = string.Join(", ", near.Select(each => each.Key));
            yield return new(near[0].Place, $"{near.Length} story levels hide a star within {Near} tiles of the flag "
                + $"({names}): expected at most {MostLevels}");
        }
    }

    static IEnumerable<Placed> NearStars(LevelPlan level, TemplateFamily templates)
    {
        var flags = level.Things.Where(thing => templates.IsA(thing.Template, TemplateFamily.Goal)).ToArray();
        // Only columns are compared, so a star 25 columns away matches at any height. A level
        // without a goal yields nothing.
        return level.Things.Where(thing => Stars.KindOf(thing, templates) == Stars.Hidden
            && flags.Any(flag => Math.Abs(flag.X - thing.X) <= Near));
    }
}
