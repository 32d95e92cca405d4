namespace Pelko.Game.Monsters;

/// <summary>A trigger round a monster's body, which reports the hero and monsters as long as they touch.</summary>
public sealed class ObjMonsterTriggerBody : MonsterSensor
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.Tag = Tags.HurtTrigger;
    }

    protected override void OnTriggerStay(Contact contact)
    {
        var other = contact.Other.Owner;
        if (m_base.Dead || !(other.HasTag(Tags.Player) || other.HasTag(Tags.Monster)))
            return;
        if (other == m_base.ColliderMain?.Owner)
            return;

        m_base.SetTriggerBody(other);
        if (other.GetInParents<ObjPlayerController>() is { Blinking: true } hero)
            hero.PassThrough(m_base.Owner);
    }
}
