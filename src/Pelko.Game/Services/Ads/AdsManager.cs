namespace Pelko.Game.Services;

/// <summary>The one door to advertisements. Only rewarded videos are ever shown; offers use <see cref="RewardOffer"/>.</summary>
public sealed class AdsManager : Component, IVideoListener
{
    const int ResumeFrames = 5;

    public static AdsManager api = null!;

    /// <summary>The player is away at a video or at an advertiser's page.</summary>
    public bool m_resumeFromAds;

    [Setting] string m_androidAppKey = "";
    [Setting] string m_iOSAppKey = "";

    bool m_ready;
    bool m_rewarded;
    Action? m_doAction;

    string AppKey => Outside.Device.Platform switch
    {
        PlatformKind.Android => m_androidAppKey,
        PlatformKind.Ios => m_iOSAppKey,
        _ => "",
    };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        api ??= this;
        Listen(SystemController.initAdsEvent, Init);
        Listen(SystemController.configLoadedEvt, ShowBanner);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!ConfigLoader.instance.Exists())
            return;
        Outside.Videos.SetInBackground(paused);
        if (!paused)
            m_resumeFromAds = false;
    }

    /// <summary>The reward runs once, when a video that was watched to its end has closed.</summary>
    public void ShowVideoReward(string placement, Action? reward)
    {
        if (!m_ready || !Outside.Videos.IsAvailable)
        {
            MainController.ShowNotice(GameConstant.MESSAGE_NO_ADS);
            return;
        }
        m_doAction = reward;
        m_resumeFromAds = true;
        m_rewarded = false;
        Outside.Videos.Show(placement);
        TrackingManager.ShowRewardedAds(placement);
    }

    // The places of banners and breaks between screens. The game shows neither, so every flow goes straight on.
    public void ShowInterstitial(string placement, Action? next) => next?.Invoke();

    public void LoadInterstitial() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void SdkInitializationCompletedEvent()
    {
        Log.Info("=========ADS:: Sdk initialization completed");
        m_ready = true;
    }

    public void ImpressionSuccessEvent(AdImpression? impression) => TrackingManager.AdsImpression(impression);

    public void OnAdVideoOpened() => TrackingManager.VideoRewardShow();

    public void OnAdVideoRewarded() => m_rewarded = true;

    public void OnAdVideoClosed()
    {
        StartRoutine(IResumeFromAds());
        if (!m_rewarded)
            return;

        // Emptied first: the reward may ask for the next video.
        (var reward, m_doAction) = (m_doAction, null);
        reward?.Invoke();
        TrackingManager.VideoRewardComplete();
    }

    public void OnAdVideoShowFailed()
    {
        m_doAction = null;
        m_resumeFromAds = false;
        MainController.ShowNotice(GameConstant.MESSAGE_NO_ADS);
    }

    // Availability is asked afresh at the next offer.
    public void OnAdVideoLoadFailed() { }

    void Init()
    {
        m_ready = false;
        Outside.Videos.Initialise(AppKey, this);
    }

    IEnumerator<Wait> IResumeFromAds()
    {
        for (var frame = 0; frame < ResumeFrames; frame++)
            yield return Wait.Frame;
        m_resumeFromAds = false;
    }
}
