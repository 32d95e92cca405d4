/*
 * Press plays the sound and the animation and raises the key with true, and does nothing while
 * m_on is set. A subclass decides what calls it and when the button comes up.
 */
namespace Pelko.Game.Objects;

/// <summary>Something in the floor that goes down, and raises its key, when it is stepped on.</summary>
public abstract class FloorButton : Component, ICheckedSettings
{
    protected const string DownAnimation = "down";
    protected const string UpAnimation = "up";
    const float HearingDistance = 5;

    [Setting, RaisesKey] protected string m_key = "";
    [Setting(Required = true)] protected Rig m_button = null!;
    [Setting] SoundClip? m_audio;

    /// <summary>
    /// Press only sets it; a subclass must clear it before the next press can work.
    /// </summary>
    protected bool m_on;

    public virtual IEnumerable<string> FindFaults() => m_button.FindUnknownAnimations(DownAnimation, UpAnimation);

    protected void Press()
    {
        if (m_on)
            return;
        SoundManager.PlaySound3D(m_audio, HearingDistance, loop: false, Position);
        m_on = true;
        m_button.Play(DownAnimation);
        GameController.DoTrigger(m_key, true);
    }
}
