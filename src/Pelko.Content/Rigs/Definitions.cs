namespace Pelko.Content.Rigs;

/// <summary>Maps of named definitions that build on each other with "from".</summary>
static class Definitions
{
    /// <summary>The entries of one map, replaced and added to by another's.</summary>
    public static DataNode Overlay(DataNode? under, DataNode? over)
    {
        var merged = under?.CopyOfMap() ?? new DataNode();
        foreach (var (key, value) in over?.Entries ?? [])
            merged[key] = value;
        return merged.At(over?.Place ?? merged.Place);
    }

    /// <summary>All that a definition starts from, the most basic first, and then itself.</summary>
    public static List<DataNode> Lineage(DataNode definition, DataNode all, string what) =>
        Lineage(definition, all, what, []);

    static List<DataNode> Lineage(DataNode definition, DataNode all, string what, DataNode[] heirs)
    {
        List<DataNode> lineage = [];
        foreach (var name in definition["from"]?.OneOrMany ?? [])
        {
            var parent = all[name.Text]
                ?? throw name.Error(Spelling.Unknown(what, name.Text, all.Entries.Select(entry => entry.Key)));
            if (heirs.Contains(parent))
                throw name.Error($"the {what} \"{name.Text}\" starts from itself");
            lineage.AddRange(Lineage(parent, all, what, [.. heirs, definition]));
        }
        return [.. lineage.Distinct(), definition];
    }
}
