namespace Pelko.Game.Modes;

/// <summary>Tells how long a maze took, and pays a heart for it.</summary>
public sealed class PopupModeMazeComplete : Component
{
    [Setting(Required = true)] Label m_tmpShow = null!;

    bool m_pressed;

    protected override void OnCreate() => m_tmpShow.Text = $"COMPLETE CHALENGE IN {UILevelTime.TimePassed}s";

    public void BtnClaim()
    {
        if (m_pressed)
            return;
        m_pressed = true;
        HeartController.SetInHomeAdd(1);
        MainController.ClosePopup(PopupType.ModeMazeComplete);
    }
}
