/*
 * Runs the strike cycle of a hanging weight. OnStart casts once from the head's resting place and
 * stores both ends of the stroke, so later changes to the ground are not noticed. A hero or pet
 * entering the trigger starts IStrike, which waits, drops the head, waits again and draws it back
 * through IMove. The flag m_shake is shared between the trigger methods and the routine: it
 * decides both whether the camera shakes and whether another cycle follows.
 */
namespace Pelko.Game.Objects;

/// <summary>A weight on a chain that keeps striking for as long as the hero or a pet is near.</summary>
public sealed class ObjectMace : Component
{
    const float CastShare = 0.2f;
    const float RestingChainLength = 2;

    [Setting] float m_timeWaitStart = 2;
    [Setting] float m_timeMove = 2;
    [Setting] float m_timeWaitEnd = 2;

    /// <summary>The head, whose origin is on its striking face.</summary>
    [Setting(Required = true)] SceneObject m_body = null!;
    [Setting(Required = true)] SceneObject m_pointDir = null!;
    [Setting(Required = true)] BoxCollider m_bodyCollider = null!;
    [Setting(Required = true)] SpriteRenderer m_line = null!;

    /// <summary>What stops the strike.</summary>
    [Setting(Required = true)] LayerMask m_layer;
    [Setting] SoundClip? m_audioOpen;
    [Setting] SoundClip? m_audioActive;
    [Setting] Particles? m_dust;

    Vector2 m_startPos;
    Vector2 m_endPos;
    float m_range;

    /// <summary>The hero or a pet is inside the trigger.</summary>
    bool m_shake;
    Routine? m_striking;
    SceneObject? m_sound;

    protected override void OnStart()
    {
        // The width of the trigger box doubles as the hearing range of the sounds, and is 0
        // without a box.
        m_range = Get<BoxCollider>()?.Size.X ?? 0;
        m_startPos = m_body.Position;
        var direction = (m_pointDir.Position - m_startPos).Normalized;
        var castSize = m_bodyCollider.Size * CastShare;
        // Only the part of the hit that lies along the direction counts. From (0, 10) downward, a
        // hit at (0.3, 2) gives a dot product of 8 and an end at (0, 2). Without a hit the end is
        // the start, and the head stays put.
        var hit = Probe.BoxCast(m_startPos, castSize, direction, float.PositiveInfinity, m_layer);
        // The cast may touch with a corner, which must not pull the head out of line.
        m_endPos = m_startPos + direction * Vector2.Dot((hit?.Point ?? m_startPos) - m_startPos, direction);
    }

    /// <summary>
    /// The rattle is looped and otherwise ends only when a move completes.
    /// </summary>
    protected override void OnDisable() => StopRattle();

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.IsHeroOrPet())
            return;
        m_shake = true;
        // Whoever comes back during a cycle only raises the flag again, and the running routine
        // reads it at its end. A second routine would pull the same head about.
        if (m_striking is not { IsRunning: true })
            m_striking = StartRoutine(IStrike());
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.IsHeroOrPet())
            m_shake = false;
    }

    /// <summary>
    /// The condition is tested last, so a cycle that has begun always returns the head to its
    /// start, even if the trigger has emptied meanwhile.
    /// </summary>
    IEnumerator<Wait> IStrike()
    {
        do
        {
            yield return Wait.Seconds(m_timeWaitStart);
            yield return Wait.For(IMove(m_endPos, Ease.InQuint));
            if (m_shake)
                GameController.ShakeCamera();
            SoundManager.PlaySound3D(m_audioActive, m_range, loop: false, m_endPos);
            m_dust?.Play();
            yield return Wait.Seconds(m_timeWaitEnd);
            yield return Wait.For(IMove(m_startPos, Ease.OutQuint));
        }
        while (m_shake);
    }

    IEnumerator<Wait> IMove(Vector2 to, Ease ease)
    {
        m_sound = SoundManager.PlaySound3D(m_audioOpen, m_range, loop: true, Position);
        yield return Wait.For(m_body.TweenPosition(to, m_timeMove).Eased(ease).OnUpdate(StretchChain));
        StopRattle();
    }

    /// <summary>
    /// Called on each update of the tween. At rest the chain is 2 long, and with the head 8 units
    /// away it is 10.
    /// </summary>
    void StretchChain() =>
        m_line.Size = m_line.Size.WithY(Vector2.Distance(m_body.Position, m_startPos) + RestingChainLength);

    void StopRattle()
    {
        if (m_sound.Exists())
            m_sound.Destroy();
    }
}
