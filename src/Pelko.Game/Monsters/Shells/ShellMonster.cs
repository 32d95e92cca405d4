namespace Pelko.Game.Monsters;

/// <summary>A walker that hides when stomped. Its shell can then be kicked, and bowls over other monsters.</summary>
public abstract class ShellMonster : GroundMonster
{
    const string ANIM_SLIDE = "slide";
    const int SlideTrack = 1;
    const float BonkSeconds = 0.05f;
    const float WaveSlideSeconds = 1;

    /// <summary>The speed of the kicked shell.</summary>
    [Setting] float m_slide = 10;

    /// <summary>Seconds that it stays hidden when nobody kicks it.</summary>
    [Setting] float m_ShellOut = 3;
    [Setting] SoundClip? m_kickSound;

    /// <summary>The hero has only just met it, and one meeting must not count as two.</summary>
    bool m_Bonk;

    /// <summary>It has slid out of its patrol window, and ignores it until it has walked back in.</summary>
    bool m_freePath;
    Routine? m_IShellOut;

    /// <summary>The loops for hiding, for walking and for standing.</summary>
    protected abstract (string In, string Move, string Idle) Loops { get; }

    protected override string[] Animations => [Loops.In, Loops.Move, Loops.Idle, ANIM_SLIDE];
    protected override float StageSpeed => IsSliding ? m_slide : base.StageSpeed;
    protected override bool TurnsAtLedges => !IsSliding;
    protected override bool KeepsToPath => base.KeepsToPath && !IsSliding && !m_freePath;

    protected override string StageAnimation =>
        IsHiding || IsSliding ? Loops.In : IsWalking ? Loops.Move : Loops.Idle;

    protected bool IsHiding => Body == BodyStageType.Hide;
    protected bool IsSliding => Body == BodyStageType.Slide;

    public override void SetObjSpeed(float speed)
    {
        m_move = speed;
        StartRoutine(IDelayMovement());
    }

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap)
    {
        if (isClearMap)
        {
            FlingUp();
            return true;
        }

        StartSliding();
        After(Wait.Seconds(WaveSlideSeconds), FlingUp);
        return true;

        void FlingUp() => SetDead(Owner, stunX: false, stunUp: true);
    }

    protected internal override void SetTriggerBody(SceneObject from)
    {
        base.SetTriggerBody(from);
        if (IsSliding && from.GetInParents<ObjMonster>() is { Dead: false, MonsterTrigger: true } other)
            BowlOver(other);
    }

    protected override void OnStep()
    {
        if (IsSliding && !PathIn)
            m_freePath = true;
        else if (!IsSliding && PathIn)
            m_freePath = false;

        base.OnStep();
    }

    /// <summary>A shell that is dangerous has to look different from one that waits for a kick.</summary>
    protected override void OnStageChanged()
    {
        base.OnStageChanged();
        if (IsSliding)
            SetAnimation(ANIM_SLIDE, loop: true, SlideTrack);
        else
            SetAnimationEmty(SlideTrack);
    }

    protected sealed override void OnStomped(ObjPlayerController hero)
    {
        if (TryBonk())
            SetPlayerJumpOnShell(hero);
    }

    protected sealed override void OnTouched(ObjPlayerController hero)
    {
        if (TryBonk())
            SetPlayerHeadToShell(hero);
    }

    protected virtual void SetPlayerJumpOnShell(ObjPlayerController from)
    {
        if (IsHiding)
            Kick(from);
        else
            Withdraw();
    }

    protected virtual void Withdraw()
    {
        Body = BodyStageType.Hide;
        RestartRoutine(ref m_IShellOut, ISetShellOut());
    }

    protected virtual void ComeOut() => Body = BodyStageType.Move;

    protected virtual void Kick(ObjPlayerController hero)
    {
        SoundManager.PlaySound(m_kickSound);
        SetRendererDirChange(Position.X < hero.Position.X ? DirectionX.Left : DirectionX.Right);
        StartSliding();
    }

    void SetPlayerHeadToShell(ObjPlayerController from)
    {
        if (IsHiding)
            Kick(from);
        else if (Body == BodyStageType.Idle || IsFacing(from))
            from.SetPlayerHurt(Owner);
    }

    bool IsFacing(ObjPlayerController hero) => (hero.Position.X - Position.X) * m_faceDir.Sign >= 0;

    void StartSliding()
    {
        Body = BodyStageType.Slide;
        m_IShellOut?.Stop();
    }

    void BowlOver(ObjMonster other)
    {
        SoundManager.PlaySound(m_SoundTriggerDead);
        if (other.Body == BodyStageType.Slide)
            SetDead(other.Owner, stunX: true, stunUp: true);
        other.SetDead(Owner, stunX: true, stunUp: true);
    }

    bool TryBonk()
    {
        if (m_Bonk)
            return false;

        m_Bonk = true;
        StartRoutine(ISetBonkWait());
        return true;
    }

    IEnumerator<Wait> ISetBonkWait()
    {
        yield return Wait.Seconds(BonkSeconds);
        m_Bonk = false;
    }

    IEnumerator<Wait> ISetShellOut()
    {
        yield return Wait.Seconds(m_ShellOut);
        if (!Dead)
            ComeOut();
    }
}
