/*
 * Runs the wheel as a small state machine: Idle, Spinning, then Won or WonSkin, and back to Idle.
 * Show is the one place that sets the stage, and it derives the buttons from stage and token
 * count. Both ways to pay end in OnSpin, directly or through doLuckySpinEvent, and the end of the
 * turn calls Stop, which reads the segment under the arrow and has ShowResult pay it.
 */
namespace Pelko.Game.Home;

/// <summary>The lucky wheel. A token spins it, or else a gem or a video.</summary>
public sealed partial class PopupLuckySpin : Component
{
    const float SegmentDegrees = 36;
    /// <summary>
    /// At 36 degrees a segment, 60 to 78 segments make 6 to 7.8 turns, and the 19 possible counts
    /// cover each of the ten positions at least once.
    /// </summary>
    const int FewestSegments = 60;
    const int MostSegments = 78;
    const float SpinSeconds = 6;

    [Setting(Required = true)] SceneObject m_spin = null!;
    [Setting(Required = true)] Collider m_arrow = null!;

    /// <summary>One for each segment, on an object that is named by its prize's code.</summary>
    [Setting(Required = true)] Collider[] m_rewards = [];
    [Setting(Required = true)] SceneObject m_buttonSpin = null!;
    [Setting(Required = true)] SceneObject m_buttonSpinAds = null!;
    [Setting(Required = true)] SceneObject m_buttonX2Reward = null!;
    [Setting(Required = true)] SceneObject m_buttonGot = null!;
    [Setting(Required = true)] SceneObject m_buttonNoThanks = null!;
    [Setting(Required = true)] SceneObject m_buttonBack = null!;
    [Setting(Required = true)] Label m_textSpinCount = null!;
    [Setting] SoundClip? m_audioStart;

    SceneObject? m_soundSpin;
    Stage m_stage;

    enum Stage
    {
        Idle,
        Spinning,
        Won,
        WonSkin,
    }

    /// <summary>A token was found in a level, so the home screen is to open the wheel.</summary>
    public static bool OpenOnHome { get; set; }

    protected override void OnCreate()
    {
        Listen(MainController.updateSpinEvent, OnUpdateSpin);
        Listen(MainController.doLuckySpinEvent, OnSpin);
    }

    protected override void OnStart()
    {
        PlaceOver(m_coins, CoinController.CoinPoint);
        PlaceOver(m_lives, HeartController.HeartPoint);
        Show(Stage.Idle);
    }

    static void PlaceOver(SceneObject panel, SceneObject? counter)
    {
        // The home counter may be missing; the panel then keeps its own place. Either way it stays
        // hidden until a win lights it.
        if (counter.Exists())
            panel.Position = counter.Position;
        panel.SetActive(false);
    }

    void Show(Stage stage)
    {
        m_stage = stage;
        var hasToken = MainModel.spinQuatity > 0;
        m_textSpinCount.Text = $"({MainModel.spinQuatity})";
        // At most one of the two spin buttons is up, and neither while a result is on show.
        m_buttonSpin.SetActive(stage == Stage.Idle && hasToken);
        m_buttonSpinAds.SetActive(stage == Stage.Idle && !hasToken);
        m_buttonBack.SetActive(stage != Stage.Spinning);
        m_result.SetActive(stage is Stage.Won or Stage.WonSkin);
        m_buttonX2Reward.SetActive(stage == Stage.Won);
        m_buttonNoThanks.SetActive(stage == Stage.Won);
        m_buttonGot.SetActive(stage == Stage.WonSkin);
    }

    /// <summary>
    /// Redraws for a new token count without leaving the stage, so a token granted during a spin
    /// does not bring the buttons back.
    /// </summary>
    void OnUpdateSpin() => Show(m_stage);

    void OnSpin()
    {
        // The event can arrive from outside the buttons, so a second spin is refused here and not
        // only by hiding them.
        if (m_stage == Stage.Spinning)
            return;
        MainModel.UpdateSpin(-1);
        Show(Stage.Spinning);
        m_soundSpin = SoundManager.PlaySound(m_audioStart);
        var segments = Rng.Range(FewestSegments, MostSegments + 1);
        // A whole number of segments, so the wheel always stops in the same position relative to a
        // segment.
        m_spin.TweenTurn(-segments * SegmentDegrees, SpinSeconds).Eased(Ease.OutCubic).OnComplete(Stop);
    }

    void Stop()
    {
        // Only announces the count: a token that the countdown has granted meanwhile is kept.
        MainController.UpdateSpin(0);
        // The prize is read from where the colliders stand, not from the count drawn. If two
        // segments touch the arrow, the first in the array wins.
        if (m_rewards.FirstOrDefault(segment => segment.Bounds.Overlaps(m_arrow.Bounds)) is { } pointedAt)
            m_reward = pointedAt.Owner.Name;
        ShowResult();
    }

    void SpinOnclick()
    {
        SoundManager.PlayClick();
        OnSpin();
    }

    void SpinAdsOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_LUCKY_SPIN_IN_HOME_SPIN", MainController.DoLuckySpin, TrackingManager.LuckySpin);
    }

    void X2RewardOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_LUCKY_SPIN_IN_HOME_X2", () =>
        {
            // The prize was already paid once when the wheel stopped, so paying it again doubles
            // it: 500 coins become 1000.
            GrantReward();
            // Leaving Won hides the doubling button, so one win is doubled only once.
            Show(Stage.Idle);
            TrackingManager.LuckySpinX2();
        });
    }

    void GotOnclick()
    {
        SoundManager.PlayClick();
        // The skin was unlocked in GrantSkin; this only returns to the wheel.
        Show(Stage.Idle);
    }

    void CloseOnclick()
    {
        // The prize is paid at the end of the turn, so closing earlier could lose a spin already
        // spent.
        if (m_stage == Stage.Spinning)
            return;
        SoundManager.PlayClick();
        // The sound's object may be gone by now, or never have been made if nothing was spun.
        if (m_soundSpin.Exists())
            m_soundSpin.Destroy();
        MainController.ClosePopup(PopupType.LuckySpin);
    }
}
