namespace Pelko.Game.Monsters;

/// <summary>A monster that walks: it waits for the hero, then patrols between walls, ledges and its window.</summary>
public abstract partial class GroundMonster : ObjMonster
{
    protected const string ANIM_IDLE = "idle";
    protected const string ANIM_MOVE = "walk";

    const float MONKEY_PUNCH_DELAY = 0.5f;

    /// <summary>The direction and strength of the push that holds it on the ground.</summary>
    protected virtual Vector2 GroundPush => -Vector2.UnitY;

    /// <summary>The stage in which it spends <see cref="IDelayMovement"/>.</summary>
    protected virtual BodyStageType WaitingStage => BodyStageType.Idle;

    /// <summary>In the punching arena it begins with <see cref="IDelayMovement"/>.</summary>
    protected virtual bool StartsArenaWithDelay => true;

    /// <summary>The loop that fits the stage; "" leaves the present one playing.</summary>
    protected virtual string StageAnimation => IsWalking ? ANIM_MOVE : ANIM_IDLE;

    /// <summary>All that the class plays, for the content check.</summary>
    protected abstract string[] Animations { get; }

    /// <summary>A gold potion stops it and makes a statue of it.</summary>
    protected virtual bool CanTurnGold => false;

    protected bool IsWalking => Body == BodyStageType.Move && m_move > 0;

    public override IEnumerable<string> FindFaults()
    {
        if (m_rigidbody is null || m_colliderMain is null || m_rig is null)
            return ["a walking monster needs its body, its main collider and its rig"];

        return
        [
            .. base.FindFaults(),
            .. FindMotorFaults(),
            .. m_rig.FindUnknownAnimations(Animations),
            .. CanTurnGold ? m_rig.FindUnknownSkins(GoldSkin) : [],
        ];
    }

    public override void OnActive() => Body = BodyStageType.Move;

    /// <summary>
    /// One that meets the hero while he blinks, from its own hurt or an earlier one, walks away from him: it would
    /// otherwise wait at his side for the blink to end.
    /// </summary>
    protected internal override void SetTriggerBody(SceneObject from)
    {
        var hero = FindLivingHero(from);
        base.SetTriggerBody(from);
        if (hero is { Blinking: true } && Body is BodyStageType.Move or BodyStageType.Attack)
            SetRendererDirChange(hero.Position.X < Position.X ? DirectionX.Right : DirectionX.Left);
    }

    public override bool SetTurnGold()
    {
        if (!CanTurnGold || !TryGild())
            return false;

        m_move = 0;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // It may be the copy of one that was dozing.
        StopDozing();
    }

    protected override void OnStart()
    {
        SetGravtiyNormal(GroundPush);
        SetActiveZone();
        SetPathStart();
        if (MainModel.isMonkeyPunchMode && StartsArenaWithDelay)
            StartRoutine(IDelayMovement());
        else if (!ActiveOnStart)
            WaitForActivation();
    }

    protected override void OnFrame() => SetMonsterAnimation();

    protected override void OnStageChanged() => StopDozing();

    /// <summary>A moment's pause for a monster that has just been put into the punching arena.</summary>
    protected virtual IEnumerator<Wait> IDelayMovement()
    {
        Body = WaitingStage;
        yield return Wait.Seconds(MONKEY_PUNCH_DELAY);
        Body = BodyStageType.Move;
    }

    /// <summary>Rests in the present stage, until that changes.</summary>
    protected void Doze()
    {
        SetMonsterAnimation();
        SetDozing(!Dead);
    }

    protected void StopDozing() => SetDozing(false);

    void SetMonsterAnimation()
    {
        if (!Dead)
            SetAnimation(StageAnimation, loop: true);
    }

    void WaitForActivation()
    {
        Body = BodyStageType.Idle;
        Doze();
    }

    /// <summary>
    /// A level is full of monsters that wait, so those take no steps or frames. With the motor off, a slippery body
    /// has to be held, or it would slide down a slope.
    /// </summary>
    void SetDozing(bool dozing)
    {
        Enabled = !dozing;
        m_rigidbody!.Freeze = dozing ? m_rigidbody.Freeze | Freeze.X : m_rigidbody.Freeze & ~Freeze.X;
    }
}
