/*
 * Slides the booster tray in on a button press or after a save point is loaded, and out again on a
 * button, a timer or an opening popup. Open and Close both go through Move, which cancels the old
 * timer and swaps the handle buttons. Boosters come from the stock through Use, or from an offer
 * through Grant, and Apply signals them to the level. Stock changes come back through
 * ItemInGameController.onUpdate, which refreshes the slots.
 */
namespace Pelko.Game.Meta;

/// <summary>The tray of boosters inside a level.</summary>
public sealed class UIShopInGame : EdgeDrawer
{
    const float CooldownSeconds = 60;

    public readonly Signal onOpen = new();
    public readonly Signal onClose = new();

    [Setting] float m_timeCloseOpen = 10;
    [Setting] float m_timeCloseRevive = 3;

    /// <summary>A booster won here acts at once, and does not go into the stock.</summary>
    [Setting] bool m_useAuto;
    [Setting(Required = true)] Button m_btnShow = null!;
    [Setting(Required = true)] Button m_btnHide = null!;
    [Setting(Required = true)] BoosterSlot m_mushroom = null!;
    [Setting(Required = true)] BoosterSlot m_flower = null!;
    [Setting(Required = true)] BoosterSlot m_star = null!;
    [Setting(Required = true)] BoosterSlot m_magnet = null!;
    [Setting] SoundClip? m_soundSlide;
    [Setting] SoundClip? m_soundUse;
    [Setting] SoundClip? m_soundStock;

    /// <summary>
    /// The pending automatic close. Move stops it, so that a timer from an earlier opening cannot
    /// shut the tray too soon.
    /// </summary>
    Routine? m_iAutoClose;

    protected override void OnStart()
    {
        // In this mode the method returns before any listener is added, so no signal set up here
        // can bring the tray back.
        if (MainModel.PlayMode == PlayMode.Run)
        {
            Hide();
            return;
        }
        ShowHandle(open: false);
        PlaceClosed();
        RefreshCounts();
        HideDuringMiniGames();
        // Close raises onClose even when the tray is already shut, so its listeners must bear
        // repeated calls.
        Listen(MainController.openPopupEvent, (_, _) => Close());
        Listen(GameController.loadSavePointEvent, _ => Open(m_timeCloseRevive));
        Listen(ItemInGameController.onUpdate, RefreshCounts);
    }

    public void BtnShow()
    {
        SoundManager.PlaySound(m_soundSlide);
        TrackingManager.SetImperssionShopInGame();
        Open(m_timeCloseOpen);
    }

    public void BtnHide()
    {
        SoundManager.PlaySound(m_soundSlide);
        Close();
    }

    public void BtnUseMushroom() => Use(ItemType.Mushroom);

    public void BtnUseFlower() => Use(ItemType.Flower);

    public void BtnUseStar() => Use(ItemType.Star);

    public void BtnUseMagnet() => Use(ItemType.Magnet);

    /// <summary>
    /// Goes straight to Offer: unlike the flower and the star, it spends no slot offer and starts
    /// no cooldown.
    /// </summary>
    public void BtnAdsMushroom() =>
        Offer(m_mushroom, "VR_SHOP_IN_GAME_MUSHROOM", TrackingManager.SetWatchAdCollectMushroomItem);

    public void BtnAdsFlower() =>
        OfferWithCooldown(m_flower, "VR_SHOP_IN_GAME_FLOWER", TrackingManager.SetWatchAdCollectFlowerItem);

    public void BtnAdsStar() =>
        OfferWithCooldown(m_star, "VR_SHOP_IN_GAME_STAR", TrackingManager.SetWatchAdCollectStarItem);

    /// <summary>Once in a level, and never for the stock.</summary>
    public void BtnAdsMagnet()
    {
        if (!m_magnet.TrySpendOffer())
            return;
        SoundManager.PlayClick();
        // The magnet goes straight to GameController and passes by Grant, so m_useAuto has no say
        // here.
        RewardOffer.GemOrVideo("VR_SHOP_IN_GAME_MAGNET", GameController.ActiveMagnet);
    }

    void Open(float secondsOpen)
    {
        Move(open: true);
        // The timer must be set after Move, which stops whatever m_iAutoClose holds; the other way
        // round, the new timer would be cancelled at once.
        m_iAutoClose = After(Wait.Seconds(secondsOpen), Close);
        onOpen.Raise();
    }

    void Close()
    {
        Move(open: false);
        onClose.Raise();
    }

    void Move(bool open)
    {
        m_iAutoClose?.Stop();
        ShowHandle(open);
        // Both buttons are dead during the slide. When it ends only the one for the opposite move
        // wakes: m_btnHide after opening, m_btnShow after closing.
        m_btnShow.Interactable = m_btnHide.Interactable = false;
        Slide(open).OnComplete(() => (open ? m_btnHide : m_btnShow).Interactable = true);
    }

    void ShowHandle(bool open)
    {
        m_btnShow.Owner.SetActive(!open);
        m_btnHide.Owner.SetActive(open);
    }

    void RefreshCounts()
    {
        m_mushroom.Refresh();
        m_flower.Refresh();
        m_star.Refresh();
        m_magnet.Refresh();
    }

    void Use(ItemType item)
    {
        if (ItemInGameController.GetItemRemain(item) == 0)
            return;
        Apply(item);
        // Lowers the stock, say from 3 to 2; the resulting onUpdate redraws the counts.
        ItemInGameController.SetItemAdd(item, -1);
    }

    void Apply(ItemType item)
    {
        SoundManager.PlaySound(m_soundUse);
        ShopInGameController.SetItemActive(item);
    }

    void OfferWithCooldown(BoosterSlot slot, string placement, Action afterVideo)
    {
        if (!slot.TrySpendOffer())
            return;
        // The 60 seconds are started before the offer is made, so they do not depend on whether a
        // reward follows.
        slot.RenewOfferAfter(CooldownSeconds);
        Offer(slot, placement, afterVideo);
    }

    void Offer(BoosterSlot slot, string placement, Action afterVideo)
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo(placement, () => Grant(slot.Item), afterVideo);
    }

    void Grant(ItemType item)
    {
        if (m_useAuto)
        {
            Apply(item);
            return;
        }
        SoundManager.PlaySound(m_soundStock);
        ItemInGameController.SetItemAdd(item, 1);
    }
}
