namespace Pelko.Game.Bosses;

/// <summary>
/// A boss that passes for a plain mushroom until it is called, rolls from wall to wall, and can be stomped while it is
/// stunned. Its position is the middle of its round body.
/// </summary>
public abstract class MushroomBoss : ObjBoss
{
    const string Disguise = "idle_mushroom";
    const string Appearance = "appearance";
    const string Idle = "idle";
    const string Stunned = "stun";
    const float DisguiseSeconds = 2;

    [Setting] protected float m_moveSpeed;
    [Setting] protected LayerMask m_groundLayer;
    [Setting(Required = true)] protected CircleCollider m_collider = null!;

    /// <summary>Announces a leap.</summary>
    [Setting] protected SoundClip? m_soundWindUp;

    /// <summary>How far beyond its body it feels a wall.</summary>
    [Setting] float m_wallCheckDistance = 0.2f;
    [Setting] float m_stunTime = 3;

    /// <summary>Seconds in which nobody is hurt, before it fights on.</summary>
    [Setting] float m_dizzyTime = 1;

    /// <summary>What it hides in; removed when it has come out.</summary>
    [Setting] SceneObject? m_fakeGround;
    [Setting] SoundClip? m_soundThud;

    SceneObject? m_soundHit;

    protected override bool HasIntro => true;

    protected override bool TakesStompFromGround => true;

    protected override string DeathAnimation => "die";

    protected override IEnumerable<string> Animations => [Disguise, Appearance, Idle, Stunned];

    protected bool IsWalled => FindsGround(Vector2.Right * m_dir.Sign, m_wallCheckDistance);

    public override IEnumerable<string> FindFaults() => m_moveSpeed > 0 && !m_groundLayer.Equals(default(LayerMask))
        ? base.FindFaults()
        : base.FindFaults().Append("it never finds a wall without a moveSpeed and a groundLayer");

    protected override void SetSpecialStart() =>
        SetRendererDirChange(m_dir == DirectionX.Right ? DirectionX.Right : DirectionX.Left);

    protected override void SetSpecialDestroy() => m_soundHit?.Destroy();

    protected override IEnumerator<Wait> IIntroShow()
    {
        SetRigTimeScale(1);
        m_rig.Play(Disguise, loop: true);
        yield return Wait.Seconds(DisguiseSeconds);
        SoundManager.PlaySound(m_soundGreeting);
        yield return Wait.Seconds(m_rig.Play(Appearance, loop: false).Length);
        m_fakeGround?.Destroy();
        m_rig.Play(Idle, loop: true);
        m_rigidbody.Simulated = true;
    }

    protected override void SetStomped()
    {
        StopAllRoutines();
        m_soundHit?.Destroy();
        m_soundHit = SoundManager.PlaySound(m_soundHurt);
        if (!isDead)
            StartRoutine(ISetMove());
    }

    protected override void SetBossDead()
    {
        base.SetBossDead();
        m_rigidbody.Velocity = Vector2.Zero;
    }

    /// <summary>Its next move, once it has come round.</summary>
    protected abstract void FightOn();

    protected IEnumerator<Wait> ILieStunned()
    {
        Body = BodyStageType.Weak;
        m_rig.Play(Stunned, loop: true);
        yield return Wait.For(ISetBossStunTime(m_stunTime));
    }

    protected IEnumerator<Wait> ISetMove()
    {
        Body = BodyStageType.Neutral;
        // Getting to its feet is the only warning that the stun is over.
        m_rig.Play(Idle, loop: true);
        yield return Wait.Seconds(m_dizzyTime);
        FightOn();
    }

    protected void RollOn() => m_rigidbody.Velocity = Owner.Right * m_moveSpeed * m_dir.Sign;

    protected void TurnAtWall()
    {
        SetRendererDirChangeByFlip();
        Thud();
    }

    protected void Thud()
    {
        GameController.ShakeCamera();
        SoundManager.PlaySound(m_soundThud);
    }

    protected void FaceHero() =>
        SetRendererDirChange(Position.X > m_playerController.Position.X ? DirectionX.Left : DirectionX.Right);

    protected bool FindsGround(Vector2 direction, float reach) =>
        Probe.Ray(Position, direction, m_collider.Radius + reach, m_groundLayer) is not null;
}
