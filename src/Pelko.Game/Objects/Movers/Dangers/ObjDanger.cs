namespace Pelko.Game.Objects;

/// <summary>
/// Hurts the hero, a pet, a monster or a boss that touches it. It feels every collider of its object's body, so a
/// harmless sensor below it needs a body of its own.
/// </summary>
public class ObjDanger : Component
{
    /// <summary>The victim's tag, before the victim is hurt.</summary>
    public readonly Signal<string> onHit = new();

    [Setting] ExistType m_existTrigger = ExistType.Forever;
    [Setting] ColliderType m_colliderType = ColliderType.Trigger;

    /// <summary>Kills the hero and pets outright, whatever their powers.</summary>
    [Setting] bool m_playerDead;
    [Setting] bool m_monsterDead;
    [Setting] ObjBoss.BodyHurtType m_bossHurt;

    /// <summary>A danger that acts once is also spent by whatever else it touches.</summary>
    [Setting] bool m_touchDestroy;

    /// <summary>Being spent removes the whole object, not only this component.</summary>
    [Setting] bool m_destroyForce;
    [Setting] SceneObject? m_fxExplosion;
    [Setting] Vector2 m_fxExplosionScale = Vector2.One;

    /// <summary>Armed.</summary>
    protected bool m_hit = true;

    public void SetHit(SceneObject? other)
    {
        if (!other.Exists() || other == Owner || !m_hit)
            return;
        var isVictim = other.Tag is Tags.Player or Tags.Monster or Tags.Boss or Tags.Pet;
        if (isVictim)
            onHit.Raise(other.Tag);
        var counts = isVictim ? Hurt(other) : m_touchDestroy;
        if (counts && m_existTrigger == ExistType.Once)
            SetDestroy();
    }

    /// <summary>Whether a trigger below it is a part that hurts, rather than a sensor.</summary>
    public bool HurtsThrough(Collider trigger) =>
        m_colliderType != ColliderType.Collision && (trigger.Owner == Owner || trigger.Body?.Owner == Owner);

    /// <summary>Spends the danger.</summary>
    public void SetDestroy()
    {
        if (IsDoomed || Owner.IsDoomed)
            return;
        // The removal waits for the frame's end, and further contacts may come before it.
        m_hit = false;
        SetExplosion();
        if (m_destroyForce)
            Owner.Destroy();
        else
            Destroy();
    }

    public void SetExplosion() => m_fxExplosion?.ShowCopyAt(Position, Owner.Parent).LocalScale = m_fxExplosionScale;

    protected override void OnTriggerBegin(Contact contact) => Feel(contact, ColliderType.Trigger);

    protected override void OnTriggerStay(Contact contact) => Feel(contact, ColliderType.Trigger);

    protected override void OnContactBegin(Contact contact) => Feel(contact, ColliderType.Collision);

    protected override void OnContactStay(Contact contact) => Feel(contact, ColliderType.Collision);

    void Feel(Contact contact, ColliderType kind)
    {
        if (m_colliderType == kind || m_colliderType == ColliderType.Both)
            SetHit(contact.Other.Owner);
    }

    /// <returns>Whether the victim that the tag promises was there.</returns>
    bool Hurt(SceneObject victim)
    {
        switch (victim.Tag)
        {
            case Tags.Player when victim.GetInParents<ObjPlayerController>() is { } hero:
                if (m_playerDead)
                    hero.SetPlayerDeadHurt(Owner);
                else
                    hero.SetPlayerHurt(Owner);
                return true;
            case Tags.Monster when victim.GetInParents<ObjMonster>() is { } monster:
                if (m_monsterDead)
                    monster.SetDead(Owner, true, true);
                return true;
            case Tags.Boss when victim.GetInParents<ObjBoss>() is { } boss:
                boss.SetHurt(m_bossHurt);
                return true;
            case Tags.Pet when victim.GetInParents<ObjPet>() is { } pet:
                if (m_playerDead)
                    pet.SetDead(Owner);
                else
                    pet.SetHurt(Owner);
                return true;
            default:
                return false;
        }
    }
}
