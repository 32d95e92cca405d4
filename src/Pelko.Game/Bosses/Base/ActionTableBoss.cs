namespace Pelko.Game.Bosses;

/// <summary>
/// A boss with two attacks, of which its remaining health chooses one for each cycle. A cycle ends in a stun, when
/// the boss can be stomped, and a dizzy pause.
/// </summary>
public abstract class ActionTableBoss : ObjBoss
{
    public enum ActionType
    {
        /// <summary>The attack at close quarters.</summary>
        Action01,

        /// <summary>The stones.</summary>
        Action02,
    }

    protected const string IdleAnimation = "idle";
    protected const string HitAnimation = "hit";
    protected const string StunAnimation = "stun";
    protected const string AttackEvent = "attack";

    [Setting] protected List<BossActionHealth> m_actionHealth = [];
    [Setting] protected float m_dizzyTime = 1;
    [Setting] float m_stunTime = 3;

    protected ActionType m_action;

    protected sealed override bool HasIntro => true;

    protected sealed override bool TakesStompFromGround => true;

    /// <summary>Begins the attack that <see cref="m_action"/> names.</summary>
    protected abstract void SetBossAction();

    /// <summary>A stun begins or ends.</summary>
    protected virtual void SetStunned(bool isStunned) { }

    protected sealed override void SetBossFight() => StartRoutine(ISetBossAction());

    protected sealed override void SetStomped()
    {
        StopAllRoutines();
        if (isDead)
            return;
        SetStunned(false);
        Body = BodyStageType.Neutral;
        SetRig(HitAnimation);
    }

    protected IEnumerator<Wait> ISetBossAction(float delay = 0)
    {
        yield return Wait.Frame;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        m_action = ChooseAction();
        SetBossAction();
    }

    protected IEnumerator<Wait> ISetBossStun()
    {
        SetStunned(true);
        Body = BodyStageType.Weak;
        SetRig(StunAnimation, loop: true);
        yield return Wait.For(ISetBossStunTime(m_stunTime));
        yield return Wait.For(ISetBossDizzy());
    }

    protected IEnumerator<Wait> ISetBossDizzy()
    {
        SetStunned(false);
        Body = BodyStageType.Neutral;
        SetRig(IdleAnimation, loop: true);
        yield return Wait.Seconds(m_dizzyTime);
        Body = BodyStageType.Strong;
        StartRoutine(ISetBossAction());
    }

    ActionType ChooseAction()
    {
        if (m_actionHealth.Count == 0)
            return ActionType.Action01;
        var row = 0;
        while (row + 1 < m_actionHealth.Count && m_actionHealth[row + 1].Health >= m_healthRemain)
            row++;
        return m_actionHealth[row].Action;
    }

    /// <summary>A row of the table: from this health down, the boss takes this action.</summary>
    public sealed class BossActionHealth
    {
        [Setting] public int Health { get; set; }

        [Setting] public ActionType Action { get; set; }
    }
}
