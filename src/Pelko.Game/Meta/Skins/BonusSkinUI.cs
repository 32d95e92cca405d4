/*
 * Reveals a panel dressed in the skin that SkinController.onBonus names, plays a sound and hides
 * the panel two seconds later.
 */
namespace Pelko.Game.Meta;

/// <summary>Shows off a skin that has just been unlocked.</summary>
public sealed class BonusSkinUI : Component
{
    const float ShownSeconds = 2;

    [Setting(Required = true)] SceneObject m_bonusSkin = null!;
    [Setting(Required = true)] Rig m_icon = null!;
    [Setting] SoundClip? m_sound;

    /// <summary>
    /// Subscribes on the component itself; only m_bonusSkin is switched on and off.
    /// </summary>
    protected override void OnCreate() => Listen(SkinController.onBonus, Show);

    void Show(string skin)
    {
        m_bonusSkin.SetActive(true);
        m_icon.SetSkin(skin);
        SoundManager.PlaySound(m_sound);
        After(Wait.Seconds(ShownSeconds), () => m_bonusSkin.SetActive(false));
    }
}
