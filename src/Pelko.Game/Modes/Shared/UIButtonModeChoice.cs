namespace Pelko.Game.Modes;

/// <summary>The home screen's way to both modes. It appears when the maze opens, however early the run does.</summary>
public sealed class UIButtonModeChoice : Component
{
    [Setting(Required = true)] SceneObject m_noti = null!;
    [Setting(Required = true)] SceneObject m_hand = null!;

    protected override void OnCreate()
    {
        var (maze, run) = (ModeMazeController.Progress, ModeRunController.Progress);
        if (!maze.FirstUnlock)
        {
            Owner.SetActive(false);
            return;
        }
        m_noti.SetActive(maze.IsPlayable || run.IsPlayable);
        m_hand.SetActive(maze.HandShow(save: false) || run.HandShow(save: false));
    }

    public void BtnOpen()
    {
        m_hand.SetActive(false);
        MainController.OpenPopup(PopupType.ModeChoice);
    }
}
