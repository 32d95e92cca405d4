namespace Pelko.Content.Rigs;

/// <summary>The materials that a skin can repaint a figure in, each from dark to light.</summary>
static class Ramps
{
    // All begin with the outline's plum, so that a repainted figure keeps its edge.
    static readonly Dictionary<string, string[]> s_named = new()
    {
        ["gold"] = ["#3a2440", "#4a2a38", "#d98a1c", "#f7b733", "#ffd95a", "#fff6c4"],
        ["silver"] = ["#3a2440", "#3f3050", "#8088a8", "#aab4cc", "#d5dcea", "#ffffff"],
        ["stone"] = ["#3a2440", "#3d2c46", "#686478", "#858294", "#a5a3b0", "#c9c8cf"],
        ["ice"] = ["#3a2440", "#33386a", "#4a9fd8", "#7ccbf0", "#b5ebfb", "#ffffff"],
    };

    public static Color[] Read(DataNode written)
    {
        if (written is { IsList: true, Items.Count: < 2 })
            throw written.Expected("two colours or more");
        if (written.IsList)
            return [.. written.Items.Select(each => each.Color)];
        return s_named.TryGetValue(written.Text, out var colors)
            ? Read(DataNode.Of(colors))
            : throw written.Error(Spelling.Unknown("material", written.Text, s_named.Keys));
    }
}
