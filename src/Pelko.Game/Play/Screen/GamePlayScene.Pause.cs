namespace Pelko.Game.Play;

// The pause button, and a pause asked for before the level was ready.
public sealed partial class GamePlayScene
{
    [Setting(Required = true)] Button m_btnPause = null!;

    bool m_ready;
    bool m_pauseAsked;

    public void ShowPanelPauseOnclick()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.Pause);
    }

    // The opening curtain holds back the pause button's key, and the level may not pause before it is ready.
    protected override void OnFrame()
    {
        if (!m_ready && Keyboard.WasPressed(m_btnPause.Key))
            m_pauseAsked = true;
    }

    void OnSceneReady(SceneType sceneType)
    {
        if (sceneType != SceneType.Game)
            return;
        GameController.Ready();
        m_ready = true;
        if (m_pauseAsked && m_btnPause.IsReachable)
            m_btnPause.Click();
    }

    void DisablePauseBtn(bool active) => m_btnPause.Enabled = active;
}
