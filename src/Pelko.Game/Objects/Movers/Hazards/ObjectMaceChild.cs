namespace Pelko.Game.Objects;

/// <summary>The part of a mace that hurts.</summary>
public sealed class ObjectMaceChild : Component
{
    protected override void OnTriggerStay(Contact contact) => contact.Hero?.SetPlayerHurt(Owner);
}
