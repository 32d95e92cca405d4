namespace Pelko.Game.Bosses;

/// <summary>A trigger over a boss's body that reports the hero for as long as he touches it.</summary>
public sealed class ObjBossTriggerBody : ObjBossSensor
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Tag = Tags.HurtTrigger;
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (!m_base.isDead && contact.Other.HasTag(Tags.Player))
            m_base.SetTriggerBody(contact.Other.Owner);
    }
}
