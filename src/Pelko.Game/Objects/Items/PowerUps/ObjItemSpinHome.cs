namespace Pelko.Game.Objects;

/// <summary>A token for the lucky wheel, which then opens on the way home.</summary>
public sealed class ObjItemSpinHome : Component
{
    /// <summary>The template of the sparkle that is left behind; it removes itself.</summary>
    [Setting] SceneObject? m_effect;
    [Setting] SoundClip? m_sound;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.IsHeroOrPet())
            return;
        MainModel.UpdateSpin(1);
        PopupLuckySpin.OpenOnHome = true;
        SoundManager.PlaySound(m_sound);
        m_effect?.ShowCopyAt(Position, Owner.Parent);
        Owner.Destroy();
    }
}
