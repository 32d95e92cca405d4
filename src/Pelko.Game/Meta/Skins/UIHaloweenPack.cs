/*
 * Sells the seasonal pack in steps, each paid with a gem or a video, and keeps the progress in
 * preferences so that it outlasts the popup. SetOpen decides whether a home visit offers the pack.
 * In the popup, BtnAds takes a payment, CollectStep stores the step and redraws, and the last step
 * starts IReward for the skin, coins and hearts.
 */
namespace Pelko.Game.Meta;

/// <summary>The seasonal pack: a few gems or videos earn a skin, coins and hearts.</summary>
public sealed class UIHaloweenPack : Component
{
    const string KEY_DELAY_SHOW = "haloween-pack-delay-show";
    const string KEY_ADS_COLLECT_LEFT = "haloween-pack-ads-collect-left";
    const string KEY_ADS_COLLECT_MAX = "haloween-pack-ads-collect-max";
    const int RewardCoins = 1500;
    const int RewardHearts = 3;
    const float RewardDelay = 1;

    [Setting(Required = true)] SceneObject m_btnAds = null!;
    [Setting(Required = true)] Label m_tmpAdsCount = null!;
    [Setting(Required = true)] Label m_tmpGemCount = null!;
    [Setting(Required = true)] Cheer m_cheer = null!;

    /// <summary>
    /// Until the first step is stored, this follows the remote setting; a stored 0 then keeps the
    /// pack from being offered again.
    /// </summary>
    static int StepsLeft => Prefs.GetInt(KEY_ADS_COLLECT_LEFT, RemoteConfig.HaloweenPackAdsCollect);

    static int StepsInAll => Prefs.GetInt(KEY_ADS_COLLECT_MAX, RemoteConfig.HaloweenPackAdsCollect);

    static bool IsAvailable =>
        ConfigLoader.instance.fakeMapLevel >= RemoteConfig.HaloweenPackLevelShow && StepsLeft > 0;

    /// <summary>Counts a visit to the home screen; true when the pack is to be offered on this one.</summary>
    public static bool SetOpen()
    {
        if (!IsAvailable)
            return false;
        // With a delay of 2, a visit that finds 0 offers the pack and stores 2; the next two
        // visits find 2 and 1 and offer nothing, and the one after finds 0 again. Each call moves
        // the counter, so call it once per visit.
        var visitsToSkip = Prefs.GetInt(KEY_DELAY_SHOW, 0);
        QPlayerPrefs.SetValue(KEY_DELAY_SHOW, visitsToSkip > 0 ? visitsToSkip - 1 : RemoteConfig.HaloweenPackDelayShow);
        return visitsToSkip <= 0;
    }

    protected override void OnStart() => Refresh();

    public void BtnAds()
    {
        if (StepsLeft <= 0)
            return;
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo(
            "VR_HALOWEEN_PACK_GET",
            CollectStep,
            () => TrackingManager.SetTracking("WATCH_AD_BUY_COMBO"));
    }

    public void BtnBack()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.HaloweenSale);
    }

    /// <summary>
    /// Static, so it needs nothing from the popup, which may be gone by the time the second part is
    /// paid.
    /// </summary>
    static IEnumerator<Wait> IReward()
    {
        SkinController.SetUnlock(UIStorePelkoSkin.SKIN_HALOWEEN, effect: true);
        SkinController.SetSelect(UIStorePelkoSkin.SKIN_HALOWEEN, force: false);
        yield return Wait.Seconds(RewardDelay);
        CoinController.SetInHomeBonus(RewardCoins);
        HeartController.SetInHomeBonus(RewardHearts);
    }

    void CollectStep()
    {
        // Stored before Refresh, which reads the count back. With three steps, the first payment
        // turns "0/3" into "1/3"; the third leaves 0, hides the button and goes on to the reward.
        QPlayerPrefs.SetValue(KEY_ADS_COLLECT_LEFT, StepsLeft - 1);
        m_cheer.Play();
        Refresh();
        if (StepsLeft > 0)
            return;

        // On the shared host, so that closing the popup at once does not cost the coins and hearts.
        CoroutineHelper.NewCoroutine(IReward());
        TrackingManager.SetTracking("IMPRESSION_COLLECT_COMBO");
    }

    void Refresh()
    {
        m_tmpAdsCount.Text = m_tmpGemCount.Text = $"{StepsInAll - StepsLeft}/{StepsInAll}";
        m_btnAds.SetActive(StepsLeft > 0);
    }
}
