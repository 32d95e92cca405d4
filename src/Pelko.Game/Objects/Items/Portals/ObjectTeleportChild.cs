namespace Pelko.Game.Objects;

/// <summary>The zone round a portal. Whoever has left it may use the portal again.</summary>
public sealed class ObjectTeleportChild : Component
{
    [Setting(Required = true)] ObjectTeleport m_teleport = null!;

    protected override void OnTriggerEnd(Contact contact) => m_teleport.RemoveIgnore(contact.Other.Owner);
}
