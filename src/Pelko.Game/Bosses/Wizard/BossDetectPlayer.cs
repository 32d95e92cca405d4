namespace Pelko.Game.Bosses;

/// <summary>Tells the wizard whether the hero is near. Anything else in it says no, so use the layer watch.</summary>
public sealed class BossDetectPlayer : Component
{
    [Setting] ObjBossWizard? m_bossWizard;

    protected override void OnTriggerBegin(Contact contact) => OnTriggerStay(contact);

    protected override void OnTriggerStay(Contact contact) =>
        m_bossWizard?.IsPlayerNearby = contact.Other.HasTag(Tags.Player);

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            m_bossWizard?.IsPlayerNearby = false;
    }
}
