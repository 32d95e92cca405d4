namespace Pelko.Game.Monsters;

/// <summary>A walker that stops when it first sees the hero, and then charges blindly. It does so once.</summary>
public sealed class ObjMonsterHedgehog : GroundMonster
{
    const string ANIM_RUN = "run";
    const string ANIM_FLAT = "flat";
    const float ChargeSpeedUp = 2;

    /// <summary>Seconds that it stands before the charge, and after it.</summary>
    [Setting] float m_delay = 1;

    /// <summary>Seconds that the charge lasts.</summary>
    [Setting] float m_time = 0.25f;
    [Setting] SoundClip? m_snortSound;
    [Setting] SoundClip? m_chargeSound;

    bool m_attackActive;

    protected override float StageSpeed => Body == BodyStageType.Attack ? m_move * ChargeSpeedUp : base.StageSpeed;
    protected override string[] Animations => [ANIM_IDLE, ANIM_RUN, ANIM_FLAT];
    protected override bool CanTurnGold => true;

    protected override string StageAnimation => Body switch
    {
        BodyStageType.Move or BodyStageType.Attack when m_move > 0 => ANIM_RUN,
        BodyStageType.Idle => ANIM_IDLE,
        _ => "",
    };

    public override void SetObjSpeed(float speed) => m_move = speed;

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap)
    {
        SetDead(Owner, stunX: false, stunUp: true);
        return true;
    }

    /// <summary>In the other stages only friction acts, so it skids to a halt.</summary>
    protected override void OnStep()
    {
        if (Body == BodyStageType.Move)
            base.OnStep();
        else if (Body == BodyStageType.Attack)
            SetBodyMove();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_attackActive || Dead || m_golded || !contact.Other.HasTag(Tags.Player))
            return;

        m_attackActive = true;
        StartRoutine(ISetAttack());
    }

    protected override void OnStageChanged()
    {
        base.OnStageChanged();
        if (Dead)
            StopAllRoutines();
    }

    protected override void SetBodyDeadStatic()
    {
        SetAnimation(ANIM_FLAT, loop: false);
        base.SetBodyDeadStatic();
    }

    IEnumerator<Wait> ISetAttack()
    {
        Body = BodyStageType.Idle;
        SoundManager.PlaySound(m_snortSound);
        yield return Wait.Seconds(m_delay);
        Body = BodyStageType.Attack;
        SoundManager.PlaySound(m_chargeSound);
        yield return Wait.Seconds(m_time);
        Body = BodyStageType.Idle;
        yield return Wait.Seconds(m_delay);
        Body = BodyStageType.Move;
    }
}
