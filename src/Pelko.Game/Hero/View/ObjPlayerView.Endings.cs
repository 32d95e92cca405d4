/*
 * Plays out the hero's death and the finish of a level. SetDead bars moving, jumping and falling
 * poses through m_isDead until ResetReviveState, and restarts the level after a delay.
 * SetPlayerEnd goes to the win routine either directly or by way of a popup, whose closing starts
 * it.
 */
namespace Pelko.Game.Hero;

// The end of a life, and of a level.
public sealed partial class ObjPlayerView
{
    const float DeathSeconds = 2.5f;
    const float ReviveSeconds = 1;
    const float WinHearingDistance = 5;

    [Setting] SoundClip? m_soundDead;
    [Setting] SoundClip? m_soundComplete;

    bool m_isDead;
    /// <summary>
    /// Holds a value only while the win routine waits for that popup to close.
    /// </summary>
    PopupType? m_popupBeforeWin;

    public void SetDead()
    {
        m_isDead = true;
        SoundManager.PlaySound3D(m_soundDead, HearingDistance, false, Position);
        SetRig(ANIMATION_DEAD, loop: true);
        After(Wait.Seconds(DeathSeconds), GameController.RestartLevel);
    }

    public void ResetReviveState() => m_isDead = false;

    public void SetPlayerEnd()
    {
        switch (MainModel.PlayMode)
        {
            case PlayMode.Run:
                ModeRunController.SetComplete();
                WinAfter(PopupType.ModeRunComplete);
                break;
            case PlayMode.Maze:
                ModeMazeController.SetComplete();
                WinAfter(PopupType.ModeMazeComplete);
                break;
            default:
                if (SkinController.SetTryComplete())
                    SkinController.SetTryEnd();
                if (PopupBonusCoinEnd.OpenPopup)
                    WinAfter(PopupType.BonusCoinEnd);
                else
                    StartRoutine(ISetPlayerEnd());
                break;
        }
    }

    void OnResetSavePoint(SceneObject savePoint)
    {
        SetRigVisible(true);
        SetRig(m_controller.SwimInWater ? ANIMATION_SWIM_SLOW : ANIMATION_IDLE, loop: true);
        // The body becomes dynamic only after a second, so physics does not move him at once.
        After(Wait.Seconds(ReviveSeconds), () => m_controller.Body.Kind = BodyKind.Dynamic);
    }

    void WinAfter(PopupType popup)
    {
        // Set before the popup opens, so that even an immediate closing is recognised.
        m_popupBeforeWin = popup;
        MainController.OpenPopup(popup);
    }

    void OnPopupClosed(PopupType popup)
    {
        if (popup != m_popupBeforeWin)
            return;
        // Cleared first, so that a second closing of the same popup cannot start the win routine
        // again.
        m_popupBeforeWin = null;
        StartRoutine(ISetPlayerEnd());
    }

    IEnumerator<Wait> ISetPlayerEnd()
    {
        SoundManager.PlaySound3D(m_soundComplete, WinHearingDistance, false, Position);
        GameController.SetFxWin();
        // Waits for one pass of the looped animation, whose length SetRig returns. If the track
        // had it already, SetRig would return 0 and the level would end without this wait.
        yield return Wait.Seconds(SetRig(ANIMATION_WIN, loop: true));
        if (MainModel.PlayMode == PlayMode.Normal)
            GameController.CompleteLevel();
        else
            GameController.QuitLevel();
    }
}
