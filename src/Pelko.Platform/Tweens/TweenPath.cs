/*
 * Flattens a route into a polyline with running distances, so that progress can be turned into a
 * place by length travelled. The constructor does all the measuring once, when a tween begins and
 * its start is known; At then only searches the finished arrays on each update.
 */
namespace Pelko.Platform.Tweens;

/// <summary>A line through points, measured so that equal shares of it are equally long.</summary>
sealed class TweenPath
{
    const int PiecesPerCurve = 10;
    const float SamePlace = 1e-4f;

    readonly Vector2[] m_points;
    readonly float[] m_distances;

    public TweenPath(Vector2 start, Vector2[] points, PathShape shape)
    {
        // Callers often list the start themselves; twice over, it would put a knot in a curve.
        var listsStart = points is [var first, ..] && Vector2.Distance(first, start) < SamePlace;
        m_points = listsStart ? points : [start, .. points];
        if (shape == PathShape.Curved)
            m_points = [.. Curve(m_points)];
        m_distances = new float[m_points.Length];
        for (var index = 1; index < m_points.Length; index++)
            m_distances[index] = m_distances[index - 1] + Vector2.Distance(m_points[index - 1], m_points[index]);
    }

    /// <summary>
    /// Shares below 0 give the start, and from 1 up the end. With distances 0, 3, 4 a share of 0.5
    /// is distance 2, two thirds along the first stretch.
    /// </summary>
    public Vector2 At(float share)
    {
        var distance = Math.Max(0, share) * m_distances[^1];
        if (distance >= m_distances[^1])
            return m_points[^1];
        var next = Array.BinarySearch(m_distances, distance);
        if (next >= 0)
            return m_points[next];
        // The complement is the first point farther on. It lies within 1 and the last index,
        // because the distance is above 0 and below the total here.
        next = ~next;
        var along = Scalars.InverseLerp(m_distances[next - 1], m_distances[next], distance);
        return m_points[next - 1] + (m_points[next] - m_points[next - 1]) * along;
    }

    static IEnumerable<Vector2> Curve(Vector2[] points)
    {
        for (var index = 0; index + 1 < points.Length; index++)
        {
            var (from, to) = (points[index], points[index + 1]);
            var leaving = index > 0 ? (to - points[index - 1]) / 2 : to - from;
            var arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2 : to - from;
            // Stops short of t = 1, where the next stretch begins, so no joint is doubled; three
            // points give 21.
            for (var piece = 0; piece < PiecesPerCurve; piece++)
            {
                var t = (float)piece / PiecesPerCurve;
                yield return new(
                    Hermite.At(from.X, leaving.X, to.X, arriving.X, t),
                    Hermite.At(from.Y, leaving.Y, to.Y, arriving.Y, t));
            }
        }
        yield return points[^1];
    }
}
