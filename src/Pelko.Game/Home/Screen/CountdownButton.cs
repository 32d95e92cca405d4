namespace Pelko.Game.Home;

/// <summary>The face of a button whose reward takes time: a running clock, and then a mark.</summary>
public sealed class CountdownButton : Component
{
    [Setting(Required = true)] Label m_text = null!;
    [Setting(Required = true)] SceneObject m_clock = null!;

    [Setting(Required = true)] public SceneObject Mark { get; init; } = null!;

    public IEnumerator<Wait> ICount(double seconds, bool withHours)
    {
        SetReady(false);
        for (; seconds > 0; seconds--)
        {
            m_text.Text = Countdown.Format(seconds, withHours);
            yield return Wait.Seconds(1);
        }
    }

    public void ShowReady(string text)
    {
        m_text.Text = text;
        SetReady(true);
    }

    void SetReady(bool ready)
    {
        Mark.SetActive(ready);
        m_clock.SetActive(!ready);
    }
}
