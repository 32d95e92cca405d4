/*
 * Keeps a reference to the hero while he is near and decides in each step whether to freeze or to
 * move towards him. The enter handler stores him and enables the component; the exit handler
 * clears him, and the next step then turns shy and disables the component again. In between,
 * OnStep calls TurnShy, which refills the delay, or, once the delay has run out unwatched, Follow.
 */
namespace Pelko.Game.Monsters;

/// <summary>Drifts after a hero whose back is turned, and freezes while he looks. Shots pass through it.</summary>
public sealed class ObjMonsterGhost : FloatingMonster
{
    public enum GhostStage
    {
        Wait,
        Follow,
        Hide,
    }

    const string ANIM_MOVE = "idle";
    const string ANIM_IDLE = "idle_cry";
    const float BobRate = 0.1f;
    const float BobLimit = 0.05f;

    /// <summary>Seconds for which the hero must look away before it moves.</summary>
    [Setting] float m_delayFollow = 0.5f;
    [Setting] float m_speed = 5;
    [Setting] float m_range = 10;
    [Setting] float m_rangeUnfollow = 10;
    [Setting] float m_laughSoundDelay = 3;
    [Setting] float m_goldGravityScale = 4;
    [Setting(Required = true)] CircleCollider m_followArea = null!;
    [Setting(Required = true)] CircleCollider m_unfollowArea = null!;
    [Setting] SoundClip? m_soundShy;
    [Setting] SoundClip? m_soundLaugh;

    ObjPlayerController? m_playerControler;
    bool m_playerFlag;
    bool m_isSwitchedToShy;
    float m_delayLeft;
    double m_nextLaugh;
    float m_stepFloat;
    int m_dirFloat = 1;

    public GhostStage Stage { get; private set; }

    protected override string[] Animations => [ANIM_MOVE, ANIM_IDLE];

    protected override bool ShrugsOffFire => true;
    protected override float GoldGravityScale => m_goldGravityScale;

    protected override void OnStart()
    {
        base.OnStart();
        m_bulletTrigger = m_bulletDead = m_blockTrigger = m_monsterTrigger = false;
        m_colliderMain!.IsTrigger = true;
        m_followArea.Radius = m_range;
        m_unfollowArea.Radius = m_rangeUnfollow;
        m_nextLaugh = Clock.Time + m_laughSoundDelay;
        Listen(GameController.onPlayerFlag, () => m_playerFlag = true);
    }

    protected override void OnStep()
    {
        if (Dead)
            return;

        if (m_golded || !m_playerControler.Exists())
        {
            TurnShy(GhostStage.Wait);

            // Nothing changes until the hero comes.
            Enabled = false;
            return;
        }

        var target = m_playerControler.Centre.Position;
        // Each watched step refills this to 0.5, so with steps of 0.02 seconds about 25 unwatched
        // ones must pass in a row. Until then neither branch below runs, and a frozen ghost stays
        // frozen.
        m_delayLeft -= Clock.Delta;
        if (!IsUnwatchedBy(m_playerControler))
        {
            TurnShy(GhostStage.Hide);
            // This also sets the facing that IsUnwatchedBy compares: with the ghost at 0 and the
            // hero at 5, both facing right means that his back is turned.
            SetRendererDirChange(Position.X < target.X ? DirectionX.Right : DirectionX.Left);
        }
        else if (m_delayLeft <= 0)
        {
            Follow(target);
        }
    }

    protected override void SetBodyDeadStatic() => SetBodyDeadStun(DirectionX.None);

    void OnGhostFollowTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        m_playerControler = other.GetInParents<ObjPlayerController>();
        Enabled = true;
    }

    void OnGhostUnfollowTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            m_playerControler = null;
    }

    /// <summary>It faces the hero, so he looks away when he faces as it does.</summary>
    bool IsUnwatchedBy(ObjPlayerController hero) =>
        !m_playerFlag && m_faceDir != DirectionX.None && hero.FaceDir == m_faceDir;

    void TurnShy(GhostStage stage)
    {
        Stage = stage;
        m_delayLeft = m_delayFollow;
        // TurnShy runs in every watched step, so the flag, which only Follow clears, keeps the
        // sound to once per fright.
        if (!m_isSwitchedToShy)
            SoundManager.PlaySound(m_soundShy);
        m_isSwitchedToShy = true;
        SetAnimation(ANIM_IDLE, loop: true);
        m_rig!.TimeScale = 0;
    }

    void Follow(Vector2 target)
    {
        Stage = GhostStage.Follow;
        m_isSwitchedToShy = false;
        Position = Position.MovedTowards(target, m_speed * Clock.Delta);
        Bob();
        SetAnimation(ANIM_MOVE, loop: true);
        m_rig!.TimeScale = 1;
        SetRendererDirChangeByPos();
        if (Clock.Time < m_nextLaugh)
            return;

        SoundManager.PlaySound(m_soundLaugh);
        m_nextLaugh = Clock.Time + m_laughSoundDelay;
    }

    /// <summary>
    /// m_stepFloat is the renderer's shift per step, not its height. It changes by 0.1 a second, so
    /// it takes half a second from 0 to 0.05, and the clamp limits it to the step time: 0.05
    /// becomes 0.02 in a step of 0.02 seconds.
    /// </summary>
    void Bob()
    {
        // Taken from the sign, not toggled, so a value still over the limit in the next step keeps
        // heading back.
        if (Math.Abs(m_stepFloat) > BobLimit)
            m_dirFloat = -Math.Sign(m_stepFloat);
        m_stepFloat += Clock.Delta * BobRate * m_dirFloat;
        m_renderer.Position += new Vector2(0, Math.Clamp(m_stepFloat, -Clock.Delta, Clock.Delta));
    }
}
