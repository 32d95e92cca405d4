/*
 * Chooses between the two attacks by m_action and links them to the animations. SetBossAction
 * starts a cycle with a full count; after that the leap is driven from OnStep, and the stones by
 * the event and the end of the hand animation. SetRigComplete moves each attack from one animation
 * to the next, and both return through IRest, which repeats the attack until its count runs out.
 */
namespace Pelko.Game.Bosses;

/// <summary>A boss that either leaps at the hero, sending a shock wave on, or calls stones down on him.</summary>
public sealed partial class ObjBossRock : ActionTableBoss
{
    /// <summary>After each leap and each volley.</summary>
    const float RestSeconds = 0.2f;

    [Setting] LayerMask m_layerGround;

    /// <summary>
    /// Filled in SetSpecialStart. The ground probes read it, so none may run before that.
    /// </summary>
    BoxCollider m_collider = null!;

    protected override IEnumerable<string> Animations =>
    [
        IdleAnimation, HitAnimation, StunAnimation, WalkAnimation, HandAnimation,
        CrouchAnimation, TakeOffAnimation, FlightAnimation, LandingAnimation, RecoveryAnimation,
    ];

    /// <summary>
    /// With an empty mask the probes find nothing, so JumpStage.Fall would wait for ground without
    /// end.
    /// </summary>
    public override IEnumerable<string> FindFaults() => m_layerGround == default
        ? base.FindFaults().Append("without a layerGround it never lands")
        : base.FindFaults();

    protected override void SetSpecialStart()
    {
        m_gravityScale = UsualGravityScale;
        m_collider = Get<BoxCollider>()!;
        SetRig(IdleAnimation, loop: true);
        Body = BodyStageType.Neutral;
        // Puts the highest Health first whatever order the rows were set in; rows with equal
        // Health keep theirs.
        m_actionHealth = [.. m_actionHealth.OrderByDescending(row => row.Health)];
    }

    protected override void SetBossAction() =>
        StartRoutine(m_action == ActionType.Action02 ? ISetBossAction02(true) : ISetBossAction01(true));

    protected override void OnStep()
    {
        base.OnStep();
        // The stones need no work per step, and without this test the leap's stages would steer
        // the boss during a volley.
        if (!IsFighting || m_action != ActionType.Action01)
            return;
        SetAction01Move();
        SetAction01Jump();
    }

    protected override void SetBossDead()
    {
        // A shot may fell it in the middle of its hurried walk.
        SetRigTimeScale(1);
        base.SetBossDead();
    }

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        if (!isDead && entry.Name == HandAnimation && name == AttackEvent)
            SetAction02Attack();
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        switch (entry.Name)
        {
            case CrouchAnimation:
                // Has to change together with the push: JumpReady zeroes the velocity on each step
                // and would wipe out the jump.
                m_move = MoveStage.JumpActive;
                m_rigidbody.VelocityY = m_jumpForce;
                SetRig(TakeOffAnimation);
                break;
            case TakeOffAnimation:
                // Loops until SetAction01Jump finds the ground and plays the landing.
                SetRig(FlightAnimation, loop: true);
                break;
            case LandingAnimation:
                SetRig(RecoveryAnimation);
                break;
            case RecoveryAnimation:
                GameController.ShakeCamera();
                // The wave leaves when the recovery ends, not at the touch of the ground, and runs
                // the way the boss faces.
                SetDustEnergy(m_dir);
                SetRig(IdleAnimation, loop: true);
                break;
            case HandAnimation:
                SetRig(IdleAnimation, loop: true);
                // With 2 volleys, the first leaves 1 and another follows; the second leaves 0 and
                // the stun follows.
                StartRoutine(IRest(--m_stoneWaveRemain, ISetBossAction02(false)));
                break;
            case HitAnimation:
                StartRoutine(ISetBossDizzy());
                break;
        }
    }

    /// <summary>Goes on to the next attack of the cycle or, when none remains, to the stun.</summary>
    IEnumerator<Wait> IRest(int attacksRemain, IEnumerator<Wait> nextAttack)
    {
        yield return Wait.Seconds(RestSeconds);
        // Undoes the leap's faster pace before the stun or the next attack; after a volley it
        // changes nothing.
        SetRigTimeScale(1);
        yield return Wait.For(attacksRemain > 0 ? nextAttack : ISetBossStun());
    }
}
