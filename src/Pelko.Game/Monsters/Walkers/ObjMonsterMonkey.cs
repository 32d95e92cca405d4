/*
 * Runs a throwing routine beside the walk of its base class. StartThrowing can be reached at the
 * start, on activation or after the delayed movement, and lets one routine live at a time. The
 * routine waits until GetAttack finds the hero in range and in front, winds up, throws and rests.
 * Death stops it, and the player flag leaves it waiting for good.
 */
namespace Pelko.Game.Monsters;

/// <summary>A walker that lobs two bullets at a hero who is in front of it.</summary>
public sealed class ObjMonsterMonkey : GroundMonster
{
    const string ANIM_DEAD = "dead";
    const string ANIM_ATTACK = "attack";
    const int AttackTrack = 1;
    const float WindUpSeconds = 0.6f;
    const float FollowThroughSeconds = 1.333f;
    const float ArenaSpeedUp = 2;

    static readonly Vector2 s_weakestThrow = new(1, 3);
    static readonly Vector2 s_strongestThrow = new(7, 7);

    [Setting] bool m_attack = true;

    /// <summary>Seconds of rest between two throws.</summary>
    [Setting] float m_delay = 1;
    [Setting] float m_range = 10;

    /// <summary>A hidden child, standing where the hand lets go.</summary>
    [Setting] ObjMonsterMonkeyBullet? m_bullet;
    [Setting] SoundClip? m_windUpSound;
    [Setting] SoundClip? m_throwSound;

    ObjPlayerController? m_ObjectPlayerController;
    Routine? m_ISetAttack;
    bool m_playerFlag;

    protected override string[] Animations => [ANIM_IDLE, ANIM_MOVE, ANIM_DEAD, ANIM_ATTACK];

    public override void OnActive()
    {
        base.OnActive();
        if (m_attack)
            StartThrowing();
    }

    public override void SetObjSpeed(float speed) => m_move = speed * ArenaSpeedUp;

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap)
    {
        SetDead(Owner, stunX: false, stunUp: true);
        return true;
    }

    protected override void OnStart()
    {
        m_ObjectPlayerController = Scene.Find<ObjPlayerController>();
        Listen(onDead, StopAllRoutines);
        Listen(GameController.onPlayerFlag, () => m_playerFlag = true);
        base.OnStart();
        if (m_attack && ActiveOnStart && !MainModel.isMonkeyPunchMode)
            StartThrowing();
    }

    protected override IEnumerator<Wait> IDelayMovement()
    {
        yield return Wait.For(base.IDelayMovement());
        StartThrowing();
    }

    protected override void SetBodyDeadStatic()
    {
        // Both tracks are emptied first, so that a throw cut short by death does not play over the
        // dead pose.
        SetAnimationEmty(0);
        SetAnimationEmty(AttackTrack);
        SetBodyDeadAnimated(ANIM_DEAD);
    }

    void StartThrowing()
    {
        // The pattern also holds for null, so the first call passes. A second loop beside a
        // running one would double the throws.
        if (!Dead && m_ISetAttack is not { IsRunning: true })
            m_ISetAttack = StartRoutine(ISetAttack());
    }

    IEnumerator<Wait> ISetAttack()
    {
        // With the default delay, the first bullets leave 0.5 + 0.6 = 1.1 seconds after the start
        // at the soonest.
        yield return Wait.Seconds(m_delay / 2);
        while (true)
        {
            // The hero is checked here alone: once the wind-up begins, the bullets fly even if the
            // hero has left the range.
            yield return Wait.Until(GetAttack);
            SetAnimation(ANIM_ATTACK, loop: false, AttackTrack);
            SoundManager.PlaySound(m_windUpSound);
            yield return Wait.Seconds(WindUpSeconds);
            SetAttackBullet();
            SetAttackBullet();
            SoundManager.PlaySound(m_throwSound);
            yield return Wait.Seconds(FollowThroughSeconds);
            SetAnimationEmty(AttackTrack);
            yield return Wait.Seconds(m_delay);
        }
    }

    bool GetAttack()
    {
        if (m_playerFlag || !m_ObjectPlayerController.Exists())
            return false;

        var toHero = m_ObjectPlayerController.Position - Position;
        // Zero counts as in front, so a hero straight above is a target. Facing left, a hero 3
        // units to the left gives -3 * -1 = 3 and passes.
        return toHero.Length() <= m_range && toHero.X * m_faceDir.Sign >= 0;
    }

    void SetAttackBullet()
    {
        if (m_bullet is null)
            return;

        // Each call rolls anew, so the two bullets of a throw take different arcs, such as (2, 6)
        // and (5, 4).
        var velocityX = Rng.Range(s_weakestThrow.X, s_strongestThrow.X);
        var velocityY = Rng.Range(s_weakestThrow.Y, s_strongestThrow.Y);
        SetCreate(m_bullet.Owner).Get<ObjMonsterMonkeyBullet>()!.SetStart(m_faceDir, velocityX, velocityY);
    }
}
