/*
 * Fills the card once, on creation, from the mode's ModeProgress; BtnOpen then leads to the mode's
 * popup.
 */
namespace Pelko.Game.Modes;

/// <summary>One mode's card in the choice popup. A mode that is still closed has none.</summary>
public abstract class UIButtonMode(ModeProgress progress, PopupType popup) : Component
{
    const string TMP_SHOW = "BONUS ";

    [Setting(Required = true)] Label m_tmpShow = null!;
    [Setting(Required = true)] SceneObject m_noti = null!;
    [Setting(Required = true)] SceneObject m_hand = null!;

    protected override void OnCreate()
    {
        if (!progress.FirstUnlock)
        {
            Owner.SetActive(false);
            return;
        }
        m_tmpShow.Text = $"{TMP_SHOW}{progress.Level + 1}";
        m_noti.SetActive(progress.IsPlayable);
        // Saving uses up the hand for this step: for a mode open from 20, a player at 25 stores
        // 30, and the hand returns at 30, when the next unlock becomes 40.
        m_hand.SetActive(progress.HandShow(save: true));
    }

    public void BtnOpen()
    {
        m_hand.SetActive(false);
        MainController.OpenPopup(popup);
    }
}
