/*
 * Turns rows of ground marks into component data, with a tile map to draw them and outline loops
 * to collide with, both made from the same rows in Solid so that they agree.
 */
namespace Pelko.Content.Levels;

/// <summary>The components that show rows of ground and make them solid.</summary>
static class TileLayer
{
    const string Ground = "ground";

    /// <summary>
    /// Each From is a column counted from the left end of the rows, not a world x: where rows start
    /// at -12, a section at 0 begins at 12.
    /// </summary>
    public static DataNode Map(IReadOnlyList<string> rows, IEnumerable<(int From, Area Area)> regions) => new()
    {
        ["rows"] = DataNode.Of(rows),
        ["regions"] = DataNode.List(regions.Select(region =>
            new DataNode { ["from"] = region.From, ["tileSet"] = region.Area.Name })),
    };

    public static DataNode Collider(TileGrid grid) => new() { ["loops"] = DataNode.Of(GroundOutline.Trace(grid)) };

    /// <summary>An object that is plain ground.</summary>
    public static DataNode Solid(IReadOnlyList<string> rows, IEnumerable<(int From, Area Area)> regions, Vector2 corner)
    {
        var map = Map(rows, regions);
        map["sortingLayer"] = nameof(SortingLayer.Ground);
        return new()
        {
            ["tag"] = Ground,
            ["layer"] = Ground,
            ["at"] = corner,
            [nameof(TileMap)] = map,
            [nameof(GroundCollider)] = Collider(new(rows)),
        };
    }
}
