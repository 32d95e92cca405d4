/*
 * Files the edges of all loops under columns one unit wide, so that a question tests only those in
 * the point's own column. An odd number of edges above the point means it is enclosed, so a loop
 * within another cuts a hole.
 */
namespace Pelko.Platform.Physics;

/// <summary>Tells what lies within closed loops, by counting the edges above a point in its own column.</summary>
sealed class Outline
{
    readonly Dictionary<int, List<(Vector2 Left, Vector2 Right)>> m_columns = [];

    public Outline(Vector2[][] loops)
    {
        foreach (var loop in loops)
        {
            for (var index = 0; index < loop.Length; index++)
            {
                var (from, to) = (loop[index], loop[(index + 1) % loop.Length]);
                // A vertical edge spans no width, so the test in Encloses could never count it.
                if (from.X != to.X)
                    Add(from.X < to.X ? (from, to) : (to, from));
            }
        }
    }

    public bool Encloses(Vector2 point)
    {
        if (!m_columns.TryGetValue(ColumnOf(point), out var edges))
            return false;
        var inside = false;
        foreach (var (left, right) in edges)
        {
            // Half-open, so that a corner where one edge ends and the next begins counts once.
            if (point.X >= left.X && point.X < right.X && Convex.Cross(right - left, point - left) < 0)
                inside = !inside;
        }
        return inside;
    }

    static int ColumnOf(Vector2 point) => (int)MathF.Floor(point.X);

    void Add((Vector2 Left, Vector2 Right) edge)
    {
        // An edge from x 0.5 to 2.2 goes into columns 0, 1 and 2.
        for (var column = ColumnOf(edge.Left); column <= ColumnOf(edge.Right); column++)
        {
            if (!m_columns.TryGetValue(column, out var edges))
                m_columns[column] = edges = [];
            edges.Add(edge);
        }
    }
}
