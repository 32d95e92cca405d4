/*
 * Sorts trigger contacts by tag, plays the hit sound and raises the matching signal. The foe is
 * sought among the collider's parents, so listeners must expect null.
 */
namespace Pelko.Game.Hero;

/// <summary>The part of a shot that reports the monsters and bosses it touches.</summary>
public sealed class ObjPlayerBulletHit : Component
{
    public readonly Signal<ObjMonster?> onHitMonster = new();
    public readonly Signal<ObjBoss?> onHitBoss = new();

    [Setting] SoundClip? m_soundHit;

    bool m_delay;

    /// <summary>Feels nothing for a while.</summary>
    public IEnumerator<Wait> ISetDelay(float delay)
    {
        m_delay = true;
        yield return Wait.Seconds(delay);
        m_delay = false;
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // Contacts are dropped, not kept for later: a foe first touched during the delay is
        // reported only if it is touched anew.
        if (m_delay)
            return;
        if (contact.Other.HasTag(Tags.Monster))
        {
            SoundManager.PlaySound(m_soundHit);
            onHitMonster.Raise(contact.Other.GetInParents<ObjMonster>());
        }
        else if (contact.Other.HasTag(Tags.Boss))
        {
            SoundManager.PlaySound(m_soundHit);
            onHitBoss.Raise(contact.Other.GetInParents<ObjBoss>());
        }
    }
}
