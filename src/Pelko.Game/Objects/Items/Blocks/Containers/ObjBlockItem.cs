/*
 * Turns the item that a subclass names into an object in the world. The base container calls the
 * release at the top of a bump, or after a video; StockOf then finds the template and its scale,
 * and a coin takes its own path while other items simply rise. FindUnstocked uses the same lookup
 * to report items that have no template.
 */
namespace Pelko.Game.Objects;

/// <summary>A block that holds coins or power-ups.</summary>
public abstract class ObjBlockItem : ObjBlockContainer
{
    const float CoinRise = 2;
    const float CoinRiseSeconds = 0.4f;
    const float CoinDrop = 0.85f;
    const float CoinDropSeconds = 0.22f;

    [Setting] int m_coinValue = 5;
    [Setting] SceneObject? m_itemCoin;
    [Setting] float m_itemCoinScale = 0.8f;
    [Setting] SceneObject? m_itemMushroom;
    [Setting] float m_itemMushroomScale = 1;
    [Setting] SceneObject? m_itemFlower;
    [Setting] float m_itemFlowerScale = 1;
    [Setting] SceneObject? m_itemStar;
    [Setting] float m_itemStarScale = 1;
    [Setting] SceneObject? m_itemBigSize;
    [Setting] float m_itemBigSizeScale = 1;
    [Setting] SceneObject? m_itemFlyCopterHat;
    [Setting] float m_itemFlyCopterHatScale = 1;
    [Setting] SoundClip? m_SoundCoin;

    /// <summary>What a hit gives now.</summary>
    public abstract ItemType Item { get; }

    /// <summary>
    /// An item without a case gets a null template, which the release skips. A subclass adds an
    /// item by overriding this and passing the others on to the base.
    /// </summary>
    protected virtual (SceneObject? Template, float Scale) StockOf(ItemType item) => item switch
    {
        ItemType.Coin => (m_itemCoin, m_itemCoinScale),
        ItemType.Mushroom => (m_itemMushroom, m_itemMushroomScale),
        ItemType.Flower => (m_itemFlower, m_itemFlowerScale),
        ItemType.Star => (m_itemStar, m_itemStarScale),
        ItemType.BigSize => (m_itemBigSize, m_itemBigSizeScale),
        ItemType.Flycopter => (m_itemFlyCopterHat, m_itemFlyCopterHatScale),
        _ => default,
    };

    protected IEnumerable<string> FindUnstocked(params IEnumerable<ItemType> items) => items
        .Where(item => item != ItemType.None && StockOf(item).Template is null)
        .Select(item => $"the block has no template for the item {item}");

    protected sealed override void SetBlockItemActiveSpawm()
    {
        // Item is read here and not at the hit, so a subclass whose item changes must hold it
        // still in between.
        if (StockOf(Item) is not ({ } template, var scale))
            return;
        if (Item == ItemType.Coin)
            SetItemCoin(template, scale);
        else
            SetItemUp(template, scale);
    }

    void SetItemCoin(SceneObject template, float scale)
    {
        SoundManager.PlaySound(m_SoundCoin);
        var coin = SetCreate(template, copy => copy.LocalScale = new Vector2(scale)).Get<ObjItemCoin>()!;
        coin.SetMagnetIgnore();
        coin.CoinValue = m_coinValue;

        // The peak is worked out once, and the drop is measured from it: a block at Y 3 sends its
        // coin up to 5 and back to 4.15, and SetCoinTrigger runs there after 0.62 seconds.
        var top = Position.Y + CoinRise;
        coin.Owner.TweenY(top, CoinRiseSeconds).Eased(Ease.OutSine).OnComplete(() =>
            coin.Owner.TweenY(top - CoinDrop, CoinDropSeconds).Eased(Ease.InSine).OnComplete(coin.SetCoinTrigger));
    }
}
