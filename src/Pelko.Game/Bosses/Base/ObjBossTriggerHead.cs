namespace Pelko.Game.Bosses;

/// <summary>The top of a boss. It is solid only while the boss is weak, and reports a hero who lands on it.</summary>
public sealed class ObjBossTriggerHead : ObjBossSensor
{
    const float MostRisingSpeed = 1;

    Collider m_collider = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collider = Get<Collider>()!;
        Listen(m_base.onBodyStage, SetCollider);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (m_base.isDead || contact.Other.Body is not { } other || !other.HasTag(Tags.Player))
            return;
        if (other.VelocityY <= MostRisingSpeed && other.Position.Y > Position.Y)
            m_base.SetTriggerHead(other.Owner);
    }

    void SetCollider(ObjBoss.BodyStageType stage) => m_collider.IsTrigger = stage != ObjBoss.BodyStageType.Weak;
}
