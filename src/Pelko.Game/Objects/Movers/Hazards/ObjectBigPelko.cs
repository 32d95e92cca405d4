/*
 * While m_canFly is set, each frame drifts towards the target and looks for ground until some is
 * found. Settle follows 2 seconds later and changes the collider to a trigger. The hero's touch
 * can therefore come as a contact or as an overlap, and both lead to Touch.
 */
namespace Pelko.Game.Objects;

/// <summary>A treat that drifts to its target, or drops to the ground, and is eaten by the hero.</summary>
public sealed class ObjectBigPelko : Component
{
    const float DriftShare = 0.1f;
    const float SettleSeconds = 2;

    [Setting] float m_groundCheckDistance = 0.3f;
    [Setting] bool m_canFly = true;
    [Setting] SoundClip? m_audioEaten;
    [Setting] SceneObject? m_target;
    [Setting(Required = true)] BoxCollider m_collider = null!;
    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting(Required = true)] LayerMask m_groundLayer;

    bool m_onGround;

    protected override void OnFrame()
    {
        if (!m_canFly)
            return;
        // Each frame covers a tenth of what is left: from 10 units away it moves 1, then 0.9.
        // Without a target only the drift is skipped.
        if (m_target.Exists())
            Position = Vector2.Lerp(Position, m_target.Position, DriftShare);
        if (m_onGround)
            return;
        var box = m_collider.Bounds;
        m_onGround = Probe.Ray(box.Center, Vector2.Down, m_groundCheckDistance + box.Size.X / 2, m_groundLayer) != null;
        // m_onGround is not cleared again, so this is booked once.
        if (m_onGround)
            After(Wait.Seconds(SettleSeconds), Settle);
    }

    protected override void OnContactBegin(Contact contact) => Touch(contact.Other);

    protected override void OnTriggerBegin(Contact contact) => Touch(contact.Other);

    void Settle()
    {
        m_collider.IsTrigger = true;
        // A trigger no longer rests on the ground, so the body must stop falling by itself.
        m_rigidbody.Kind = BodyKind.Kinematic;
        m_rigidbody.Velocity = Vector2.Zero;
    }

    void Touch(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        SoundManager.PlaySound(m_audioEaten);
        Owner.Destroy();
    }
}
