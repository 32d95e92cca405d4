using System.Collections.Concurrent;

namespace Pelko.Content.Art;

/// <summary>The sprites that the steps of a compilation have asked for; they are made in the packing stage.</summary>
public sealed class ArtBook
{
    readonly ConcurrentQueue<SpriteOrder> m_orders = new();
    readonly ConcurrentDictionary<string, bool> m_sharedKeys = new();

    internal IEnumerable<SpriteOrder> Orders => m_orders;

    public void Add(SpriteOrder order) => m_orders.Enqueue(order);

    /// <summary>For a sprite that several users may ask for, each in the same words.</summary>
    public void AddOnce(SpriteOrder order)
    {
        if (m_sharedKeys.TryAdd(order.Key, true))
            Add(order);
    }
}
