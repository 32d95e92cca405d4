using System.Collections.Concurrent;

namespace Pelko.Content.Art;

/// <summary>The sprites that the steps of a compilation have asked for; they are made in the packing stage.</summary>
public sealed class ArtBook
{
    readonly ConcurrentQueue<SpriteOrder> m_orders = new();

    internal IEnumerable<SpriteOrder> Orders => m_orders;

    public void Add(SpriteOrder order) => m_orders.Enqueue(order);
}
