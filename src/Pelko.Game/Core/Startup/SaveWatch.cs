namespace Pelko.Game.Core;

/// <summary>Tells the player, once a run, that his progress is not being saved, so that he can mend his folder.</summary>
public sealed class SaveWatch : Component
{
    public const string Notice = "Your progress cannot be saved: pelko.log says why";

    bool m_screenReady;
    bool m_told;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(MainController.readySceneEvent, _ => m_screenReady = true);
    }

    // The notice bar lives on the screens, so it waits for the first of them.
    protected override void OnFrame()
    {
        if (m_told || !m_screenReady || !Prefs.CannotSave)
            return;
        m_told = true;
        MainController.ShowNotice(Notice);
    }
}
