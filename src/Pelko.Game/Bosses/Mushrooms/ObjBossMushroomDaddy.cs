/*
 * Runs the fight as a chain of animations: SetRigComplete starts the next step when one ends, and
 * OnStep handles the two loops that end on contact, the roll at a wall and the flight at the
 * ground. A round goes from Roll through HitWall, JumpToPlayer and CheckLanding to IStun, which
 * calls FightOn to choose the next round. A volley comes before a roll and does not replace it,
 * since the end of Throw calls Roll.
 */
namespace Pelko.Game.Bosses;

/// <summary>Rolls to a wall, jumps on to the hero and lies stunned. From half health it throws spores too.</summary>
public sealed class ObjBossMushroomDaddy : MushroomBoss
{
    public enum State
    {
        None,
        Moving,
        Jumping,
        Shooting,
        Stun,
        Dead,
    }

    const string RollWindUp = "skill_1_1";
    const string Rolling = "skill_1_2";
    const string WallHit = "skill_1_3";
    const string JumpWindUp = "skill_2_1";
    const string TakeOff = "skill_2_2";
    const string InTheAir = "skill_2_3";
    const string Impact = "skill_2_4";
    const string Rebound = "skill_2_5";
    const string Slump = "skill_2_6";
    const string Throw = "skill_3";
    const float DefaultMoveSpeed = 3;
    const float JumpHeight = 10;
    const float AimAboveHero = 2;
    const float LandingReach = 0.5f;

    [Setting] Ease m_jumpEase = Ease.OutBack;
    [Setting] float m_jumpDuration = 1;
    [Setting(Required = true)] ObjectBulletMushroom m_bulletPrefab = null!;

    /// <summary>A volley has one shot from each.</summary>
    [Setting] SceneObject[] m_shotPoints = [];
    [Setting] SoundClip? m_soundThrow;

    State m_state;

    /// <summary>No landing is awaited.</summary>
    bool m_landing = true;

    /// <summary>
    /// The field is inherited and can't have an initializer here, so its default is set in the
    /// constructor.
    /// </summary>
    public ObjBossMushroomDaddy() => m_moveSpeed = DefaultMoveSpeed;

    protected override IEnumerable<string> Animations =>
    [
        .. base.Animations,
        RollWindUp, Rolling, WallHit, JumpWindUp, TakeOff, InTheAir, Impact, Rebound, Slump, Throw,
    ];

    protected override void SetBossFight() => Roll();

    protected override void FightOn()
    {
        // Exactly half already counts as low: of 10 health, 6 left gives a roll and 5 left gives a
        // volley first.
        if (m_healthRemain > m_health / 2)
            Roll();
        else
            Shoot();
    }

    protected override void OnStep()
    {
        if (!IsFighting)
            return;
        // The wall is tested before RollOn, so the step that meets it does not push on into it.
        // Shooting and Stun need no work here.
        if (m_state == State.Jumping)
            CheckLanding();
        else if (m_state == State.Moving && IsWalled)
            HitWall();
        else if (m_state == State.Moving)
            RollOn();
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        // Rolling and InTheAir have no case, as OnStep ends them.
        switch (entry.Name)
        {
            case RollWindUp:
                m_state = State.Moving;
                m_rig.Play(Rolling, loop: true);
                break;
            case WallHit:
                m_state = State.Jumping;
                m_rig.Play(JumpWindUp, loop: false);
                SoundManager.PlaySound(m_soundWindUp);
                break;
            case JumpWindUp:
                JumpToPlayer();
                break;
            case TakeOff:
                m_rig.Play(InTheAir, loop: true);
                // Landing is awaited only from here. Any earlier, the ground it is taking off from
                // could pass for the landing.
                m_landing = false;
                break;
            case Impact:
                m_rig.Play(Rebound, loop: false);
                break;
            case Rebound:
                m_rig.Play(Slump, loop: false);
                break;
            case Slump:
                StartRoutine(IStun());
                break;
            case Throw:
                Roll();
                break;
        }
    }

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        // The event's name is not checked, so each event within Throw fires a whole volley.
        if (isDead || entry.Name != Throw)
            return;
        foreach (var point in m_shotPoints)
        {
            // The copy goes under the boss's parent, so it does not move along with the boss. Init
            // takes the side and range from the point: with the spore's defaults, one to the right
            // at a local height of 1.5 throws 10 to the right, one at 0.5 throws 6.
            var spore = m_bulletPrefab.Owner.ShowCopyAt(point.Position, Owner.Parent);
            spore.Get<ObjectBulletMushroom>()!.Init(point, Owner);
        }
        SoundManager.PlaySound(m_soundThrow);
    }

    protected override void SetBossDead()
    {
        base.SetBossDead();
        m_state = State.Dead;
    }

    /// <summary>
    /// Does not enter Moving itself. SetRigComplete does that when the wind-up ends, so the boss is
    /// not pushed along before then.
    /// </summary>
    void Roll()
    {
        Body = BodyStageType.Strong;
        FaceHero();
        m_rig.Play(RollWindUp, loop: false);
    }

    void HitWall()
    {
        // Leaving Moving keeps the next step from hitting the same wall again and restarting
        // WallHit.
        m_state = State.None;
        m_rigidbody.Velocity = Vector2.Zero;
        TurnAtWall();
        m_rig.Play(WallHit, loop: false);
    }

    void JumpToPlayer()
    {
        m_rig.Play(TakeOff, loop: false);
        m_rigidbody.Velocity = Vector2.Zero;
        // The hero's position is read once, at take-off, so he can get away by moving during the
        // jump.
        Owner.TweenJump(m_playerController.Position + Vector2.Up * AimAboveHero, JumpHeight, m_jumpDuration)
            .Eased(m_jumpEase);
    }

    void CheckLanding()
    {
        if (m_landing || m_rigidbody.VelocityY > 0 || !FindsGround(Vector2.Down, LandingReach))
            return;
        // Closes the check at once, so that one landing gives one Impact and one thud.
        m_landing = true;
        m_rig.Play(Impact, loop: false);
        Thud();
    }

    IEnumerator<Wait> IStun()
    {
        m_state = State.Stun;
        yield return Wait.For(ILieStunned());
        // Roll leaves the state as it is, so the stun is ended here. FightOn then reads the health
        // afresh, and damage taken while stunned can change the next attack.
        m_state = State.None;
        FightOn();
    }

    void Shoot()
    {
        m_state = State.Shooting;
        Body = BodyStageType.Strong;
        m_rig.Play(Throw, loop: false);
    }
}
