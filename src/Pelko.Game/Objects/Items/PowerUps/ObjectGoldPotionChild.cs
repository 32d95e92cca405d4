/*
 * Gilds the monsters that touch the circle, keeps the sound objects that Gild returns, and
 * destroys them in OnDestroy so that they end with the circle.
 */
namespace Pelko.Game.Objects;

/// <summary>The spreading circle of an <see cref="ObjectGoldPotion"/>.</summary>
public sealed class ObjectGoldPotionChild : GildingZone
{
    [Setting] SoundClip? m_audioTransform;

    readonly List<SceneObject> m_sounds = [];

    protected override void OnTriggerBegin(Contact contact)
    {
        if (Gild(contact.Other, m_audioTransform) is { } sound)
            m_sounds.Add(sound);
    }

    protected override void OnDestroy()
    {
        foreach (var sound in m_sounds)
            sound.Destroy();
    }
}
