/*
 * Firing passes between a routine and the rig's signals: IFireAfterDelay rests and then plays the
 * attack, the attack's event launches a copy of the hidden shell, and the attack's completion
 * starts the routine again. OnStart prepares the zone and the aim, but starts this loop itself
 * only when no zone is used. The barrel's collider, the aim bone and the shells all follow the one
 * point in m_aim.
 */
namespace Pelko.Game.Objects;

/// <summary>A big gun that keeps firing shells at one point of the level.</summary>
public sealed class ObjDangerCanonBig : Component, ICheckedSettings
{
    const string ANIM_IDLE = "idle";
    const string ANIM_ATTACK = "attack";
    const string ANIM_AIM = "aim";
    const string AimBone = "aim";
    const string FireEvent = "attack";
    const int AimTrack = 1;
    const float BarrelLength = 2;
    const float HearingDistance = 15;

    /// <summary>Holds its fire until the zone calls <see cref="OnActive"/>.</summary>
    [Setting] bool m_isUsingActiveZone;
    [Setting] SceneObject? m_activeZone;
    [Setting] float m_delayAttack = 3;
    [Setting] float m_speedAttack = 5;
    [Setting(Required = true)] Rig m_rig = null!;

    /// <summary>The hidden shell, which lies where the barrel turns.</summary>
    [Setting(Required = true)] ObjDangerCanonBigBullet m_bullet = null!;

    /// <summary>When unset, it fires to the left.</summary>
    [Setting, WorldPoint] Vector2? m_aim;
    [Setting(Required = true)] SceneObject m_colliderCanon = null!;
    [Setting] SoundClip? m_SoundAttack;

    bool m_isActive;

    /// <summary>
    /// With the shell at (10, 3) and no point set, this gives (8, 3), a direction of (-1, 0). The
    /// first SetAim stores the result, so the fallback is not worked out again.
    /// </summary>
    Vector2 Aim => m_aim ?? m_bullet.Position + Vector2.Left * BarrelLength;

    Vector2 FiringDirection => (Aim - m_bullet.Position).Normalized;

    public IEnumerable<string> FindFaults() => m_rig.FindUnknownAnimations(ANIM_IDLE, ANIM_ATTACK, ANIM_AIM);

    public void OnActive()
    {
        // A second pass would add the listeners again and start another firing routine beside the
        // first.
        if (m_isActive)
            return;
        m_isActive = true;
        Listen(m_rig.Completed, OnRigComplete);
        Listen(m_rig.EventFired, OnRigEvent);
        SetAim(Aim);
        StartRoutine(IFireAfterDelay());
    }

    public void SetAim(Vector2 point)
    {
        m_aim = point;
        m_rig.FindBone(AimBone)?.Position = point;
        // Brings a negative angle into the range from 0 up to 360: -90 becomes 270, while 45 stays
        // 45.
        m_colliderCanon.Rotation = (FiringDirection.Angle + 360) % 360;
    }

    public void SetActiveZone()
    {
        if (!m_activeZone.Exists())
            return;
        if (m_isUsingActiveZone)
            m_activeZone.SetActive(true);
        else
            m_activeZone.Destroy();
    }

    protected override void OnStart()
    {
        SetActiveZone();
        // The aim has a track of its own, so that it can play along with the idle and attack
        // animations.
        m_rig.Play(ANIM_AIM, loop: true, AimTrack);
        m_rig.Play(ANIM_IDLE, loop: true);
        SetAim(Aim);
        if (!m_isUsingActiveZone)
            OnActive();
    }

    IEnumerator<Wait> IFireAfterDelay()
    {
        m_rig.Play(ANIM_IDLE, loop: true);
        yield return Wait.Seconds(m_delayAttack);
        m_rig.Play(ANIM_ATTACK);
    }

    void OnRigComplete(RigEntry entry)
    {
        // Other animations may complete on this rig too, and only a finished attack may begin the
        // next rest.
        if (entry.Name == ANIM_ATTACK)
            StartRoutine(IFireAfterDelay());
    }

    void OnRigEvent(RigEntry entry, string name)
    {
        if (entry.Name != ANIM_ATTACK || name != FireEvent)
            return;
        SoundManager.PlaySound3D(m_SoundAttack, HearingDistance, loop: false, Position);
        // The copy starts 2 units from the pivot along the aim, and under the gun's parent, so it
        // is not the gun's child.
        var shell = m_bullet.Owner.ShowCopyAt(m_bullet.Position + FiringDirection * BarrelLength, Owner.Parent);
        shell.Get<ObjDangerCanonBigBullet>()!.SetStart(FiringDirection, m_speedAttack);
    }
}
