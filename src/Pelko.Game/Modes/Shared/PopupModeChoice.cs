namespace Pelko.Game.Modes;

/// <summary>Holds a <see cref="UIButtonMode"/> for each mode.</summary>
public sealed class PopupModeChoice : Component
{
    public void BtnClose()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.ModeChoice);
    }
}
