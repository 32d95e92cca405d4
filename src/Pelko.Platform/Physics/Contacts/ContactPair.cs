namespace Pelko.Platform.Physics;

/// <summary>Two colliders that touch, by however many of their pieces, and the telling of it.</summary>
sealed class ContactPair(Collider first, Collider second, bool isTrigger)
{
    // The bodies' objects as they were at the beginning, so that the end reaches those who heard of it.
    readonly SceneObject? m_firstBody = SeparateBodyOwner(first);
    readonly SceneObject? m_secondBody = SeparateBodyOwner(second);
    Vector2 m_point;
    Vector2 m_normal;
    Vector2 m_relativeVelocity;

    public Collider First => first;

    public Collider Second => second;

    public bool IsTrigger => isTrigger;

    /// <summary>The last step in which the two were seen to touch.</summary>
    public long SeenAt { get; private set; }

    /// <summary>The step in which the beginning was told; an end is told only after a beginning.</summary>
    public long? BegunAt { get; set; }

    public bool IsOver { get; set; }

    public bool IsCutOff { get; set; }

    public bool HasDoomedSide => first.IsDoomed || second.IsDoomed;

    /// <summary>Whether anybody cares about this pair between its beginning and its end.</summary>
    public bool NeedsEveryStep => first.Effector is FieldEffector || second.Effector is FieldEffector
        || HearsStay(first.Owner) || HearsStay(m_firstBody) || HearsStay(second.Owner) || HearsStay(m_secondBody);

    /// <summary>Notes a touch, with the normal that points from the given side to the other.</summary>
    public void See(long step, Collider from, Vector2 point, Vector2 normal)
    {
        SeenAt = step;
        m_point = point;
        m_normal = from == first ? normal : -normal;
        m_relativeVelocity = second.ApproachVelocity - first.ApproachVelocity;
    }

    public void Tell(ContactStage stage)
    {
        Tell(stage, m_firstBody, new Contact(first, second, m_point, -m_normal, m_relativeVelocity, IsCutOff));
        Tell(stage, m_secondBody, new Contact(second, first, m_point, m_normal, -m_relativeVelocity, IsCutOff));
    }

    static SceneObject? SeparateBodyOwner(Collider collider) =>
        collider.JoinedBody?.Owner is { } owner && owner != collider.Owner ? owner : null;

    void Tell(ContactStage stage, SceneObject? bodyOwner, in Contact contact)
    {
        Tell(contact.Own.Owner, stage, contact);
        if (bodyOwner is not null)
            Tell(bodyOwner, stage, contact);
    }

    void Tell(SceneObject receiver, ContactStage stage, in Contact contact)
    {
        for (var index = 0; index < receiver.Components.Count; index++)
        {
            if (receiver.Components[index] is { IsCreated: true, IsDoomed: false } component)
                component.Hear(stage, isTrigger, contact);
        }
    }

    bool HearsStay(SceneObject? receiver)
    {
        for (var index = 0; index < receiver?.Components.Count; index++)
        {
            if (receiver.Components[index].HearsStay(isTrigger))
                return true;
        }
        return false;
    }
}
