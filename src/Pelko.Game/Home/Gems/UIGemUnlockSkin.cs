/*
 * Plays a fixed lesson once at the start, and only then lets the gem button work. ILesson runs in
 * order: the video button pulses, the gem appears and flies to it, and the button is knocked off
 * the screen's layout while the gem button begins to pulse. The end of the lesson sets m_complete,
 * which BtnUnlockByGem checks before it unlocks the skin and closes the popup.
 */
namespace Pelko.Game.Home;

/// <summary>Teaches that a gem stands in for a video: one knocks the video button away, and then buys a skin.</summary>
public sealed class UIGemUnlockSkin : Component
{
    const string Skin = "5";
    const float GEM_MOVE_TO_BUTTON = 0.5f;
    const float BUTTON_ADS_JUMP_POWER = 8;
    const float BUTTON_ADS_JUMP_DURATION = 1.5f;
    const float ReadingSeconds = 3;
    const float SwollenScale = 1.2f;
    const float SwellSeconds = 0.1f;
    const float SettleSeconds = 0.2f;
    const float AimSeconds = 0.5f;
    const float FadeSeconds = 0.2f;
    const float BurstScale = 1.5f;
    const float BurstSeconds = 0.25f;
    const float PulseSeconds = 0.5f;
    const float TurnSeconds = 0.5f;

    /// <summary>
    /// Two objects share the video button's motion: this one takes the jump, and the next one the
    /// pulse and the spin, so that neither tween disturbs the other.
    /// </summary>
    [Setting(Required = true)] SceneObject m_btnUnlockAdsMove = null!;
    [Setting(Required = true)] SceneObject m_btnUnlockAdsRotate = null!;
    [Setting(Required = true)] SceneObject m_btnUnlockGem = null!;
    [Setting(Required = true)] SceneObject m_gem = null!;
    [Setting(Required = true)] OpacityGroup m_gemGroup = null!;
    [Setting(Required = true)] SceneObject m_gemIcon = null!;
    [Setting(Required = true)] SceneObject m_jumpPoint = null!;
    [Setting] SoundClip? m_audioGem;
    [Setting] SoundClip? m_audioKnock;

    /// <summary>
    /// Set when the lesson ends, about 5.8 s after it starts: 3 to read, 0.3 to swell, 1 to aim and
    /// fly, 1.5 for the jump.
    /// </summary>
    bool m_complete;

    protected override void OnStart() => StartRoutine(ILesson());

    IEnumerator<Wait> ILesson()
    {
        Pulse(m_btnUnlockAdsRotate);
        yield return Wait.Seconds(ReadingSeconds);

        m_gem.SetActive(true);
        // Starts from the home screen's gem if there is one, and otherwise from where the popup
        // has placed it.
        if (MainScene.m_gemObject.Exists())
            m_gem.Position = MainScene.m_gemObject.Position;
        SoundManager.PlaySound(m_audioGem);
        yield return Wait.For(Tween.Sequence(
            m_gemIcon.TweenScale(SwollenScale, SwellSeconds),
            m_gemIcon.TweenScale(1, SettleSeconds)));
        var flight = m_gem.TweenPosition(m_btnUnlockAdsMove.Position, GEM_MOVE_TO_BUTTON);
        yield return Wait.For(flight.Eased(Ease.OutCirc).Delayed(AimSeconds));

        // The fade, the burst and the new pulse run beside the jump; only the jump is waited for.
        m_gemGroup.TweenAlpha(0, FadeSeconds);
        m_gemIcon.TweenScale(BurstScale, BurstSeconds).OnComplete(() => m_gem.SetActive(false));
        Pulse(m_btnUnlockGem).Delayed(FadeSeconds);
        yield return Wait.For(KnockVideoButtonAway());

        m_btnUnlockAdsMove.SetActive(false);
        m_complete = true;
    }

    Tween KnockVideoButtonAway()
    {
        SoundManager.PlaySound(m_audioKnock);
        // The pulse must end before the spin. Killing it can leave the button at any size up to
        // 1.2, hence the reset of the scale.
        m_btnUnlockAdsRotate.KillTweens();
        m_btnUnlockAdsRotate.LocalScale = Vector2.One;
        m_btnUnlockAdsRotate.TweenTurn(360, TurnSeconds).Linear().Looped();
        return m_btnUnlockAdsMove.TweenJump(m_jumpPoint.Position, BUTTON_ADS_JUMP_POWER, BUTTON_ADS_JUMP_DURATION);
    }

    static Tween Pulse(SceneObject button) => button.TweenScale(SwollenScale, PulseSeconds).Looped(LoopKind.Yoyo);

    void BtnUnlockByGem()
    {
        if (!m_complete)
            return;

        // An earlier popup may have taken the only gem, and this button is the only way out.
        GemController.TrySpend();
        SkinController.SetUnlock(Skin, false);
        MainController.ClosePopup(PopupType.UnlockSkinGem);
    }
}
