namespace Pelko.Game.Objects;

static class Spacing
{
    /// <summary>Spreads places evenly along a line through nodes, with half a gap at either end.</summary>
    /// <returns>Each place, and the node that it has last passed.</returns>
    public static IEnumerable<(Vector2 Point, int Node)> Along(Vector2[] nodes, int count)
    {
        var lengths = nodes.Zip(nodes.Skip(1), Vector2.Distance).ToArray();
        var gap = lengths.Sum() / count;
        for (var place = 0; place < count; place++)
        {
            var (node, rest) = (0, gap * (place + 0.5f));
            while (node + 1 < lengths.Length && rest > lengths[node])
                rest -= lengths[node++];
            yield return (lengths.Length == 0 ? nodes[0] : nodes[node].MovedTowards(nodes[node + 1], rest), node);
        }
    }
}
