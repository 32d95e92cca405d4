/*
 * Alternates between two routines joined by animation and a wall check. ISetBoss waits, walks and
 * winds up, the end of the wind-up starts the run, and OnStep ends the run at a wall. The end of
 * the impact animation then starts ISetBossStun, which turns the boss round and starts ISetBoss
 * again.
 */
namespace Pelko.Game.Bosses;

/// <summary>Walks, charges into a wall and lies stunned there, which is the time to stomp it.</summary>
public sealed class ObjBossSnail : WalkingBoss
{
    public enum ActionStage
    {
        Idle,
        Walk,
        Ready,
        Run,
        Wall,
        Stun,
    }

    /// <summary>It stands this long before it turns from the wall, and again after.</summary>
    const float TurnSeconds = 1;

    [Setting] float m_walk = 3;
    [Setting] float m_walkTime = 2;
    [Setting] float m_walkDelay = 3;
    [Setting] float m_run = 10;

    ActionStage m_actionStage;

    protected override IEnumerable<string> Animations => [.. base.Animations, "ready_to_run", "run", "impact", "stun"];

    float Speed => m_actionStage switch
    {
        ActionStage.Walk => m_walk,
        ActionStage.Run => m_run,
        _ => 0,
    };

    protected override void SetBossFight() => StartRoutine(ISetBoss());

    protected override void OnStep()
    {
        base.OnStep();
        // Move is not called at all during the stun, whereas the other standing stages call it
        // with a speed of 0.
        if (isDead || m_actionStage == ActionStage.Stun)
            return;
        // Leaving Run makes this condition false on the next step, so one wall gives one impact
        // and one shake. Speed is read afterwards and is already 0.
        if (m_actionStage == ActionStage.Run && IsWallAhead)
        {
            Enter(ActionStage.Wall, "impact");
            GameController.ShakeCamera();
        }
        Move(Speed);
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        if (entry.Name == "ready_to_run")
            Enter(ActionStage.Run, "run", loop: true);
        else if (entry.Name == "impact")
            StartRoutine(ISetBossStun());
    }

    /// <summary>
    /// By default it stands for 3 seconds and walks for 2 at speed 3, about 6 units, before it
    /// winds up.
    /// </summary>
    IEnumerator<Wait> ISetBoss()
    {
        yield return Wait.Seconds(m_walkDelay);
        Enter(ActionStage.Walk, "walk", loop: true);
        yield return Wait.Seconds(m_walkTime);
        Enter(ActionStage.Ready, "ready_to_run");
    }

    /// <summary>
    /// The body is Weak just for the stun time. After it come one second, the turn, another second
    /// and ISetBoss's own delay, by default 5 seconds in all before it walks again.
    /// </summary>
    IEnumerator<Wait> ISetBossStun()
    {
        LogStun();
        Body = BodyStageType.Weak;
        Enter(ActionStage.Stun, "stun", loop: true);
        yield return Wait.For(ISetBossStunTime(m_stunTime));
        Body = BodyStageType.Strong;
        Enter(ActionStage.Idle, "idle", loop: true);
        yield return Wait.Seconds(TurnSeconds);
        SetRendererDirChangeByFlip();
        yield return Wait.Seconds(TurnSeconds);
        StartRoutine(ISetBoss());
        LogAwake();
    }

    void Enter(ActionStage stage, string animation, bool loop = false)
    {
        m_actionStage = stage;
        SetRig(animation, loop);
    }
}
