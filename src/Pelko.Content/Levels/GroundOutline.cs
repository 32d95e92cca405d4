using Point = (int X, int Y);

namespace Pelko.Content.Levels;

/// <summary>
/// Traces the borders of a grid's ground with the ground on their left: counter-clockwise round an island, clockwise
/// round a hollow. A straight stretch is one edge however many tiles it passes.
/// </summary>
public static class GroundOutline
{
    public static IReadOnlyList<Vector2[]> Trace(TileGrid grid)
    {
        var edges = Edges(grid).ToArray();
        var leaving = edges.ToLookup(edge => edge.From, edge => edge.To);
        var walked = new HashSet<(Point, Point)>();
        var rings = new List<Vector2[]>();
        foreach (var first in edges.Where(edge => !walked.Contains(edge)))
        {
            var corners = new List<Vector2>();
            for (var (from, to) = first; walked.Add((from, to));)
            {
                // Where two islands touch at a corner, the sharper left turn stays on the same island.
                var next = leaving[to].MaxBy(next => Turn(from, to, next));
                if (Turn(from, to, next) != 0)
                    corners.Add(new(to.X, to.Y / (float)TileCell.Steps));
                (from, to) = (to, next);
            }
            rings.Add([.. corners]);
        }
        return rings;
    }

    /// <summary>Heights are in steps, so that points compare exactly.</summary>
    static IEnumerable<(Point From, Point To)> Edges(TileGrid grid)
    {
        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = 0; y < grid.Height; y++)
            {
                var floor = y * TileCell.Steps;
                var (left, right) = (floor + grid[x, y].Left, floor + grid[x, y].Right);
                if (grid.HasOpenBottom(x, y))
                    yield return ((x, floor), (x + 1, floor));
                if (grid.HasWall(x, y, 1))
                    yield return ((x + 1, floor), (x + 1, right));
                if (grid.HasOpenTop(x, y))
                    yield return ((x + 1, right), (x, left));
                if (grid.HasWall(x, y, -1))
                    yield return ((x, left), (x, floor));
            }
        }
    }

    /// <summary>The angle by which the way bends at a point; to the left is positive.</summary>
    static double Turn(Point from, Point at, Point to)
    {
        Point before = (at.X - from.X, at.Y - from.Y);
        Point after = (to.X - at.X, to.Y - at.Y);
        return Math.Atan2(before.X * after.Y - before.Y * after.X, before.X * after.X + before.Y * after.Y);
    }
}
