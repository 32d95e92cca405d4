/*
 * Loads a rig's YAML and, if it inherits, first reads the other rig by recursion and lays its own
 * settings over the result. Drawings are gathered in the same pass, from the most basic rig to the
 * rig itself. The lists of rigs and drawings are fetched once and serve all reads.
 */
namespace Pelko.Content.Rigs;

/// <summary>Finds the files of a rig and folds in the rig that it inherits.</summary>
sealed class RigSources(CompileContext context)
{
    static readonly string[] s_mergedKeys = ["bones", "skins", "stages", "animations"];

    readonly IReadOnlyList<SourceFile> m_rigs = context.Sources("rigs", ".yaml");
    readonly IReadOnlyList<SourceFile> m_drawings = context.Sources("rigs", ".svg");

    public RigSource Read(SourceFile file) => Read(file, []);

    static SourceFile Named(DataNode name, string what, IReadOnlyList<SourceFile> files) =>
        files.FirstOrDefault(file => file.Name == name.Text)
        ?? throw name.Error(Spelling.Unknown(what, name.Text, files.Select(file => file.Name)));

    RigSource Read(SourceFile file, SourceFile[] heirs)
    {
        var own = file.ReadYaml();
        own.AllowOnly(["inherits", "art", "origin", "scale", "mix", "slots", .. s_mergedKeys]);
        var inherited = new RigSource(new DataNode(), []);
        if (own["inherits"] is { } name)
        {
            // The heirs are the files that led here. If A inherits B and B inherits A, the second
            // visit to A finds it among them and stops the recursion.
            if (heirs.Contains(file))
                throw name.Error($"the rig \"{file.Name}\" inherits from itself");
            inherited = Read(Named(name, "rig", m_rigs), [.. heirs, file]);
        }

        var settings = inherited.Settings.CopyOfMap().At(file.Line(1));
        // Merged keys are overlaid entry by entry, so a rig can replace one bone and keep the
        // rest. Other keys, such as "slots", are replaced whole.
        foreach (var (key, value) in own.Entries)
            settings[key] = s_mergedKeys.Contains(key) ? Definitions.Overlay(settings[key], value) : value;
        // The order is a rule: RigArt lets a later file win for the same id, so "art" beats the
        // drawing of the rig's own name, which beats the inherited ones.
        return new(settings,
        [
            .. inherited.Drawings,
            .. m_drawings.Where(drawing => drawing.Name == file.Name),
            .. own["art"]?.OneOrMany.Select(each => Named(each, "drawing", m_drawings)) ?? [],
        ]);
    }
}
