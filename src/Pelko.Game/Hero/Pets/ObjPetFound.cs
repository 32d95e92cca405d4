namespace Pelko.Game.Hero;

/// <summary>A trigger round a waiting pet: the hero who touches it climbs on.</summary>
public sealed class ObjPetFound : Component
{
    [Setting(Required = true)] ObjPet m_pet = null!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            m_pet.OnPlayerFound(contact.Other.Owner);
    }
}
