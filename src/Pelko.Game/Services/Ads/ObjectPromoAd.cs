/*
 * Connects a native advertisement's holder to analytics and to the level's signal for hiding it,
 * or destroys the holder when RemoteConfig.useAdPromo is off. The player's leaving the trigger
 * starts a timer that makes the holder await contact again, and a return to the app after a click
 * fetches a new advertisement.
 */
namespace Pelko.Game.Services;

/// <summary>A board in a level that carries a native advertisement, where the remote configuration allows those.</summary>
public sealed class ObjectPromoAd : Component
{
    const float RearmSeconds = 10;

    [Setting(Required = true)] NativeAdHolder m_adHolder = null!;

    bool m_adClicked;
    bool m_adLoaded;
    Routine? m_resetTimer;

    protected override void OnCreate()
    {
        if (!RemoteConfig.useAdPromo)
        {
            m_adHolder.Owner.Destroy();
            return;
        }
        Listen(GameController.onDisableIngamePromoAd, DisableAd);
        m_adHolder.Loaded += () => m_adLoaded = true;
        m_adHolder.Impressed += () => TrackingManager.PromoIngameImpression(m_adHolder.AdTag);
        m_adHolder.Clicked += OnClicked;
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        // A running timer is not restarted: leaving again after 4 seconds still rearms 10 seconds
        // after the first exit.
        if (contact.Other.HasTag(Tags.Player) && m_resetTimer is not { IsRunning: true })
            m_resetTimer = StartRoutine(ResetTrigger());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused || !m_adClicked)
            return;
        // Cleared before the fetch, so that m_adLoaded turns true again only when Loaded is
        // raised.
        m_adLoaded = m_adClicked = false;
        m_adHolder.Fetch();
    }

    void OnClicked()
    {
        m_adClicked = AdsManager.api.m_resumeFromAds = true;
        TrackingManager.PromoIngameClick(m_adHolder.AdTag);
    }

    void DisableAd(bool disable)
    {
        // Hide(true) goes through at any time, Hide(false) only once an advertisement has loaded.
        if (disable || m_adLoaded)
            m_adHolder.Hide(disable);
    }

    IEnumerator<Wait> ResetTrigger()
    {
        yield return Wait.RealSeconds(RearmSeconds);
        m_adHolder.AwaitContact();
    }
}
