/*
 * Keeps one chosen item with its price and redraws the page from that pair. A shelf button calls
 * SetSelect, which stores the pair, signals the buttons and refreshes; buying and the gem-or-video
 * offer both end in AddToStock, which adds one of the item and refreshes again.
 */
namespace Pelko.Game.Meta;

/// <summary>The store's page of boosters, which go into the stock for coins, a gem or a video.</summary>
public sealed class UIStorePelkoItem : Component
{
    public readonly Signal<ItemType> onSelectItem = new();

    [Setting(Required = true)] SceneObject m_content = null!;
    [Setting(Required = true)] UIStorePelkoItemReview m_review = null!;
    [Setting(Required = true)] SceneObject m_stock = null!;
    [Setting(Required = true)] Label m_tmpItemCount = null!;
    [Setting(Required = true)] SceneObject m_btnBuy = null!;
    [Setting(Required = true)] Label m_tmpBuyPrice = null!;
    [Setting(Required = true)] Cheer m_cheer = null!;

    ItemType m_selectItem;
    int m_selectPrice;

    protected override void OnStart()
    {
        var buttons = m_content.GetAllInChildren<UIStorePelkoItemButton>();
        // Every button must be listening before the first is selected, or that one would miss the
        // signal that ticks it.
        foreach (var button in buttons)
            button.SetInit(this);
        buttons.FirstOrDefault()?.Select();
    }

    public void SetSelect(ItemType item, int price)
    {
        (m_selectItem, m_selectPrice) = (item, price);
        onSelectItem.Raise(item);
        Refresh();
    }

    public void BtnBuy()
    {
        if (!StorePelkoController.StoreAllowBuyItem || !StorePelkoController.CheckFunds(m_selectPrice))
            return;
        // The flag falls before AddToStock redraws the page, so inside a level the buy button
        // vanishes with the purchase.
        if (!StorePelkoController.StoreInHome)
            StorePelkoController.StoreAllowBuyItem = false;
        StorePelkoController.Pay(m_selectPrice);
        AddToStock();
    }

    public void BtnGet()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_STORE_ITEM", AddToStock, () => TrackingManager.SetTracking("WATCH_AD_GET_ITEM"));
    }

    void AddToStock()
    {
        ItemInGameController.SetItemAdd(m_selectItem, 1);
        m_cheer.Play();
        Refresh();
    }

    void Refresh()
    {
        m_review.SetShow(m_selectItem);
        // A price of zero marks an item that coins cannot buy.
        m_btnBuy.SetActive(StorePelkoController.StoreAllowBuyItem && m_selectPrice > 0);
        m_tmpBuyPrice.Text = $"{m_selectPrice}";
        m_stock.SetActive(m_selectItem != ItemType.Heart);
        m_tmpItemCount.Text = $"{ItemInGameController.GetItemRemain(m_selectItem)}";
    }
}
