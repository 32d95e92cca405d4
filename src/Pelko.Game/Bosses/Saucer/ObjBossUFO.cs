namespace Pelko.Game.Bosses;

/// <summary>
/// A flying saucer. It follows the hero with single shots, fires a fan, and sinks to the arena's centre to summon
/// bombs. Only then can it be stomped, by a hero whom one of those bombs has thrown up.
/// </summary>
public sealed partial class ObjBossUFO : ObjBoss
{
    public enum State
    {
        /// <summary>Follows the hero and drops single shots.</summary>
        State_1,

        /// <summary>Stands and fires the fan.</summary>
        State_2,

        /// <summary>Flies to the centre and summons.</summary>
        State_3,

        /// <summary>Rests, and flies back up.</summary>
        State_4,
        Dead,
    }

    const string AppearAnimation = "xuathien";
    const string IdleAnimation = "idle";
    const string ShotAnimation = "attack";
    const string FanAnimation = "attack2";
    const string SummonAnimation = "attack2_loop";
    const string HitAnimation = "hit";

    const float PortalWaitSeconds = 1;
    const float PortalSeconds = 0.5f;
    const float ArrivalDistance = 0.3f;
    const float FollowLaziness = 1;
    const float DescentLaziness = 5;
    const float AscentLaziness = 3;

    /// <summary>About how many steps it lags behind the hero.</summary>
    [Setting] float m_smoothTime = 10;

    /// <summary>Seconds of rest before it flies back up.</summary>
    [Setting] float m_dizzyTime = 1;

    /// <summary>Where it summons.</summary>
    [Setting, WorldPoint] Vector2 centerMap;
    [Setting(Required = true)] SceneObject m_portal = null!;

    /// <summary>Off from a stomp until it is back at its height.</summary>
    [Setting(Required = true)] CircleCollider m_collider = null!;

    State m_state;
    bool m_dizzy;
    Vector2 m_velocity;
    float m_distanceToCenterMap;
    Vector2 m_portalScale;
    Vector2 m_monsterScale;

    protected override IEnumerable<string> Animations =>
        [AppearAnimation, IdleAnimation, ShotAnimation, FanAnimation, SummonAnimation, HitAnimation];

    protected override bool HasIntro => true;

    protected override void SetSpecialStart()
    {
        (m_portalScale, m_monsterScale) = (m_portal.LocalScale, m_rig.Owner.LocalScale);
        m_portal.LocalScale = m_rig.Owner.LocalScale = Vector2.Zero;
        m_distanceToCenterMap = Math.Abs(Position.Y - centerMap.Y);
    }

    protected override void SetSpecialDestroy() => StopSummonSound();

    protected override IEnumerator<Wait> IIntroShow()
    {
        yield return Wait.Seconds(PortalWaitSeconds);
        SoundManager.PlaySound(m_soundGreeting);
        m_portal.TweenScale(m_portalScale, PortalSeconds);
        yield return Wait.Seconds(PortalWaitSeconds);
        m_rig.TimeScale = 1;
        m_rig.Owner.LocalScale = m_monsterScale;
        yield return Wait.Seconds(SetRig(m_rig, AppearAnimation));
        SetRig(m_rig, IdleAnimation, loop: true);
        m_portal.TweenScale(Vector2.Zero, PortalSeconds).OnComplete(() => m_portal.SetActive(false));
    }

    protected override void SetBossFight() => DoFirstState();

    protected override void OnStep()
    {
        if (!IsFighting)
            return;
        switch (m_state)
        {
            case State.State_1:
                FlyTowards(Position.WithX(m_playerController.Position.X), FollowLaziness);
                break;
            case State.State_3 when !m_summoning:
                if (Approach(centerMap, DescentLaziness))
                    Summon();
                break;
            case State.State_4 when !m_dizzy:
                if (Approach(centerMap + Vector2.Up * m_distanceToCenterMap, AscentLaziness))
                {
                    m_collider.Enabled = true;
                    DoFirstState();
                }
                break;
        }
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        switch (entry.Name)
        {
            case ShotAnimation when m_firstStateShotCounter < m_maxShotFirstState:
                DoFirstState();
                break;
            case ShotAnimation:
                DoSecondState();
                break;
            case FanAnimation:
                DoThirdState();
                break;
            case HitAnimation:
                SetRig(m_rig, IdleAnimation, loop: true);
                break;
        }
    }

    protected override void SetStomped()
    {
        StopAllRoutines();
        StopSummonSound();
        m_collider.Enabled = false;
        SoundManager.PlaySound(m_soundHurt);
        if (isDead)
        {
            DestroyAllBombs();
            return;
        }
        Body = BodyStageType.Neutral;
        DoFourthState(playIdleAnim: false);
        SetRig(m_rig, HitAnimation);
    }

    protected override void SetBossDead()
    {
        m_state = State.Dead;
        StopSummonSound();
        base.SetBossDead();
    }

    void DoFourthState(bool playIdleAnim)
    {
        m_summoning = false;
        if (playIdleAnim)
            SetRig(m_rig, IdleAnimation, loop: true);
        DestroyAllBombs();
        m_state = State.State_4;
        m_dizzy = true;
        After(Wait.Seconds(m_dizzyTime), () => m_dizzy = false);
    }

    /// <returns>Whether it is there already, and so has not moved.</returns>
    bool Approach(Vector2 target, float laziness)
    {
        if (Vector2.Distance(Position, target) < ArrivalDistance)
            return true;
        FlyTowards(target, laziness);
        return false;
    }

    void FlyTowards(Vector2 target, float laziness) => m_rigidbody.MoveTo(
        Position.DampedTowards(target, ref m_velocity, m_smoothTime * laziness * Clock.Delta, Clock.Delta));
}
