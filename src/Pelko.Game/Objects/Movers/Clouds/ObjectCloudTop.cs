namespace Pelko.Game.Objects;

/// <summary>The trigger that tells a cloud what rests on it.</summary>
public sealed class ObjectCloudTop : Component
{
    [Setting(Required = true)] ObjectCloud cloud = null!;

    protected override void OnTriggerStay(Contact contact) => cloud.TriggerStay(contact.Other.Owner);

    protected override void OnTriggerEnd(Contact contact) => cloud.TriggerExit(contact.Other.Owner);
}
