/*
 * Takes the hero through one shot, from the zone to the sinking of the barrel. OnPlayerFound
 * stores him, and OnDownActive, called from there or by the button, sets m_active and starts
 * ILoadAndFire. That routine draws him in, has the base class raise and aim the barrel, and seats
 * him in a projectile. A release before the shot goes to CallOff instead; both ways end in
 * IRetire, whose ISink clears m_active.
 */
namespace Pelko.Game.Objects;

/// <summary>Draws the hero into its barrel and shoots him across the level.</summary>
public sealed class ObjCanonFly() : RisingCannon("canon-fly")
{
    const float Upright = 90;
    const float RetireSeconds = 1;

    /// <summary>Fires as soon as he enters the zone, without the button.</summary>
    [Setting] bool m_triggerAuto;

    /// <summary>Seconds to slide him over the muzzle.</summary>
    [Setting] float m_durationTo = 0.25f;
    [Setting] float m_durationWait = 0.25f;

    /// <summary>Seconds to draw him in.</summary>
    [Setting] float m_durationDown = 1;
    [Setting(Required = true)] SceneObject m_pointPlayer = null!;
    [Setting(Required = true)] ObjCanonFlyBullet m_bullet = null!;
    [Setting] SoundClip? m_soundLoad;

    /// <summary>The hero who stands in the zone.</summary>
    ObjPlayerController? m_player;
    Tween? m_loading;

    public bool TriggerAuto => m_triggerAuto;

    public void OnPlayerFound(ObjPlayerController hero)
    {
        m_player = hero;
        if (m_triggerAuto)
            OnDownActive();
    }

    public void OnPlayerLeave() => m_player = null;

    public void OnDownActive()
    {
        if (m_active || !m_player.Exists() || m_player.Dead || m_player.Pet.Exists())
            return;
        m_active = true;
        // The sequence keeps its own reference, since OnPlayerLeave may clear the field while it
        // runs.
        var hero = m_player;
        GameController.DoTrigger(m_canonOn, true);
        // An angle of 30 turns him right; 90 and above turn him left.
        hero.View.SetPlayerDir(m_angle < Upright ? DirectionX.Right : DirectionX.Left);
        var projectile = m_bullet.Copy(m_objectCanon);
        projectile.Position = m_centreCanon.Position;
        // Added before SetInit ties the projectile to his death, so that no release goes unheard.
        projectile.onRelease.Add(CallOff);
        projectile.SetInit(hero);
        StartRoutine(ILoadAndFire(hero, projectile));
    }

    IEnumerator<Wait> ILoadAndFire(ObjPlayerController hero, ObjCanonFlyBullet projectile)
    {
        var muzzle = m_mouthCanon.Position;
        if (m_durationTo > 0)
        {
            hero.Position = hero.Position.WithY(muzzle.Y);
            yield return Wait.For(m_loading = hero.Owner.TweenX(muzzle.X, m_durationTo).Linear());
        }
        hero.Position = hero.Position.WithX(muzzle.X);
        yield return Wait.Seconds(m_durationWait);

        hero.View.SetRig(ObjPlayerView.ANIMATION_JUMP_AIR, loop: true);
        // As a child of the barrel, he is carried along when it rises.
        hero.Owner.SetParent(m_objectCanon);
        Play(m_soundLoad);
        m_loading = hero.Owner.TweenLocalPosition(m_pointPlayer.LocalPosition, m_durationDown).Linear();
        yield return Wait.For(m_loading);
        hero.View.SetDrawingHidden(true);

        yield return Wait.For(ITakeAim());
        AnnounceShot();
        // Launch moves the projectile to the muzzle, so his offset from it must be taken first.
        var seat = hero.Position - projectile.Position;
        Launch(projectile.Body, m_angle, m_power);
        projectile.Seat(seat);
        // After the shot a release is just the landing. CallOff would then stop the running
        // IRetire and start its wait afresh.
        projectile.onRelease.Remove(CallOff);
        StartRoutine(IRetire());
    }

    /// <summary>He has died before the shot.</summary>
    void CallOff()
    {
        StopAllRoutines();
        // The tween is killed as well as the routine, or it could go on moving him.
        m_loading?.Kill();
        StartRoutine(IRetire());
    }

    IEnumerator<Wait> IRetire()
    {
        yield return Wait.Seconds(RetireSeconds);
        GameController.DoTrigger(m_canonOff, true);
        yield return Wait.For(ISink());
    }
}
