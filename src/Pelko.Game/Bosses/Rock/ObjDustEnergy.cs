namespace Pelko.Game.Bosses;

/// <summary>One wave of a shock that runs along the floor. It hurts for a moment, and makes the next wave.</summary>
public sealed class ObjDustEnergy : Component
{
    const int Endless = -1;

    [Setting] float m_damageDelay = 0.25f;
    [Setting] float m_damageTime = 0.25f;

    /// <summary>When unset, the box on its own object.</summary>
    [Setting] BoxCollider m_hitCollider = null!;

    /// <summary>How many waves may still follow; -1 for no limit.</summary>
    [Setting] int m_spawmLoop = 3;
    [Setting] float m_spawmTime = 0.5f;
    [Setting] float m_spawmDistance = 1;

    /// <summary>What stops the spreading.</summary>
    [Setting] LayerMask m_aheadCheck;
    [Setting] float m_timeDestroy = 1;

    DirectionX m_spawmDir;

    Vector2 Ahead => m_spawmDir == DirectionX.Right ? Vector2.Right : Vector2.Left;

    /// <summary>Only the first call counts.</summary>
    public void SetStart(DirectionX spawmDir)
    {
        m_hitCollider ??= Get<BoxCollider>()!;
        if (m_spawmDir != DirectionX.None)
            return;
        m_spawmDir = spawmDir;
        StartRoutine(ISetDamage());
        After(Wait.Seconds(m_spawmTime), Spread);
        Owner.Destroy(m_timeDestroy);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            contact.Other.GetInParents<ObjPlayerController>()?.SetPlayerHurt(Owner);
    }

    IEnumerator<Wait> ISetDamage()
    {
        m_hitCollider.Enabled = false;
        yield return Wait.Seconds(m_damageDelay);
        m_hitCollider.Enabled = true;
        yield return Wait.Seconds(m_damageTime);
        m_hitCollider.Enabled = false;
    }

    void Spread()
    {
        if (m_spawmLoop is not (> 0 or Endless) || GetGroundCheck())
            return;
        var next = Owner.CopyAt(Position + Ahead * m_spawmDistance, Owner.Parent).Get<ObjDustEnergy>()!;
        next.m_spawmLoop = m_spawmLoop == Endless ? Endless : m_spawmLoop - 1;
        next.SetStart(m_spawmDir);
    }

    /// <summary>Whether the next wave would reach into a wall.</summary>
    bool GetGroundCheck() =>
        Probe.Ray(Position, Ahead, m_spawmDistance + m_hitCollider.Size.X / 2, m_aheadCheck) is not null;
}
