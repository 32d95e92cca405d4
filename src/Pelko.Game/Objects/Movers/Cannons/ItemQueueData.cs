namespace Pelko.Game.Objects;

/// <summary>One volley of an item cannon.</summary>
public sealed class ItemQueueData
{
    [Setting] public ItemType Item { get; set; } = ItemType.Coin;
    [Setting] public int Count { get; set; } = 10;

    /// <summary>Seconds from when the cannon is ready, not from the volley before.</summary>
    [Setting] public float Delay { get; set; }
}
