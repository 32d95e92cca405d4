namespace Pelko.Content.Art;

/// <summary>A sprite's texels before packing, and its settings but for its place on a page.</summary>
sealed record Picture(AtlasPage Image, DataNode Settings)
{
    public static Picture From(DataNode node) =>
        new(AtlasPage.Decode(node.Require("image").Bytes), node.Require("settings"));

    public DataNode ToNode() => new() { ["image"] = Image.Encode(), ["settings"] = Settings };
}
