/*
 * Builds the events whose name or parameters depend on an argument. Those that are alike for both
 * services go through LogEvent or SetTracking, which put them in the analytics and the attribution
 * queue. The pet revival and the ad revenue also use separate calls, because there the two
 * services get different names or values.
 */
namespace Pelko.Game.Services;

// The events that carry a value, or whose name depends on one.
public sealed partial class TrackingManager
{
    const string PARAM_SKIN = "skin";
    const string Currency = "USD";

    public static void UnlockSkin(string skin) => LogEvent("UNLOCK_SKIN", PARAM_SKIN, skin);

    public static void WatchAdsTrySkin(string skin) => LogEvent("WATCH_AD_TRY_SKIN", PARAM_SKIN, skin);

    public static void WatchAdsUnlockSkin(string skin) => LogEvent("WATCH_AD_UNLOCK_SKIN", PARAM_SKIN, skin);

    public static void SetTrySkinAdsInGame(string name, string skin) => LogEvent(name, PARAM_SKIN, skin);

    /// <summary>
    /// The tag travels under game_level, the same key that the level events fill with a number.
    /// </summary>
    public static void PromoIngameImpression(string tag) => LogEvent("IMPRESSION_PROMO_INGAME", PARAM_GAME_LEVEL, tag);

    public static void PromoIngameClick(string tag) => LogEvent("CLICK_PROMO_INGAME", PARAM_GAME_LEVEL, tag);

    public static void BehaviourTrackingIngame(string text) => LogEvent("INGAME_ACTION", "TrackText", text);

    public static void CheckRemoteSuccess(bool success) => SetTracking(success ? "REMOTE_LOAD_SUCCESS" : "REMOTE_LOAD_FAIL");

    public static void ShowRewardedAds(string placement) => SetTracking($"REWARDED_ADS_{placement}");

    public static void SetCollectItemCollection(CollectionGroupType group) => LogGroup("IMPRESSION_COLLECT_COLLECTION_", group);

    public static void SetClickItemCollection(CollectionGroupType group) => LogGroup("IMPRESSION_CLICK_COLLECTION_", group);

    /// <summary>
    /// Queued separately because the names differ: the attribution one ends in a colon.
    /// </summary>
    public static void PetReviveWatchAd()
    {
        NimbusLogEvent("WATCH_AD_PET_REVIVE");
        InstrackLogEvent("WATCH_AD_PET_REVIVE:");
    }

    /// <summary>Reports what one shown advertisement has earned.</summary>
    public static void AdsImpression(AdImpression? impression)
    {
        if (impression is null)
            return;
        // Missing revenue counts as 0, so the impression is still reported.
        var revenue = impression.Revenue ?? 0;
        LogEvent("ad_impression", new()
        {
            ["ad_platform"] = "Medley",
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.InstanceName,
            ["currency"] = Currency,
            ["value"] = revenue,
            ["precision"] = impression.Precision,
        });
        // Analytics gets the revenue a second time under this name, with only currency and value.
        // Attribution gets, besides the queued ad_impression, the direct revenue call below.
        NimbusLogEvent("ad_impression_zarvex", new() { ["currency"] = Currency, ["value"] = revenue });
        Outside.Attribution.LogAdRevenue("medley", revenue, Currency, new Dictionary<string, string>
        {
            ["country"] = impression.Country,
            ["ad_unit"] = impression.AdUnit,
            ["ad_type"] = impression.AdNetwork,
            ["placement"] = impression.Placement,
            ["ecpm_payload"] = impression.EncryptedCpm,
        });
    }

    static void LogGroup(string prefix, CollectionGroupType group)
    {
        // Drops a value that the enum does not define, whose ToString would give digits: an
        // undefined 99 would end the event name in "99".
        if (Enum.IsDefined(group))
            SetTracking(prefix + group.ToString().ToUpperInvariant());
    }
}
