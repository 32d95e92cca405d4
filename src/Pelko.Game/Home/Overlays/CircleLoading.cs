namespace Pelko.Game.Home;

/// <summary>The loading spinner. It gives up by itself, so that a forgotten one cannot cover the game for good.</summary>
public sealed class CircleLoading : Component
{
    const float LongestSeconds = 5;

    [Setting(Required = true)] SceneObject m_fader = null!;

    Routine? m_autoHide;

    protected override void OnCreate() => Listen(MainController.activeLoadingEvent, OnActive);

    void OnActive(bool active)
    {
        m_fader.SetActive(active);
        m_autoHide?.Stop();
        if (active)
            m_autoHide = After(Wait.Seconds(LongestSeconds), () => m_fader.SetActive(false));
    }
}
