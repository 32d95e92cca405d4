/*
 * Freezes game time while the panel is enabled and counts down in real seconds until the player
 * pays, closes the panel or runs out of time. Every outcome goes through SetRevive or Fail, and
 * both call Settle first, which sets m_settled and stops the countdown. The pet offer can hold the
 * countdown through TimePause.
 */
namespace Pelko.Game.Play;

/// <summary>The last chance after a death with no heart left: ten seconds in which to pay for a revive.</summary>
public sealed partial class PanelRivive : Component, ICheckedSettings
{
    const int CountdownSeconds = 10;
    const string Placement = "VR_REVIVE";

    [Setting(Required = true)] Rig m_char = null!;
    [Setting(Required = true)] Label m_textTime = null!;

    Routine? m_countdown;

    // Accepted, declined or timed out: no later press may charge again or overturn it.
    bool m_settled;

    protected override void OnEnable()
    {
        // Cleared on each enable, or the outcome of an earlier death would keep the buttons dead.
        m_settled = false;
        Clock.TimeScale = 0;
        HeroGrief.Show(m_char);
        RestartRoutine(ref m_countdown, ICountdown());
        PreparePetButton();
        PetReviveController.SetReviveClickedReset();
    }

    protected override void OnDisable() => Clock.TimeScale = 1;

    public IEnumerable<string> FindFaults() => HeroGrief.FindFaults(m_char);

    public void RiviveOnclick()
    {
        if (m_settled)
            return;
        SoundManager.PlayClick();
        // The countdown is not stopped here, so it may settle the panel before the offer calls
        // back; SetRevive therefore tests m_settled again.
        RewardOffer.GemOrVideo(Placement, SetRevive);
    }

    public void CloseOnclick()
    {
        if (m_settled)
            return;
        SoundManager.PlayClick();
        Owner.LocalScale = Vector2.Zero;
        Fail();
    }

    public void SetRevive()
    {
        if (m_settled)
            return;
        Settle();
        GameController.Revive();
        MainController.ClosePopup(PopupType.Revive);
        TrackingManager.ReviveLevel(MainModel.gameInfo!.level, MainModel.gameInfo.world);
    }

    IEnumerator<Wait> ICountdown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            m_textTime.Text = $"({left})";
            // Game time stands still, so the wait must be in real seconds. The numbers run from 10
            // to 1, and the next one is held back while a pet panel is open.
            yield return Wait.RealSeconds(1);
            yield return Wait.Until(() => !TimePause);
        }
        Fail();
    }

    void Fail()
    {
        // Settled before the calls below, so that nothing they set off can still revive.
        Settle();
        MainController.ClosePopup(PopupType.Revive);
        GameController.FailLevel();
        GameController.Quit(QuitGameReason.Fail);
    }

    void Settle()
    {
        m_settled = true;
        m_countdown?.Stop();
    }
}
