/*
 * Keeps a loop of waiting, running, leaving the wall and landing, with m_actionStage setting the
 * speed at each step. ISetBoss starts the run, OnStep watches for walls, falling and ground, and
 * SetRigComplete moves the leap and the landing on. Both ways of leaving a wall end in the landing
 * animation, whose completion starts ISetBoss again. A hit goes through SetHurt into the stun
 * routine, which also returns to ISetBoss.
 */
namespace Pelko.Game.Bosses;

/// <summary>Runs from wall to wall and leaps away from every other one. Any hit stuns him for a stomp.</summary>
public sealed class ObjBossViking : WalkingBoss
{
    public enum ActionStage
    {
        Idle,
        Run,
        Ready,
        Jump,
        Fall,
        Land,
        Stun,
    }

    const float WakingSeconds = 0.25f;
    const int DazeTrack = 1;

    [Setting] float m_run = 8;
    [Setting] float m_runDelay = 1;
    [Setting] float m_jumpUp = 20;
    [Setting] float m_jumpMove = 5;

    /// <summary>He meets the next wall with a leap.</summary>
    [Setting] bool m_runBot = true;
    [Setting] LayerMask m_layerGround;

    ActionStage m_actionStage;

    protected override IEnumerable<string> Animations =>
        [.. base.Animations, "jump_1", "jump_2", "jump_3", "jump_4", "daze"];

    float Speed => m_actionStage switch
    {
        ActionStage.Jump or ActionStage.Fall => m_jumpMove,
        ActionStage.Run => m_run,
        _ => 0,
    };

    /// <summary>
    /// The base takes the blow first, so IsFighting is read as the blow has left it. A hit during a
    /// stun does not start a second one.
    /// </summary>
    public override void SetHurt(BodyHurtType hurtType)
    {
        base.SetHurt(hurtType);
        if (IsFighting && m_actionStage != ActionStage.Stun)
            StartRoutine(ISetBossStun());
    }

    protected override void SetSpecialStart()
    {
        base.SetSpecialStart();
        // The daze hangs on the body stage and not on the stun routine, so a change to any stage
        // but Weak clears it, whoever makes it.
        Listen(onBodyStage, ShowDaze);
    }

    protected override void SetBossFight() => StartRoutine(ISetBoss());

    protected override void OnStep()
    {
        base.OnStep();
        if (isDead)
            return;
        switch (m_actionStage)
        {
            // The ground is ignored until he falls, or the floor he leaps from would count as the
            // landing. The stage is set without Enter so that the jump animation runs on.
            case ActionStage.Jump when m_rigidbody.VelocityY < FallingSpeed:
                m_actionStage = ActionStage.Fall;
                break;
            case ActionStage.Run when IsWallAhead:
                TurnAtWall();
                break;
            // Both feet must be down; one foot on an edge leaves him in Fall, still moving at
            // m_jumpMove.
            case ActionStage.Fall when CountFeetOn(m_layerGround) == 2:
                Enter(ActionStage.Land, "jump_4");
                break;
        }
        // Speed follows the stage just chosen: a turn into Ready stops him in this very step,
        // while a turn into Fall already carries him off at m_jumpMove.
        Move(Speed);
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        switch (entry.Name)
        {
            case "jump_1":
                // The lift comes only when the first jump animation is over; until then Ready
                // keeps him standing.
                m_rigidbody.VelocityY = m_jumpUp;
                Enter(ActionStage.Jump, "jump_2");
                break;
            case "jump_2":
                SetRig("jump_3", loop: true);
                break;
            case "jump_4":
                Enter(ActionStage.Idle, "idle", loop: true);
                StartRoutine(ISetBoss());
                break;
        }
    }

    void TurnAtWall()
    {
        // He turns first so that the movement after it leads away from the wall. With m_runBot
        // true at the start he leaps at the first wall, goes straight to Fall at the second, and
        // leaps again at the third.
        SetRendererDirChangeByFlip();
        if (m_runBot)
            Enter(ActionStage.Ready, "jump_1");
        else
            Enter(ActionStage.Fall, "jump_3", loop: true);
        m_runBot = !m_runBot;
    }

    IEnumerator<Wait> ISetBoss()
    {
        yield return Wait.Seconds(m_runDelay);
        Enter(ActionStage.Run, "walk", loop: true);
    }

    IEnumerator<Wait> ISetBossStun()
    {
        LogStun();
        Body = BodyStageType.Weak;
        m_actionStage = ActionStage.Stun;
        yield return Wait.For(ISetBossStunTime(m_stunTime));
        Body = BodyStageType.Strong;
        Enter(ActionStage.Idle, "idle", loop: true);
        // This wait adds to the one in ISetBoss, so by default he runs 0.25 + 1 = 1.25 seconds
        // after the stun has ended.
        yield return Wait.Seconds(WakingSeconds);
        StartRoutine(ISetBoss());
        LogAwake();
    }

    // A stun leaves his animation running, so the daze that shows he can be stomped is laid over it.
    void ShowDaze(BodyStageType stage)
    {
        if (stage == BodyStageType.Weak)
            SetRig(m_rig, "daze", loop: true, DazeTrack);
        else
            m_rig.Empty(DazeTrack);
    }

    void Enter(ActionStage stage, string animation, bool loop = false)
    {
        m_actionStage = stage;
        SetRig(animation, loop);
    }
}
