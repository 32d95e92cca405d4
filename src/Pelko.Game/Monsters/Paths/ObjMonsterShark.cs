/*
 * Moves between three states: the path tween of PathMonster, a chase, and a swim home. Contact
 * with the hero inside the near range kills the tween and starts the chase routine, which on
 * losing him hands over to the routine that returns to the starting point and then calls OnActive
 * to begin the path again. Both routines set Position directly, so the tween must be dead while
 * they run.
 */
namespace Pelko.Game.Monsters;

/// <summary>Leaves its path to chase a swimming hero, then swims home. Fireballs bounce off it.</summary>
public sealed class ObjMonsterShark : PathMonster
{
    const string ANIM_MOVE = "swim";
    const string ANIM_ANGRY = "angry";
    const float HomeRadius = 1;

    /// <summary>Nearer than this to the hero's x it keeps its facing, or it would flicker.</summary>
    const float TurnDistance = 0.25f;

    [Setting] bool m_isFollowPlayer;
    [Setting] float m_speed = 10;
    [Setting] float m_range = 10;
    /// <summary>
    /// Larger than m_range, so that the chase does not flicker at the edge: a hero 12 away does not
    /// start one, but one already begun goes on until he is beyond 15.
    /// </summary>
    [Setting] float m_rangeUnfollow = 15;
    [Setting(Required = true)] CircleCollider m_colFollow = null!;
    [Setting(Required = true)] CircleCollider m_colUnfollow = null!;
    [Setting] SoundClip? m_chaseSound;

    ObjPlayerController m_player = null!;
    Vector2 m_posBegin;
    bool m_follow;
    bool m_playerFlag;

    protected override string MoveAnimation => ANIM_MOVE;

    protected override string[] Animations => [.. base.Animations, ANIM_ANGRY];

    protected override bool CanTurnGold => false;

    protected override bool ShrugsOffFire => true;

    float DistanceToHero => Vector2.Distance(Position, m_player.Centre.Position);

    bool HasPrey =>
        !Dead && !m_playerFlag && m_player is { Dead: false, SwimInWater: true } && DistanceToHero <= m_rangeUnfollow;

    protected override void OnStart()
    {
        base.OnStart();

        // Rock stops it, unlike the other swimmers.
        m_rigidbody!.Kind = BodyKind.Dynamic;
        m_bulletDead = false;
        m_posBegin = Position;
        m_colFollow.Radius = m_range;
        m_colUnfollow.Radius = m_rangeUnfollow;
        m_player = Scene.Find<ObjPlayerController>()!;
        Listen(GameController.onPlayerFlag, () => m_playerFlag = true);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (m_isFollowPlayer && contact.Other.HasTag(Tags.Player) && HasPrey && DistanceToHero < m_range)
            SetFollow();
    }

    /// <summary>Each call moves it at once, and each circle calls, so within its range it is twice as quick.</summary>
    void SetFollow()
    {
        // m_follow stays true when StopAllRoutines cuts a running chase short, so the restarts on
        // repeated contacts make no new sound; only a chase that ends by itself clears it.
        if (!m_follow)
            SoundManager.PlaySound(m_chaseSound);
        SetTweenKill();
        StopAllRoutines();
        StartRoutine(IFollow());
    }

    IEnumerator<Wait> IFollow()
    {
        m_follow = true;
        SetAnimation(ANIM_ANGRY, loop: true);
        while (HasPrey)
        {
            SwimTowards(m_player.Centre.Position);
            var toHero = m_player.Position.X - Position.X;
            if (Math.Abs(toHero) > TurnDistance)
                SetRendererDirChange(DirectionX.Of(toHero));
            yield return Wait.Frame;
        }

        m_follow = false;
        StartRoutine(IBack());
    }

    IEnumerator<Wait> IBack()
    {
        SetAnimation(ANIM_MOVE, loop: true);
        while (Vector2.Distance(Position, m_posBegin) > HomeRadius)
        {
            SwimTowards(m_posBegin);
            if (!Dead)
                SetRendererDirChangeByPos();
            yield return Wait.Frame;
        }

        SetPathAnimation();
        // Restarts the path tween that SetFollow killed; OnActive does nothing for a dead shark.
        OnActive();
    }

    void SwimTowards(Vector2 target) => Position = Position.MovedTowards(target, m_speed * Clock.Delta);
}
