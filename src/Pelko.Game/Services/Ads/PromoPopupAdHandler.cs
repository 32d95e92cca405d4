/*
 * Keeps a popup's native advertisement fresh: each enabling fetches a new one if the last was
 * clicked or has grown old. adLocation chooses the analytics events, and whether the level's
 * signal may hide the advertisement. With the feature off or no holder set, OnCreate removes the
 * holder and this component before it listens to anything.
 */
namespace Pelko.Game.Services;

/// <summary>A native advertisement beside a popup, where the remote configuration allows those.</summary>
public sealed class PromoPopupAdHandler : Component
{
    const double FreshSeconds = 15;

    [Setting] NativeAdHolder? adHolder;
    [Setting] AdLocation adLocation;

    bool adClicked;
    double lastAdLoadTime;

    public enum AdLocation
    {
        Pause,
        Revive,
        Gift,
        Spin,
        /// <summary>
        /// The one location that also obeys the hiding half of the signal; the others take only its
        /// false.
        /// </summary>
        Home,
    }

    protected override void OnCreate()
    {
        if (!RemoteConfig.useAdPromo || adHolder is null)
        {
            adHolder?.Owner.Destroy();
            // With null here, OnEnable fetches nothing even if it still runs.
            adHolder = null;
            Destroy();
            return;
        }
        Listen(GameController.onDisableIngamePromoAd, OnDisableIngamePromoAd);
        // The click is forgotten only when a new advertisement has loaded, so after a failed fetch
        // the next enabling tries again.
        adHolder.Loaded += () => (lastAdLoadTime, adClicked) = (Clock.RealTime, false);
        adHolder.Impressed += TrackImpression;
        adHolder.Clicked += OnClicked;
    }

    protected override void OnEnable()
    {
        // Reopened 14 seconds after loading, a popup keeps its unclicked advertisement; at 15 it
        // fetches another.
        if (adClicked || Clock.RealTime - lastAdLoadTime >= FreshSeconds)
            adHolder?.Fetch();
    }

    public void DisableAd(bool disable)
    {
        // An empty holder is not brought back: Hide(false) needs an advertisement.
        if (adHolder.Exists() && (disable || adHolder.HasAd))
            adHolder.Hide(disable);
    }

    // A popup's opening hides only what lies under popups.
    void OnDisableIngamePromoAd(bool disable)
    {
        if (!disable || adLocation == AdLocation.Home)
            DisableAd(disable);
    }

    void OnClicked()
    {
        adClicked = AdsManager.api.m_resumeFromAds = true;
        TrackClick();
    }

    void TrackImpression() => Events().Impression();

    void TrackClick() => Events().Click();

    (Action Impression, Action Click) Events() => adLocation switch
    {
        AdLocation.Pause => (TrackingManager.PromoPauseImpression, TrackingManager.PromoPauseClick),
        AdLocation.Revive => (TrackingManager.PromoReviveImpression, TrackingManager.PromoReviveClick),
        AdLocation.Gift => (TrackingManager.PromoGiftImpression, TrackingManager.PromoGiftClick),
        AdLocation.Spin => (TrackingManager.PromoSpinImpression, TrackingManager.PromoSpinClick),
        _ => (TrackingManager.PromoHomeImpression, TrackingManager.PromoHomeClick),
    };
}
