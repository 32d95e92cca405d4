/*
 * Supplies the steps of a firing sequence, which a subclass starts and puts in order. OnCreate
 * sinks the barrel and OnStart sets its resting pose. The subclass sets m_active, waits for
 * ITakeAim, calls AnnounceShot and Launch, and finishes with ISink, which clears m_active. SetAim
 * records the angle at each step of a turn, so the next turn begins where the barrel really
 * points.
 */
namespace Pelko.Game.Objects;

/// <summary>A cannon that lies sunk in the ground, and rises and turns only to fire.</summary>
public abstract class RisingCannon : Component, ICheckedSettings
{
    const float ANGLE_PRIMARY = 87.5f;
    const string ANIM_IDLE = "idle";
    const string ANIM_ATTACK = "attack";
    const string ANIM_AIM = "aim";
    const string AimBone = "aim";
    const int AimTrack = 1;
    const float EffectSeconds = 2;
    const float HearingDistance = 30;

    [Setting, RaisesKey] protected string m_canonOn;
    [Setting, RaisesKey] protected string m_canonOff;
    [Setting, RaisesKey] string m_canonLauch;

    /// <summary>Degrees counter-clockwise; 0 fires to the right.</summary>
    [Setting] protected float m_angle = 30;
    [Setting] protected float m_power = 20;
    [Setting] float m_gravity = 1;
    [Setting] float m_drag;
    [Setting] float m_durationShow = 1;
    [Setting] float m_durationRotate = 1;

    /// <summary>Seconds between the end of the turn and the shot.</summary>
    [Setting] float m_durationDelay = 1;
    [Setting(Required = true)] Rig m_rigCanon = null!;

    /// <summary>The part that rises and sinks.</summary>
    [Setting(Required = true)] protected SceneObject m_objectCanon = null!;
    [Setting(Required = true)] protected SceneObject m_centreCanon = null!;
    [Setting(Required = true)] protected SceneObject m_mouthCanon = null!;
    [Setting(Required = true)] SceneObject m_pointHide = null!;
    [Setting(Required = true)] SceneObject m_pointTo = null!;

    /// <summary>Hidden, and copied for every shot.</summary>
    [Setting(Required = true)] SceneObject m_effectFire = null!;
    [Setting] SoundClip? m_soundMove;
    [Setting] SoundClip? m_soundFire;

    /// <summary>From the start of a sequence until it has sunk again.</summary>
    protected bool m_active;
    float m_angleCurrent;

    /// <summary>
    /// Builds the default keys from the prefix: "canon-item" gives "canon-item-on",
    /// "canon-item-off" and "canon-item-lauch". Cannons with the same prefix share them unless
    /// their settings differ.
    /// </summary>
    protected RisingCannon(string keyPrefix) =>
        (m_canonOn, m_canonOff, m_canonLauch) = ($"{keyPrefix}-on", $"{keyPrefix}-off", $"{keyPrefix}-lauch");

    public virtual IEnumerable<string> FindFaults() =>
        m_rigCanon.FindUnknownAnimations(ANIM_IDLE, ANIM_ATTACK, ANIM_AIM);

    public void SetAim(float angle)
    {
        m_angleCurrent = angle;
        // Puts the bone off the centre in the direction of the angle, straight above it at 90. If
        // the rig lacks the bone, only the centre turns.
        m_rigCanon.FindBone(AimBone)?.Position = m_centreCanon.Position + Vector2.FromAngle(angle);
        m_centreCanon.Rotation = angle;
    }

    protected override void OnCreate() => m_objectCanon.LocalPosition = m_pointHide.LocalPosition;

    protected override void OnStart()
    {
        // Has a track of its own, so that the idle and attack animations do not replace it.
        m_rigCanon.Play(ANIM_AIM, loop: true, AimTrack);
        m_rigCanon.Play(ANIM_IDLE, loop: true);
        SetAim(ANGLE_PRIMARY);
    }

    /// <summary>
    /// With the default settings this takes 3 seconds: 1 to rise, 1 to turn and 1 of delay.
    /// </summary>
    protected IEnumerator<Wait> ITakeAim()
    {
        yield return MoveTo(m_pointTo);
        yield return TurnTo(m_angle);
        yield return Wait.Seconds(m_durationDelay);
    }

    protected IEnumerator<Wait> ISink()
    {
        yield return TurnTo(ANGLE_PRIMARY);
        yield return MoveTo(m_pointHide);
        // Cleared last, so that no new sequence can start while the barrel is still moving.
        m_active = false;
    }

    protected void AnnounceShot()
    {
        GameController.DoTrigger(m_canonLauch, true);
        m_effectFire.ShowCopyAt(m_effectFire.Position, m_effectFire.Parent).Destroy(EffectSeconds);
        m_rigCanon.Play(ANIM_ATTACK);
        // The attack plays once, so idle has to be queued behind it or the rig would not return to
        // it.
        m_rigCanon.Queue(ANIM_IDLE, loop: true);
        Play(m_soundFire);
    }

    /// <summary>Sends a hidden projectile off from the muzzle.</summary>
    protected void Launch(Body projectile, float angle, float power)
    {
        // Taken out of the barrel first, or the barrel's later turning and sinking would drag the
        // projectile along.
        projectile.Owner.SetParent(Owner.Parent);
        projectile.Position = m_mouthCanon.Position;
        projectile.Owner.SetActive(true);
        projectile.Freeze = Freeze.Rotation;
        // At angle 30 and power 20 this is about 17.3 to the right and 10 up.
        projectile.Velocity = Vector2.FromAngle(angle) * power;
        projectile.GravityScale = m_gravity;
        projectile.Drag = m_drag;
    }

    protected void Play(SoundClip? sound) => SoundManager.PlaySound3D(sound, HearingDistance, loop: false, Position);

    Wait MoveTo(SceneObject point)
    {
        Play(m_soundMove);
        return Wait.For(m_objectCanon.TweenLocalPosition(point.LocalPosition, m_durationShow).Linear());
    }

    /// <summary>
    /// The time is fixed, not the speed: from 87.5 to 30 degrees in 1 second is 57.5 degrees a
    /// second, and a shorter turn is slower.
    /// </summary>
    Wait TurnTo(float angle) => Wait.For(Tween.Value(this, m_angleCurrent, angle, m_durationRotate, SetAim).Linear());
}
