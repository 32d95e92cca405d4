/*
 * Shows m_cheat once the buttons are pressed in index order with at most two seconds between
 * presses.
 */
namespace Pelko.Game.Home;

// The hidden gesture: the invisible buttons of the home screen, pressed briskly in their order.
public sealed partial class PopupManager
{
    const float CheatPatience = 2f;
    const int CheatIdle = -1;

    [Setting] SceneObject? m_cheat;
    [Setting] SceneObject[] m_cheatButtons = [];

    int m_cheatCounter = CheatIdle;
    Routine? m_cheatLapse;

    void OnOpenScene(SceneType type)
    {
        foreach (var button in m_cheatButtons)
            button.SetActive(type == SceneType.Home);
    }

    void CheatOnclick(int button)
    {
        // The counter holds the last accepted index, so from -1 only button 0 counts. A wrong
        // press is ignored and neither resets the progress nor extends the time.
        if (button != m_cheatCounter + 1)
            return;
        m_cheatLapse?.Stop();
        if (button == m_cheatButtons.Length - 1)
        {
            m_cheatCounter = CheatIdle;
            m_cheat?.SetActive(true);
            return;
        }
        m_cheatCounter = button;
        m_cheatLapse = After(Wait.RealSeconds(CheatPatience), () => m_cheatCounter = CheatIdle);
    }
}
