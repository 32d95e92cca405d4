/*
 * Runs the pet offer on top of the revive panel: its pulsing button, the offer itself, and a
 * warning shown when the player leaves after clicking an ad. While the offer or the warning is
 * active, TimePause is true and the countdown in ICountdown waits. Both are closed through Pop and
 * deactivated only when its tween completes, so the countdown stays held until then. The tweens
 * run in real time because OnEnable sets Clock.TimeScale to 0.
 */
namespace Pelko.Game.Play;

// The offer to come back with a pet, and the warning for those who leave it part paid.
public sealed partial class PanelRivive
{
    const float Swell = 1.2f;
    const float PulseSeconds = 0.5f;
    const float PopSeconds = 0.1f;

    [Setting] PromoPopupAdHandler? m_promoAd;
    [Setting(Required = true)] SceneObject m_btnPetRevive = null!;
    [Setting] Vector2 m_btnPetReviveScale = new(1.5f);
    [Setting(Required = true)] SceneObject m_panelPetRevive = null!;
    [Setting(Required = true)] SceneObject m_maskPetReviveWarning = null!;
    [Setting(Required = true)] SceneObject m_panelPetReviveWarning = null!;

    bool TimePause => m_panelPetRevive.IsActiveSelf || m_panelPetReviveWarning.IsActiveSelf;

    public void BtnPetReviveOpen()
    {
        if (m_settled)
            return;
        HidePromo(true);
        m_panelPetRevive.SetActive(true);
        Pop(m_panelPetRevive);
    }

    public void BtnPetReviveClose()
    {
        if (m_settled)
            return;
        HidePromo(false);
        // With no ad clicked the offer closes at once; otherwise it stays active while the warning
        // asks, and BtnPetReviveWarningClose decides.
        if (!PetReviveController.AdsClicked)
        {
            ClosePetPanel();
            return;
        }
        ShowWarning(true);
        Pop(m_panelPetReviveWarning);
    }

    public void BtnPetReviveWarningClose(bool leave)
    {
        if (leave)
            ClosePetPanel();
        Pop(m_panelPetReviveWarning).OnComplete(() => ShowWarning(false));
    }

    void PreparePetButton()
    {
        var offered = MainModel.gameInfo!.savePoint.Exists() && PetReviveController.PetAvaible;
        m_btnPetRevive.SetActive(offered);
        if (!offered)
            return;
        // A looped pulse does not end by itself, so the one from an earlier enable is killed
        // before the scale is reset. With the default scale it swings between 1.5 and 1.8.
        m_btnPetRevive.KillTweens();
        m_btnPetRevive.LocalScale = m_btnPetReviveScale;
        m_btnPetRevive.TweenScale(m_btnPetReviveScale * Swell, PulseSeconds)
            .Linear().Looped(LoopKind.Yoyo).InRealTime();
    }

    void ClosePetPanel() => Pop(m_panelPetRevive).OnComplete(() => m_panelPetRevive.SetActive(false));

    void ShowWarning(bool show)
    {
        m_maskPetReviveWarning.SetActive(show);
        m_panelPetReviveWarning.SetActive(show);
    }

    void HidePromo(bool hide)
    {
        if (m_promoAd.Exists())
            m_promoAd.DisableAd(hide);
    }

    static Tween Pop(SceneObject panel)
    {
        // An interrupted pop would leave the panel somewhere between 1 and 1.2, so each starts
        // again from 1.
        panel.KillTweens();
        panel.LocalScale = Vector2.One;
        return panel.TweenScale(Swell, PopSeconds).Linear().Looped(LoopKind.Yoyo, 2).InRealTime();
    }
}
