/*
 * Couples a sweeping scanner to a rig that aims and shoots. FitLight sizes the scanner and its
 * beam from the settings, and Aim keeps the aiming bone on the beam's tip at each step. When the
 * scanner finds a target, IAttack plays attack animations until the target has been out of range
 * for too long, then releases the lock. The shot itself leaves on an event inside the animation,
 * and the end of an animation leads back to idle or, after death, to removal.
 */
namespace Pelko.Game.Monsters;

/// <summary>A turret that shoots along its search light for as long as that holds the hero.</summary>
public sealed class ObjMonsterAlien : FloatingMonster
{
    const string ANIM_IDLE = "idle";
    const string ANIM_AIM = "aim";
    const string ANIM_ATTACK = "attack";
    const string ANIM_DEAD = "dead";
    const string AttackEvent = "attack";
    const string AimBone = "aim";
    const int AimTrack = 1;
    const float WidestAngle = 90;
    const float RangeMargin = 1;
    const float RestAfterAttack = 1;
    const float HearingDistance = 15;

    /// <summary>Seconds before each attack.</summary>
    [Setting] float m_delayAttack = 3;
    [Setting] float m_speedAttack = 5;

    /// <summary>Seconds for which it keeps its lock on a hero who has left its range.</summary>
    [Setting] float m_continueFind = 5;

    /// <summary>The light's length, the width of its sweep, and its degrees a physics step.</summary>
    [Setting] float m_radiusFind = 5;
    [Setting] float m_angleFind = 60;
    [Setting] float m_angleDelta = 1;
    [Setting(Required = true)] RotateLimit m_rotateLimit = null!;
    [Setting(Required = true)] RotateScan m_rotateScan = null!;

    /// <summary>A hidden child, standing at the muzzle.</summary>
    [Setting(Required = true)] ObjMonsterAlienBullet m_bullet = null!;

    /// <summary>The picture of the beam, drawn one unit long, and its tip. Both turn with the scanner.</summary>
    [Setting(Required = true)] SceneObject m_light = null!;
    [Setting(Required = true)] SceneObject m_lightTaget = null!;
    [Setting] SoundClip? m_SoundAttack;

    RigBone? m_boneAim;
    Routine? m_attack;

    protected override string[] Animations => [ANIM_IDLE, ANIM_AIM, ANIM_ATTACK, ANIM_DEAD];

    protected override bool CanTurnGold => false;

    /// <summary>
    /// The margin lets the hero step slightly past the light without being lost: a length of 5 and
    /// a check radius of 0.5 give 6.5.
    /// </summary>
    float Range => m_rotateScan.CheckLength + m_rotateScan.m_checkRadius + RangeMargin;

    bool IsTargetInRange =>
        m_rotateScan.TargetLock is var target && target.Exists()
        && Vector2.Distance(Position, target.Position) <= Range;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(m_rig!.Completed, SetAnimationComplete);
        Listen(m_rig.EventFired, SetAnimationEvent);
        Listen(m_rotateScan.onTargetFound, SetTargetFound);
        m_boneAim = m_rig.FindBone(AimBone);
        // The aim has a track of its own, so that idle and attack do not replace it.
        SetAnimation(ANIM_AIM, loop: true, AimTrack);
        SetAnimation(ANIM_IDLE, loop: true);
        // The light is fitted before the first Aim, which copies the position of its tip.
        FitLight();
        Aim();
    }

    protected override void OnStep() => Aim();

    protected override void SetBodyDeadStun(DirectionX direction) => SetBodyDeadStatic();

    /// <summary>
    /// Routines stop first, or a pending attack could play over the death animation. That
    /// animation's end starts the removal, in SetAnimationComplete. A width of 0 and the reset
    /// bring the sweep to rest.
    /// </summary>
    protected override void SetBodyDeadStatic()
    {
        StopAllRoutines();
        SetAnimationEmty(0);
        SetAnimation(ANIM_DEAD, loop: false);
        SetUnSimulated();
        m_rotateLimit.DegWidth = 0;
        m_rotateLimit.SetDegReset();
    }

    void FitLight()
    {
        // A negative angle, or one above 90, becomes 90; 0 is kept.
        m_rotateLimit.DegWidth = m_angleFind is < 0 or > WidestAngle ? WidestAngle : m_angleFind;
        m_rotateScan.CheckLength = m_radiusFind;
        m_rotateScan.m_degSpeed = m_angleDelta;
        // The picture is one unit long, so its X scale equals the length, and the tip sits at that
        // same distance.
        m_light.LocalScale = m_light.LocalScale.WithX(m_radiusFind);
        m_lightTaget.LocalPosition = new(m_radiusFind, 0);
    }

    void Aim() => m_boneAim?.Position = m_lightTaget.Position;

    /// <summary>
    /// Restarting, not adding, keeps a single attack routine at a time, and a new target begins
    /// with the full delay.
    /// </summary>
    void SetTargetFound(SceneObject target)
    {
        if (!Dead)
            RestartRoutine(ref m_attack, IAttack());
    }

    /// <summary>
    /// Range is checked between attacks only, so a hero who leaves during the delay is still shot
    /// at once.
    /// </summary>
    IEnumerator<Wait> IAttack()
    {
        do
        {
            while (IsTargetInRange)
            {
                yield return Wait.Seconds(m_delayAttack);
                // SetAnimation returns the animation's length, so one of 0.8 seconds gives a wait
                // of 1.8.
                yield return Wait.Seconds(SetAnimation(ANIM_ATTACK, loop: false) + RestAfterAttack);
            }

            // Lost at time 20 with a patience of 5, the target has until 25; coming back sooner
            // ends the wait and resumes the attacks.
            var patienceEnds = Clock.Time + m_continueFind;
            yield return Wait.Until(() => IsTargetInRange || Clock.Time >= patienceEnds);
        }
        while (IsTargetInRange);

        // Reached only when patience has run out with the target still away or gone.
        m_rotateScan.TargetLock = null;
    }

    void SetAnimationEvent(RigEntry entry, string name)
    {
        if (entry.Name != ANIM_ATTACK || name != AttackEvent)
            return;

        SoundManager.PlaySound3D(m_SoundAttack, HearingDistance, loop: false, Position);
        // Runs from the muzzle to the tip, along the beam as it stands at this moment. SetStart
        // normalizes it, so the light's length does not alter the bolt's speed.
        var direction = m_lightTaget.Position - m_bullet.Position;
        // Shoots a copy, and leaves the hidden child in place for the next attack.
        SetCreate(m_bullet.Owner).Get<ObjMonsterAlienBullet>()!.SetStart(direction, m_speedAttack);
    }

    void SetAnimationComplete(RigEntry entry)
    {
        if (entry.Name == ANIM_ATTACK)
            SetAnimation(ANIM_IDLE, loop: true);
        else if (entry.Name == ANIM_DEAD)
            StartRoutine(ISetDeadDestroy(time: false));
    }
}
