/*
 * Checks which pieces a tile map picks for a shape of ground, and that its cost follows the view.
 * Maps are written as rows of characters from top to bottom, and each piece of the tile set has a
 * page of its own name, so the pages drawn tell which pieces were used.
 */
namespace Pelko.Platform.Tests.Drawing;

public sealed class TileMapTests : DrawingWorld
{
    [Theory]
    [InlineData("###", "fill top top-end under under-end")]
    [InlineData("#.. ###", "fill top top-end top-nook under under-end wall")]
    [InlineData("### #..", "fill top top-end under under-end under-nook wall")]
    [InlineData("../ ./# ###", "fill top top-end under under-end wall")]
    [InlineData("+++ +#+ +++", "fill")]
    public void Each_shape_of_ground_gets_the_pieces_that_fit_it(string rows, string pieces)
    {
        Show(rows.Split(' '));

        var pages = Draw().Batches.ToArray().Select(batch => batch.State.Page);
        // Repeats are dropped and the names sorted by ordinal value, so neither draw order nor
        // culture affects the comparison.
        Assert.Equal(pieces, string.Join(' ', pages.Distinct().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void Ground_out_of_view_draws_nothing()
    {
        var small = Show([.. Enumerable.Repeat(new string('#', 30), 20)]);
        var vertices = Draw().Vertices.Length;
        // The small map is hidden so that the second count is the large map's alone. Equal counts
        // for 30 by 20 and 300 by 60 show that the surplus is skipped, and the check against 0
        // rules out two empty draws.
        small.SetActive(false);
        Show([.. Enumerable.Repeat(new string('#', 300), 60)]);

        Assert.NotEqual(0, vertices);
        Assert.Equal(vertices, Draw().Vertices.Length);
    }

    SceneObject Show(string[] rows)
    {
        var set = new TileSet
        {
            Fill = Square("fill"),
            Top = [Square("top")],
            TopEnd = [Square("top-end")],
            Wall = [Square("wall")],
            Under = [Square("under")],
            UnderEnd = [Square("under-end")],
            TopNook = [Square("top-nook")],
            UnderNook = [Square("under-nook")],
        };
        return SceneObject.Create("ground").Add(new TileMap { Rows = rows, Regions = [new() { TileSet = set }] }).Owner;
    }
}
