namespace Pelko.Game.Bosses;

/// <summary>A zone under a hand of the lava boss, which tells it that the hero is within reach.</summary>
public sealed class ObjectBossLavaHandFind : Component
{
    [Setting(Required = true)] ObjectBossLava m_base = null!;

    protected override void OnTriggerBegin(Contact contact) => OnTriggerStay(contact);

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.Owner.Tag is Tags.Player or Tags.Pet)
            m_base.SetBossAction01FindPlayer();
    }
}
