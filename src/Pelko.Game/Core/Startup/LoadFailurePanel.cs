namespace Pelko.Game.Core;

/// <summary>Tells the player why the game cannot go on. It lies over everything, from the first frame.</summary>
public sealed class LoadFailurePanel : Component
{
    [Setting(Required = true)] SceneObject m_panel = null!;
    [Setting(Required = true)] Label m_message = null!;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(SystemController.loadFailedEvent, OnLoadFailed);
    }

    void OnLoadFailed(string message)
    {
        m_message.Text = message;
        m_panel.SetActive(true);
    }
}
