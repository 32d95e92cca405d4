namespace Pelko.Game.Play;

// Keys for those who make levels.
[RaisesKey(TestKey)]
public sealed partial class InputController
{
    const string TestKey = "key-test";
    const float SlowMotion = 0.1f;
    const float FastForward = 2;

    bool m_cheatEditorToDevice;

    void ReadDevelopmentKeys()
    {
        if (Keyboard.WasPressed(Key.P))
        {
            m_cheatEditorToDevice = !m_cheatEditorToDevice;
            Log.Info($"[Debug] Cheat Editor to Device: {m_cheatEditorToDevice}");
        }
        if (Keyboard.WasPressed(Key.T))
            ToggleTimeScale(SlowMotion);
        if (Keyboard.WasPressed(Key.Y))
            ToggleTimeScale(FastForward);
        if (Keyboard.WasPressed(Key.U))
            GameController.DoTrigger(TestKey, true);
        else if (Keyboard.WasPressed(Key.I))
            GameController.DoTrigger(TestKey, false);
    }

    /// <summary>
    /// Any speed other than 1 goes back to 1 first. From slow motion at 0.1, the fast-forward key
    /// gives 1, and only a second press gives 2.
    /// </summary>
    static void ToggleTimeScale(float scale) => Clock.TimeScale = Clock.TimeScale == 1 ? scale : 1;
}
