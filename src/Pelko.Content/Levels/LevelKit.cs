/*
 * Reads the area and legend files on construction, each in a context.Try of its own, and then
 * serves areas by file name and marks through the shared Legend.
 */
namespace Pelko.Content.Levels;

/// <summary>What all levels draw on: the areas, the shared legend and the game's classes.</summary>
sealed class LevelKit
{
    readonly Dictionary<string, Area> m_areas = [];

    public LevelKit(CompileContext context)
    {
        Types = context.Types;
        foreach (var file in context.Consult("areas", ".yaml"))
            context.Try(() => m_areas[file.Name] = new(file.Name, file.ReadYaml()));
        // All these files fill one Legend, so a mark defined in two of them is an error.
        foreach (var file in context.Consult("legend", ".yaml"))
            context.Try(() => Legend.Add(file.ReadYaml()));
    }

    public IEnumerable<Area> Areas => m_areas.Values;

    public TypeCatalogue Types { get; }

    public Legend Legend { get; } = new();

    /// <summary>
    /// An unknown name throws at the place where it was written.
    /// </summary>
    public Area Area(DataNode name) =>
        m_areas.GetValueOrDefault(name.Text) ?? throw name.Error(Spelling.Unknown("area", name.Text, m_areas.Keys));
}
