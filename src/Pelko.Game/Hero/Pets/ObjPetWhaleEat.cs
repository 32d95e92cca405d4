/*
 * Hands the owner of a monster-tagged collider to the whale's OnMonsterEat when the collider first
 * touches this trigger.
 */
namespace Pelko.Game.Hero;

/// <summary>The whale's mouth.</summary>
public sealed class ObjPetWhaleEat : Component
{
    [Setting(Required = true)] ObjPetWhale m_pet = null!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Monster))
            m_pet.OnMonsterEat(contact.Other.Owner);
    }
}
