namespace Pelko.Game.Play;

/// <summary>Three unseen areas that, pressed in order, bring out the pause button where the screen hides it.</summary>
public sealed class CheatShowPause : Component
{
    const int Steps = 3;

    // The screen decides about its pause button in its own first frames.
    const int SettlingFrames = 3;

    [Setting(Required = true)] SceneObject m_btnPause = null!;

    int m_code;

    protected override void OnStart() => StartRoutine(IStayIfNeeded());

    public void BtnCheat1() => Press(1);

    public void BtnCheat2() => Press(2);

    public void BtnCheat3() => Press(3);

    IEnumerator<Wait> IStayIfNeeded()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        Owner.SetActive(!m_btnPause.IsActive);
    }

    void Press(int step)
    {
        m_code = step == m_code + 1 ? step : 0;
        if (m_code < Steps)
            return;
        m_btnPause.SetActive(true);
        Owner.SetActive(false);
    }
}
