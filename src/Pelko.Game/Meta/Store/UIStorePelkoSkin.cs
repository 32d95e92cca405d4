/*
 * Rebuilds a row of portraits from the catalogue whenever the page is enabled, then selects the
 * skin being worn. A portrait calls SetSelect, which stores the skin and price, signals the
 * portraits, dresses the model and refreshes the buttons. Wearing, buying and trying all act on
 * that stored choice and finish with a refresh, so the buttons follow what SkinController reports.
 */
namespace Pelko.Game.Meta;

/// <summary>The store's page of skins: wear one, buy one with coins, or borrow one for a few levels.</summary>
public sealed class UIStorePelkoSkin : Component
{
    /// <summary>Only the seasonal pack gives this one.</summary>
    public const string SKIN_HALOWEEN = "15";

    /// <summary>The store was opened by the hero's portrait.</summary>
    public static bool OpenFromAvatar;

    public readonly Signal<string> onSelectSkin = new();
    public readonly Signal<string> onUnlockSkin = new();

    [Setting(Required = true)] UIStorePelkoSkinButton m_item = null!;
    [Setting(Required = true)] SceneObject m_content = null!;
    [Setting(Required = true)] ScrollView m_scrollRect = null!;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting(Required = true)] SceneObject m_btnSelect = null!;
    [Setting(Required = true)] SceneObject m_btnBuy = null!;
    [Setting(Required = true)] Label m_tmpBuyPrice = null!;
    [Setting(Required = true)] SceneObject m_btnTry = null!;
    [Setting(Required = true)] SceneObject m_tip = null!;
    [Setting(Required = true)] Label m_tmpTip = null!;
    [Setting(Required = true)] Cheer m_cheer = null!;

    string m_selectSkin = SkinController.DefaultSkin;
    int m_selectPrice;

    static CoinSkinConfig[] Offers => MainModel.storeConfig.coin_skins;

    protected override void OnEnable()
    {
        m_content.DestroyChildren();
        foreach (var offer in Offers)
        {
            var button = m_item.Copy(m_content);
            button.Owner.SetActive(true);
            button.SetInit(this, offer.skin);
        }
        // This comes after the loop because the portraits must already be listening to receive
        // their ticks.
        SetSelect(SkinController.CurrentSkin);
        m_scrollRect.ScrollTo(0);
    }

    /// <summary>A skin that the catalogue does not list gives way to its first.</summary>
    public void SetSelect(string skin)
    {
        (m_selectSkin, m_selectPrice) = Array.Find(Offers, offer => offer.skin == skin) ?? Offers[0];
        // The signal carries the skin that was found, not the one asked for, so an unlisted skin
        // ticks the first offer. The catalogue must hold at least one entry.
        onSelectSkin.Raise(m_selectSkin);
        m_rig.SetSkin(m_selectSkin);
        Refresh();
    }

    public void BtnSelect()
    {
        SkinController.SetSelect(m_selectSkin, force: false);
        OnDressed();
    }

    public void BtnBuy()
    {
        if (!StorePelkoController.CheckFunds(m_selectPrice))
            return;
        SkinController.SetUnlock(m_selectSkin, effect: true);
        StorePelkoController.Pay(m_selectPrice);
        // The skin is unlocked by now, so the portraits that hear this drop their locks, and the
        // refresh swaps the buy button for the select button.
        onUnlockSkin.Raise(m_selectSkin);
        Refresh();
    }

    public void BtnTry()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_STORE_SKIN", BeginTrial, TrackTrial);
    }

    void BeginTrial()
    {
        SkinController.SetTry(m_selectSkin);
        OnDressed();
    }

    void TrackTrial()
    {
        if (OpenFromAvatar)
            TrackingManager.SetTracking("WACTH_AD_TRY_SKIN_AVATAR");
        else
            TrackingManager.WatchAdsTrySkin(m_selectSkin);
    }

    void OnDressed()
    {
        m_cheer.Play();
        Refresh();
    }

    void Refresh()
    {
        var owned = SkinController.GetUnlock(m_selectSkin);
        var worn = m_selectSkin == SkinController.CurrentSkin;
        // The seasonal skin is neither sold nor lent here, even while it is not owned.
        var onOffer = !owned && m_selectSkin != SKIN_HALOWEEN;

        m_btnSelect.SetActive(owned && !worn);
        // Coins buy skins only at home; inside a level the trial is the one way to get a skin that
        // is not owned.
        m_btnBuy.SetActive(onOffer && StorePelkoController.StoreInHome && m_selectPrice > 0);
        m_tmpBuyPrice.Text = $"{m_selectPrice}";
        m_btnTry.SetActive(onOffer && !worn);
        m_tip.SetActive(owned && worn);
        // A skin without a tip leaves the label's earlier text in place.
        m_tmpTip.Text = SkinTips.Of(m_selectSkin) ?? m_tmpTip.Text;
    }
}
