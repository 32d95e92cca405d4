/*
 * Filters trigger contacts by the player tag in two sealed handlers and passes the rest to empty
 * hooks, so a subclass can react but cannot bypass the check.
 */
namespace Pelko.Game.Objects;

/// <summary>A trigger that minds only the hero.</summary>
public abstract class HeroZone : Component
{
    protected virtual void OnHeroEnter() { }

    protected virtual void OnHeroLeave() { }

    protected sealed override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            OnHeroEnter();
    }

    protected sealed override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            OnHeroLeave();
    }
}
