namespace Pelko.Game.Bosses;

/// <summary>Sleeps until it is stomped or shot, chases the hero until he gets away, and goes back to bed.</summary>
public sealed class ObjBossCrab2 : SwimmingBoss
{
    public enum BossStage
    {
        Sleep,

        /// <summary>Woken, and still dizzy.</summary>
        Awake,
        Angry,
        Chase,
        Back,
    }

    const string HitAnimation = "hit";
    const string AngryAnimation = "cutscreen_smile";

    /// <summary>This near to the hero it waits for him to move on.</summary>
    const float Reach = 1;

    /// <summary>Seconds that it stands at home before it nods off.</summary>
    [Setting] float m_sleepTime = 1;
    [Setting] float m_dizzyTime = 1;

    /// <summary>Shown while it sleeps, since it lies just the same when it is beaten.</summary>
    [Setting] SceneObject? m_snore;

    BossStage m_bossStage;

    protected override IEnumerable<string> Animations => [IdleAnimation, WalkAnimation, HitAnimation, AngryAnimation];

    protected override bool HasIntro => true;

    protected override bool TakesStompFromGround => true;

    public override void SetHurt(BodyHurtType hurtType)
    {
        if (!IsFighting)
            return;
        base.SetHurt(hurtType);
        m_snore?.SetActive(false);
        if (isDead)
            SetRig(HitAnimation);
        else if (m_bossStage == BossStage.Sleep)
            SetBossActionBonk();
    }

    /// <summary>Gives up the chase.</summary>
    public void SetBossActionOutArea()
    {
        // Outside the fight, the routine under way is the intro or the removal.
        if (!IsFighting || Owner.IsDoomed)
            return;
        StopAllRoutines();
        StartRoutine(ISetBack());
    }

    protected override void SetSpecialStart()
    {
        base.SetSpecialStart();
        m_gravityScale = UsualGravityScale;
        SetBossActionSleep();
    }

    protected override void SetStomped() => StopAllRoutines();

    protected override void SetRigComplete(RigEntry entry)
    {
        if (entry.Name == HitAnimation && isDead)
            SetRig(DeathAnimation);
        else if (entry.Name == HitAnimation)
            StartRoutine(ISetBossActionAwake());
        else if (entry.Name == AngryAnimation && !isDead)
            StartRoutine(ISetChase());
    }

    void SetBossActionSleep()
    {
        m_bossStage = BossStage.Sleep;
        Body = BodyStageType.Weak;
        SetRig(DeathAnimation);
        m_snore?.SetActive(true);
    }

    void SetBossActionBonk()
    {
        m_bossStage = BossStage.Awake;
        Body = BodyStageType.Neutral;
        SetRig(HitAnimation);
    }

    IEnumerator<Wait> ISetBossActionAwake()
    {
        Face(m_playerController.Position);
        SetRig(IdleAnimation, loop: true);
        yield return Wait.Seconds(m_dizzyTime);
        m_bossStage = BossStage.Angry;
        Body = BodyStageType.Strong;
        SetRig(AngryAnimation);
        SoundManager.PlaySound(m_soundGreeting);
    }

    IEnumerator<Wait> ISetChase()
    {
        m_bossStage = BossStage.Chase;
        SetRig(WalkAnimation, loop: true);
        while (HasPrey)
        {
            SwimAtHero();
            do
                yield return Wait.Frame;
            while (HasPrey && Vector2.Distance(Position, m_playerController.Position) <= Reach);
        }
        StartRoutine(ISetBack());
    }

    IEnumerator<Wait> ISetBack()
    {
        m_bossStage = BossStage.Back;
        yield return Wait.For(ISwimHome());
        SetRig(IdleAnimation, loop: true);
        yield return Wait.Seconds(m_sleepTime);
        SetBossActionSleep();
    }
}
