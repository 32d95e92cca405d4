/*
 * Counts to totalHeart and keeps the portrait in step with the current skin. A tap on the portrait
 * sets two static flags, StoreInHome and OpenFromAvatar, and opens the store. Both are lowered
 * when that store closes, and OpenFromAvatar also when the counter is destroyed, since a static
 * flag would outlive it.
 */
namespace Pelko.Game.Home;

/// <summary>Shows the player's hearts beside the hero's portrait, which opens the skin store.</summary>
public sealed class UIHeart : WalletCounter
{
    /// <summary>Flying hearts go to this counter.</summary>
    [Setting] bool m_base = true;
    [Setting] bool m_inGame = true;
    [Setting(Required = true)] Image m_avatar = null!;

    bool m_hasOpenedStore;

    protected override int Balance => MainModel.totalHeart;

    protected override void OnCreate()
    {
        if (m_base)
            (HeartController.HeartPoint, HeartController.HeartIconPoint) = (Owner, m_tmp.Owner);
        Listen(HeartController.onUpdate, SetHeartUpdate);
        Listen(SkinController.onChange, SetSkinUpdate);
        Listen(MainController.closePopupEvent, SetPopupCloseShopSkin);
    }

    protected override void OnStart()
    {
        // The event tells of later changes, so the current skin is fetched once here.
        base.OnStart();
        SetSkinUpdate(SkinController.CurrentSkin);
    }

    protected override void OnDestroy() => UIStorePelkoSkin.OpenFromAvatar = false;

    public void SetHeartUpdate() => CountToBalance();

    public void SetSkinUpdate(string skin) => m_avatar.ShowSkin(skin);

    public void BtnAvatarTap()
    {
        m_hasOpenedStore = true;
        StorePelkoController.StoreInHome = !m_inGame;
        UIStorePelkoSkin.OpenFromAvatar = true;
        MainController.OpenPopup(PopupType.StorePelko);
        TrackingManager.SetTracking("IMPRESSION_TAPPING_AVATAR");
    }

    void SetPopupCloseShopSkin(PopupType type)
    {
        // The close event comes for other popups too, and the store can be opened elsewhere; the
        // flags are lowered just for a store opened from this portrait.
        if (!m_hasOpenedStore || type != PopupType.StorePelko)
            return;
        m_hasOpenedStore = false;
        StorePelkoController.StoreInHome = false;
        UIStorePelkoSkin.OpenFromAvatar = false;
    }
}
