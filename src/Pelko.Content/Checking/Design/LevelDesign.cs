using Pelko.Content.Levels;

namespace Pelko.Content.Checking.Design;

/// <summary>
/// Holds the levels to the rules of their design: what they mean to a player, where the binding check sees only their
/// form. Levels may break these rules while they are being reworked, so the build does not apply them.
/// </summary>
static class LevelDesign
{
    const string Catalogue = "catalogue.yaml";

    static readonly IDesignRule[] s_rules =
    [
        new PlainFloorRule(), new CopiedSectionRule(), new FloatingGroundRule(), new StarRule(), new SecretKindRule(),
        new StarNearFlagRule(), new LevelLengthRule(), new CheckpointRule(),
    ];

    /// <summary>The faults in the order of files and lines.</summary>
    public static IReadOnlyList<ContentError> Check(CompileContext context, ContentLibrary library)
    {
        var kit = new LevelKit(context);
        var story = StoryLevels(context);
        var levels = context.Sources("levels", ".yaml")
            .Select(file => new LevelPlan(file, file.ReadYaml(), kit, story.Contains(file.Name))).ToArray();
        var templates = new TemplateFamily(library);
        return
        [
            .. s_rules.AsParallel().SelectMany(rule => rule.Check(levels, templates)).Distinct()
                .OrderBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Line)
                .ThenBy(fault => fault.Message, StringComparer.Ordinal),
        ];
    }

    /// <summary>The levels of the journey: those of the catalogue's worlds, not its mazes or runs.</summary>
    static HashSet<string> StoryLevels(CompileContext context) =>
    [
        .. (context.Source(Catalogue)?.ReadYaml()["worlds"]?.Items ?? [])
            .SelectMany(world => world["levels"]?.Items ?? []).Select(level => level.Require("levelPath").Text),
    ];
}
