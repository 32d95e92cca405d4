/*
 * Decides through OpenPopup whether the running level makes an offer, then shows the item set for
 * that level and hands it over. BtnGet passes Grant to the reward offer; Grant gives the item and
 * closes the popup, while BtnBack closes it with nothing given.
 */
using System.Globalization;

namespace Pelko.Game.Meta;

/// <summary>The item that some levels offer as they start, for a gem or a video.</summary>
public sealed class PopupItemOfferInGame : Component
{
    [Setting(Required = true)] UIStorePelkoItemReview m_review = null!;
    [Setting(Required = true)] Label m_tmpValue = null!;
    [Setting] SoundClip? m_sound;

    ItemType m_item;
    int m_value;

    public static bool OpenPopup
    {
        get
        {
            // A remote list that is not empty overrules the level's own settings. With "3,7" only
            // levels 3 and 7 pass; entries are compared as exact text, so a space would prevent a
            // match.
            if (RemoteConfig.LevelShowItemOfferInGame is { Length: > 0 } listed)
                return listed.Split(',').Contains(Run.level.ToString(CultureInfo.InvariantCulture));
            return HasAmount(Level.levelItem) ? Level.levelItemValue > 0 : Level.levelItem != ItemType.None;
        }
    }

    /// <summary>
    /// A run must exist: without gameInfo, reading OpenPopup throws.
    /// </summary>
    static GameInfo Run => MainModel.gameInfo!;

    static LevelConfig Level => ConfigLoader.instance.GetLevel(Run.world, Run.level, PlayMode.Normal);

    protected override void OnStart()
    {
        (m_item, m_value) = (Level.levelItem, Level.levelItemValue);
        m_review.SetShow(m_item);
        m_tmpValue.Text = HasAmount(m_item) ? $"{m_value}" : "";
    }

    public void BtnGet()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo(
            "VR_ITEM_OFFER_IN_GAME",
            Grant,
            () => TrackingManager.SetTracking("WATCH_AD_ITEM_OFFER_IN_GAME"));
    }

    public void BtnBack()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.ItemOfferInGame);
    }

    static bool HasAmount(ItemType item) => item is ItemType.Coin or ItemType.GoldPotion or ItemType.Heart;

    void Grant()
    {
        if (m_item == ItemType.Heart)
            HeartController.SetInGameAdd(m_value);
        else if (m_item == ItemType.Coin)
            CoinController.SetInGameAdd(m_value);
        else
            ShopInGameController.SetItemActive(m_item);
        // Reached only through the offer's callback, so a press on BtnGet alone does not close the
        // popup.
        SoundManager.PlaySound(m_sound);
        MainController.ClosePopup(PopupType.ItemOfferInGame);
    }
}
