/*
 * Gives moments in the game that need no further data a method each, so that its callers need not
 * spell the event name. Every method hands one fixed string to SetTracking, which queues it
 * without parameters for both services. The methods keep no state of their own, and each queue
 * sends its events in the order of the calls. The services see only the string, so renaming a
 * method leaves the reports alone, while changing a string makes it a different event.
 */
namespace Pelko.Game.Services;

// The events that carry nothing but their name.
public sealed partial class TrackingManager
{
    public static void LoadingStart() => SetTracking("LOADING_START");

    public static void LoadingEnd() => SetTracking("LOADING_FINISH");

    public static void ImpressionRatingInPause() => SetTracking("IMPRESSION_RATING_IN_PAUSE");

    /// <summary>
    /// The reported name says collect, not ride, so the event is found under that string.
    /// </summary>
    public static void SetPetRide() => SetTracking("IMPRESSION_PET_COLLECT");

    public static void WatchAdsGameLive() => SetTracking("WATCH_AD_INGAME_LIVE");

    public static void WatchAdsGameCoin() => SetTracking("WATCH_AD_INGAME_COIN");

    public static void WatchAdsGameMagnet() => SetTracking("WATCH_AD_INGAME_MAGNET");

    public static void SetWatchAdBigPelko() => SetTracking("WATCH_AD_BIG_PELKO");

    public static void WatchAdsMenuLive() => SetTracking("WATCH_AD_MENU_LIVE");

    public static void WatchAdsX2Reward() => SetTracking("WATCH_AD_X2REWARD");

    /// <summary>
    /// This and the next three report a watched ad, which only their strings show.
    /// </summary>
    public static void ChestReward() => SetTracking("WATCH_AD_CHEST");

    public static void KeyTreasure() => SetTracking("WATCH_AD_TREASURE_KEY");

    public static void LuckySpin() => SetTracking("WATCH_AD_LUCKY_SPIN");

    public static void LuckySpinX2() => SetTracking("WATCH_AD_LUCKY_SPIN_X2");

    public static void SetWatchAdCollectMushroomItem() => SetTracking("WATCH_AD_COLLECT_MUSHROOM_ITEM");

    public static void SetWatchAdCollectFlowerItem() => SetTracking("WATCH_AD_COLLECT_FLOWER_ITEM");

    public static void SetWatchAdCollectStarItem() => SetTracking("WATCH_AD_COLLECT_STAR_ITEM");

    /// <summary>
    /// The colon is part of the name that both services receive.
    /// </summary>
    public static void SetImperssionShopInGame() => SetTracking("IMPRESSION_SHOP_INGAME:");

    public static void SetChestInGameGoldCollect() => SetTracking("IMPRESSION_COLLECT_GOLDEN_CHEST");

    public static void SetChestInGameAdsDiamondOpen() => SetTracking("WATCH_AD_DIAMOND_CHEST");

    /// <summary>
    /// Counts collecting without saying what; the overload that takes a CollectionGroupType reports
    /// a different name for each defined group.
    /// </summary>
    public static void SetCollectItemCollection() => SetTracking("COLLECT_ITEMS_COLLETION");

    public static void SetClickButtonCollection() => SetTracking("CLICK_BUTTON_COLLECTION");

    public static void ImpressionPlayMatchingCard() => SetTracking("IMPRESSION_PLAY_MINI_GAME_MINIGAME_CARD");

    public static void WatchAdsAddTimeMatchingCard() => SetTracking("WATCH_AD_GET_MORE_TIME_MINIGAME_CARD");

    public static void OpenChestLuckyChest() => SetTracking("OPEN_CHEST_MINI_GAME_CHEST");

    public static void ImpressionPlayLuckyChest() => SetTracking("IMPRESSION_PLAY_MINI_GAME_MINIGAME_CHEST");

    public static void WatchAdsGetAllLuckyChests() => SetTracking("WATCH_AD_GET_ALL_CHEST");

    public static void ImpressionPlayMonkeyPunch() => SetTracking("IMPRESSION_PLAY_MINI_GAME_MINIGAME_PUNCH");

    public static void WatchAdsAddTimeMonkeyPunch() => SetTracking("WATCH_AD_GET_MORE_TIME_MINIGAME_PUNCH");

    public static void WatchAdsBoosterSpeedMonkeyPunch() => SetTracking("WATCH_AD_GET_X2_ATTACK_SPEED_MINIGAME_PUNCH");

    public static void WatchAdsBoosterCoinMonkeyPunch() => SetTracking("WATCH_AD_GET_X2_INCOME_MINIGAME_PUNCH");

    /// <summary>
    /// These two names are in lower case and are passed on unchanged, so a case-sensitive search in
    /// capitals misses them.
    /// </summary>
    public static void VideoRewardShow() => SetTracking("rewarded_show");

    public static void VideoRewardComplete() => SetTracking("rewarded_show_complete");

    /// <summary>
    /// From here on each place has an impression and a click with the same ending, so that the two
    /// can be compared: IMPRESSION_PROMO_SPIN and CLICK_PROMO_SPIN.
    /// </summary>
    public static void PromoPauseImpression() => SetTracking("IMPRESSION_PROMO_PAUSE");

    public static void PromoPauseClick() => SetTracking("CLICK_PROMO_PAUSE");

    public static void PromoReviveImpression() => SetTracking("IMPRESSION_PROMO_REVIVE");

    public static void PromoReviveClick() => SetTracking("CLICK_PROMO_REVIVE");

    public static void PromoGiftImpression() => SetTracking("IMPRESSION_PROMO_GIFT");

    public static void PromoGiftClick() => SetTracking("CLICK_PROMO_GIFT");

    public static void PromoSpinImpression() => SetTracking("IMPRESSION_PROMO_SPIN");

    public static void PromoSpinClick() => SetTracking("CLICK_PROMO_SPIN");

    public static void PromoHomeImpression() => SetTracking("IMPRESSION_PROMO_HOME");

    public static void PromoHomeClick() => SetTracking("CLICK_PROMO_HOME");
}
