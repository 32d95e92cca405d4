/*
 * Runs the lava boss's fight as a loop driven by its rig. SetBossAction starts a stone throw or a
 * search for the hero, during which OnStep slides the body until a hand zone reports him. Named
 * rig events then release the stones or a hand's blow, and the animation's completion leads to
 * another smash or to the stun. The end of the hit animation queues the next action.
 */
namespace Pelko.Game.Bosses;

/// <summary>
/// A boss that either slides after the hero and smashes with its fists, or spouts stones. Its main collider is on a
/// child, and is there only during a stun.
/// </summary>
public sealed partial class ObjectBossLava : ActionTableBoss
{
    const string AppearAnimation = "xuathien";
    const float CameraArrivalSeconds = 2;

    /// <summary>Drawn over the boss until it has appeared. Both rigs wait for the intro at time scale 0.</summary>
    [Setting(Required = true)] Rig m_rigHand = null!;

    protected override IEnumerable<string> Animations =>
    [
        AppearAnimation, IdleAnimation, HitAnimation, StunAnimation,
        LeftSmashAnimation, RightSmashAnimation, ThrowAnimation,
    ];

    public override IEnumerable<string> FindFaults()
    {
        var faults = base.FindFaults().Concat(m_rigHand.FindUnknownAnimations(AppearAnimation));
        // SetStunned switches off the collider's whole object, so a collider on the boss's own
        // object would hide the boss itself.
        return m_colliderBase is null || m_colliderBase.Owner == Owner
            ? faults.Append("its colliderBase must be on a child, which is hidden between stuns")
            : faults;
    }

    protected override void SetSpecialStart()
    {
        m_gravityScale = UsualGravityScale;
        SetRigAppear();
        SetStunned(false);
        m_triggerHandL.SetActive(false);
        m_triggerHandR.SetActive(false);
    }

    protected override IEnumerator<Wait> IIntroShow()
    {
        yield return Wait.Seconds(CameraArrivalSeconds);
        m_rig.TimeScale = 1;
        m_rigHand.TimeScale = 1;
        yield return Wait.Seconds(SetRigAppear());
        SetRig(IdleAnimation, loop: true);
        m_rigHand.Owner.SetActive(false);
    }

    protected override void SetBossAction()
    {
        // Passing true refills the smash count; the repeats within one attack pass false.
        if (m_action == ActionType.Action02)
            SetBossAction02();
        else
            StartRoutine(ISetBossAction01FindPlayer(true));
    }

    protected override void SetStunned(bool isStunned) => m_colliderBase.Owner.SetActive(isStunned);

    protected override void OnStep()
    {
        base.OnStep();
        // This also runs during the smash, holding the body still until the next search clears the
        // found flag.
        if (IsFighting && m_action == ActionType.Action01)
            SetBossAction01FindPlayerMove();
    }

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        if (name != AttackEvent)
            return;
        if (entry.Name == ThrowAnimation)
            StartRoutine(ISetBossAction02Stone());
        else if (entry.Name is LeftSmashAnimation or RightSmashAnimation)
            StartRoutine(ISetBossAction01Smash(entry.Name == LeftSmashAnimation ? m_triggerHandL : m_triggerHandR));
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        // Death replaces only the first track, so a second hand's smash may still complete and
        // would start a new cycle.
        if (isDead)
            return;
        switch (entry.Name)
        {
            case LeftSmashAnimation or RightSmashAnimation:
                EndSmash(entry);
                break;
            case ThrowAnimation:
                StartRoutine(ISetBossStun());
                break;
            case HitAnimation:
                SetRig(IdleAnimation, loop: true);
                StartRoutine(ISetBossAction(m_dizzyTime));
                break;
        }
    }

    /// <returns>The appearance's length in seconds.</returns>
    float SetRigAppear()
    {
        SetRig(m_rigHand, AppearAnimation);
        // Forced because SetSpecialStart has already set this name; unforced, the intro would get
        // 0 seconds and not wait.
        return SetRig(AppearAnimation, force: true);
    }
}
