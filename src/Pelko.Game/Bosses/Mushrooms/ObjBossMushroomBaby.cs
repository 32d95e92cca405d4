/*
 * Drives the fight as a loop of stages held in m_state. OnStep keeps the boss rolling and counts
 * its wall hits; the hit that reaches the limit calls StartFly, whose wind-up animation leads
 * through SetRigComplete to Launch. OnContactBegin counts the bounces until IStun takes over, and
 * Move starts the next roll.
 */
namespace Pelko.Game.Bosses;

/// <summary>Rolls from wall to wall, then bounces round its room until it drops stunned.</summary>
public sealed class ObjBossMushroomBaby : MushroomBoss
{
    public enum State
    {
        None,
        Moving,
        Flying,
        Stun,
        Dead,
    }

    const string Rolling = "skill_1";
    const string WindUp = "skill_2_1";
    const string Flight = "skill_2_2";
    const float LaunchDelaySeconds = 1;
    const int LeastLean = 25;
    const int MostLean = 64;

    [Setting] float m_startFlyingForce = 5000;

    /// <summary>Wall hits before a flight.</summary>
    [Setting] int m_maxMoveCount = 2;

    /// <summary>Bounces before the stun.</summary>
    [Setting] int m_maxBounceCount = 4;
    [Setting(Required = true)] PhysicsMaterial m_bounceMaterial = null!;
    [Setting] float m_maxXVelocity = 30;
    [Setting] float m_maxYVelocity = 30;

    /// <summary>Is kept out of sight: this boss comes out of the ground.</summary>
    [Setting] SceneObject? m_portal;

    /// <summary>Shown from the flight until it rolls again.</summary>
    [Setting] SceneObject? m_smoke;

    /// <summary>
    /// None until the first Move. Wall hits are looked for only in Moving, and bounces are counted
    /// only in Flying.
    /// </summary>
    State m_state;
    int m_changeDirectionCounter;
    int m_bounceCounter;
    /// <summary>
    /// Set by Launch and cleared by StopBouncing, so unlike State.Flying it leaves out the wind-up.
    /// </summary>
    bool m_bouncing;

    protected override IEnumerable<string> Animations => [.. base.Animations, Rolling, WindUp, Flight];

    protected override void SetSpecialStart()
    {
        base.SetSpecialStart();
        // Without this the hero's body could block a roll or a bounce.
        m_collider.Ignore(m_playerController.MainCollider);
        m_portal?.SetActive(false);
        m_rigidbody.GravityScale = 1;
    }

    protected override void SetBossFight() => Move();

    protected override void FightOn() => Move();

    protected override void OnStep()
    {
        if (!IsFighting)
            return;
        if (m_bouncing)
        {
            var limit = new Vector2(m_maxXVelocity, m_maxYVelocity);
            // Caps each axis by itself, so the course may change: with limits of 30, a velocity of
            // (60, 15) becomes (30, 15).
            m_rigidbody.Velocity = Vector2.Clamp(m_rigidbody.Velocity, -limit, limit);
        }
        if (m_state != State.Moving)
            return;
        if (IsWalled)
        {
            TurnAtWall();
            // With a limit of 2, the first hit turns it and it rolls on; the second turns it and
            // starts the flight, so the launch leans by the new direction.
            if (++m_changeDirectionCounter >= m_maxMoveCount)
            {
                StartFly();
                return;
            }
        }
        RollOn();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (m_state != State.Flying || contact.Other.Owner.Tag is not (Tags.Ground or Tags.Wall))
            return;
        Thud();
        // With a limit of 4, the fourth contact starts the stun. IStun leaves Flying, which ends
        // the counting.
        if (++m_bounceCounter >= m_maxBounceCount)
            StartRoutine(IStun());
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead || entry.Name != WindUp)
            return;
        m_rig.Play(Flight, loop: true);
        After(Wait.Seconds(LaunchDelaySeconds), Launch);
    }

    protected override void SetBossDead()
    {
        base.SetBossDead();
        m_state = State.Dead;
        StopBouncing();
    }

    void Move()
    {
        m_state = State.Moving;
        Body = BodyStageType.Strong;
        m_rig.Play(Rolling, loop: true);
        m_smoke?.SetActive(false);
        // Frees the X axis that StopBouncing froze; otherwise the roll after a stun could not
        // travel.
        m_rigidbody.Freeze = Freeze.Rotation;
    }

    void StartFly()
    {
        m_state = State.Flying;
        // Both counts start afresh here, once per round, because Move does not touch them.
        m_changeDirectionCounter = m_bounceCounter = 0;
        m_rig.Play(WindUp, loop: false);
        m_smoke?.SetActive(true);
        SoundManager.PlaySound(m_soundWindUp);
    }

    void Launch()
    {
        var lean = Rng.Range(LeastLean, MostLean + 1);
        // The sign of m_dir mirrors the launch: a lean of 30 turns Up by -30 when the sign is 1
        // and by 30 when it is -1.
        m_rigidbody.AddForce(Vector2.Up.Rotated(-lean * m_dir.Sign) * m_startFlyingForce);
        m_rigidbody.Material = m_bounceMaterial;
        m_bouncing = true;
    }

    void StopBouncing()
    {
        // Y stays free, so a boss that is stunned or killed in mid-air can still fall, but it no
        // longer drifts sideways.
        m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
        m_rigidbody.Material = null;
        m_bouncing = false;
    }

    IEnumerator<Wait> IStun()
    {
        m_state = State.Stun;
        StopBouncing();
        yield return Wait.For(ILieStunned());
        // Move keeps the direction it finds, so the turn to the hero has to come before the next
        // roll.
        FaceHero();
        yield return Wait.For(ISetMove());
    }
}
