/*
 * Checks the rings that GroundOutline.Trace draws around tiles, written top row first with the
 * bottom at y 0.
 */
using Pelko.Content.Levels;

namespace Pelko.Content.Tests.Levels;

public sealed class GroundOutlineTests
{
    [Theory]
    [InlineData("####", "0,0 4,0 4,1 0,1")]
    [InlineData(@".///#\ ######", "0,0 6,0 6,1 5,2 4,2 1,1 0,1")]
    [InlineData("../ ./# ###", "0,0 3,0 3,3 1,1 0,1")]
    [InlineData("### #.# ###", "0,0 3,0 3,3 0,3 | 1,1 1,2 2,2 2,1")]
    [InlineData(".# #.", "0,0 1,0 1,1 0,1 | 1,1 2,1 2,2 1,2")]
    public void Tiles_merge_into_rings_with_the_ground_on_their_left(string rows, string expected)
    {
        var rings = GroundOutline.Trace(new(rows.Split(' '))).Select(ring =>
        {
            // Turns each ring to start at its leftmost, then lowest point: where the tracer starts
            // is free, but its direction is not.
            var first = Array.IndexOf(ring, ring.MinBy(point => (point.X, point.Y)));
            return string.Join(' ', ring[first..].Concat(ring[..first]).Select(point => $"{point.X},{point.Y}"));
        });
        Assert.Equal(expected, string.Join(" | ", rings));
    }
}
