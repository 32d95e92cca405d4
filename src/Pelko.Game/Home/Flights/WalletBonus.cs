/*
 * Gives the bonus classes one shared presentation: Present plays the sound, opens the panel with
 * the amount and starts a routine that streams the icons, lingers and closes the panel.
 */
namespace Pelko.Game.Home;

/// <summary>Shows an amount that has already been credited, and streams its icons to the wallet's counter.</summary>
public abstract class WalletBonus : Component
{
    const float LingerSeconds = 1;

    [Setting(Required = true)] protected Widget m_layerEffect = null!;
    [Setting] protected SoundClip? m_audioBonus;
    [Setting(Required = true)] Label m_textValue = null!;

    protected void Present(SceneObject panel, int amount, SceneObject? target, IconStream stream)
    {
        SoundManager.PlaySound(m_audioBonus);
        panel.SetActive(true);
        m_textValue.Text = $"+{amount}";
        StartRoutine(IPresent(panel, amount, target, stream));
    }

    IEnumerator<Wait> IPresent(SceneObject panel, int amount, SceneObject? target, IconStream stream)
    {
        // With no counter to fly to, the stream is skipped, but the panel still shows its amount
        // for a second.
        if (target.Exists())
            yield return Wait.For(stream.Send(m_layerEffect, panel.Find("icon")!, target, amount));
        yield return Wait.Seconds(LingerSeconds);
        panel.SetActive(false);
    }
}
