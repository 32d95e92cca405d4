/*
 * Polls the connection and, while offline, holds a panel over a stopped clock, then restores the
 * clock unless something else wants it stopped.
 */
namespace Pelko.Game.Home;

/// <summary>Stops the game under a panel while there is no network, where the remote configuration asks for that.</summary>
public sealed class InternetUI : Component
{
    const float CheckSeconds = 5;

    [Setting(Required = true)] SceneObject m_panel = null!;

    bool m_wasStopped;

    protected override void OnStart() => StartRoutine(ICheck());

    IEnumerator<Wait> ICheck()
    {
        while (true)
        {
            // Real time, because Show stops the clock and a scaled wait would not end.
            yield return Wait.RealSeconds(CheckSeconds);
            if (Outside.Device.IsOnline)
                Hide();
            else if (RemoteConfig.showNoInternet && MainModel.readyToCheckInternet)
                Show();
        }
    }

    void Show()
    {
        // Recorded only on first showing; a repeated check would read the zero set below.
        if (!m_panel.IsActiveSelf)
            m_wasStopped = Clock.TimeScale == 0;
        Clock.TimeScale = 0;
        m_panel.SetActive(true);
    }

    void Hide()
    {
        if (m_panel.IsActiveSelf && !m_wasStopped && !MainModel.paused)
            Clock.TimeScale = 1;
        m_panel.SetActive(false);
    }
}
