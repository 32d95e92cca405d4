/*
 * Turns one written child into the named children it stands for, by copying its tree once per
 * index, numbering the text in it and moving each copy on by one step.
 */
namespace Pelko.Platform.Assets;

/// <summary>Writes out a child that has "repeat", and perhaps "step", as that many children.</summary>
static class Repetition
{
    const int Most = 1000;

    public static IEnumerable<(string Name, DataNode Written)> Expand(string name, DataNode written)
    {
        if (written["repeat"] is not { } repeat)
            return [(name, written)];
        if (repeat.Int is < 0 or > Most)
            throw repeat.Expected($"a count from 0 to {Most}");
        // Without a "$" of its own the name gets a number from 1: "coin" repeated twice gives
        // "coin-1" and "coin-2".
        var pattern = name.Contains('$') ? name : $"{name}-$n";
        return Enumerable.Range(0, repeat.Int).Select(index => (Numbered(pattern, index), CopyAt(written, index)));
    }

    static DataNode CopyAt(DataNode written, int index)
    {
        var copy = Numbered(written, index);
        if (copy["step"] is { } step)
            copy["at"] = (copy["at"]?.Vector ?? default) + step.Vector * index;
        // The resolver refuses both as unknown object keys, so they must be gone from the copy.
        copy["repeat"] = copy["step"] = null;
        return copy;
    }

    static DataNode Numbered(DataNode node, int index) => node.Kind switch
    {
        DataKind.Text => DataNode.Of(Numbered(node.Text, index)).At(node.Place),
        DataKind.List => DataNode.List(node.Items.Select(item => Numbered(item, index))).At(node.Place),
        DataKind.Map => DataNode.Map(node.Entries.Select(entry =>
            KeyValuePair.Create(entry.Key, Numbered(entry.Value, index)))).At(node.Place),
        _ => node,
    };

    static string Numbered(string text, int index) => text.Replace("$n", $"{index + 1}").Replace("$i", $"{index}");
}
