using System.Globalization;

namespace Pelko.Game.Modes;

/// <summary>
/// The end of the punching clock: an offer of more time, then the bout's kills and coins, with the ape punching away
/// over them. The level stands still while it is open.
/// </summary>
public sealed class PopupMonkeyPunchReward : Component, ICheckedSettings
{
    public const string ANIM_APE_PUNCH_L = "punch_L";
    public const string ANIM_APE_PUNCH_R = "punch_R";
    const float ApeSpeed = 5;

    [Setting(Required = true)] SceneObject m_panelAdsTime = null!;
    [Setting(Required = true)] SceneObject m_panelSummary = null!;
    [Setting(Required = true)] Label m_textKill = null!;
    [Setting(Required = true)] Label m_textCoin = null!;
    [Setting(Required = true)] Label m_textTimeAds = null!;
    [Setting(Required = true)] SceneObject m_btnNoThanks = null!;
    [Setting(Required = true)] Rig m_rigApe = null!;

    /// <summary>The more-time button, which shows by itself whether it costs a gem or a video.</summary>
    [Setting(Required = true)] SceneObject m_btnPress = null!;

    public IEnumerable<string> FindFaults() =>
        m_rigApe?.FindUnknownAnimations(ANIM_APE_PUNCH_L, ANIM_APE_PUNCH_R) ?? [];

    public void WatchAdsAddTimeOnClick()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_MINI_GAME_APE_MORE_TIME", AddTime, TrackingManager.WatchAdsAddTimeMonkeyPunch);
    }

    public void NoThanksOnClick()
    {
        SoundManager.PlayClick();
        m_panelAdsTime.SetActive(false);
        m_panelSummary.SetActive(true);
        GameController.CompleteMonkeyPunchGameMode();
        ShowTotals();
    }

    public void CLoseOnClick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.MonkeyPunchReward);
    }

    protected override void OnEnable()
    {
        Clock.TimeScale = 0;
        ShowTotals();
        m_textTimeAds.Text = string.Format(CultureInfo.InvariantCulture, "+{0}s", RemoteConfig.timeMonkeyPunchAdsMax);
        var offer = !MainModel.isAddTimeMonkeyPunch;
        m_panelAdsTime.SetActive(offer);
        m_panelSummary.SetActive(!offer);
        StartRoutine(IApe());
        var pulse = m_panelAdsTime.Find("Btn-Add-Time") ?? m_btnPress;
        pulse.KillTweens();
        if (offer)
            MoreTimeOffer.Show(this, pulse, m_btnNoThanks);
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Clock.TimeScale = 1;
    }

    static void AddTime()
    {
        MainModel.isAddTimeMonkeyPunch = true;
        GameController.TriggerMonkeyPunchGameMode();
        MainController.ClosePopup(PopupType.MonkeyPunchReward);
    }

    // The spawners count their kills only now and then: have them count the last ones before the total is shown.
    void ShowTotals()
    {
        foreach (var spawner in Scene.FindAll<ObjSpawnMonster>())
            spawner.CountKills();
        m_textKill.Text = string.Create(CultureInfo.InvariantCulture, $"Total kill: {MainModel.totalKillMonkeyPunch}");
        m_textCoin.Text = string.Create(CultureInfo.InvariantCulture, $"Total coin: {MainModel.totalCoinMonkeyPunch}");
    }

    IEnumerator<Wait> IApe()
    {
        yield return Wait.Until(() => m_panelSummary.IsActive);
        m_rigApe.TimeScale = ApeSpeed;
        if (m_rigApe.HasSkin(SkinController.CurrentSkin))
            m_rigApe.Skin = SkinController.CurrentSkin;
        for (var punch = 0; ; punch++)
        {
            var name = punch % 2 == 0 ? ANIM_APE_PUNCH_L : ANIM_APE_PUNCH_R;
            m_rigApe.Play(name);
            yield return Wait.RealSeconds(m_rigApe.LengthOf(name) / ApeSpeed);
        }
    }
}
