/*
 * Fires the saucer's shots on animation events and starts the two stages they belong to.
 * DoFirstState waits and plays the shot animation; SetRigComplete repeats it until
 * m_firstStateShotCounter reaches its limit, then calls DoSecondState for the fan.
 */
namespace Pelko.Game.Bosses;

public sealed partial class ObjBossUFO
{
    const int FanShots = 5;
    const float ShotHearing = 10;

    /// <summary>Seconds before each single shot.</summary>
    [Setting] float m_firstStateDuration = 3;

    /// <summary>Single shots before the fan.</summary>
    [Setting] int m_maxShotFirstState = 2;

    /// <summary>The fan's shots are a fifth of this apart.</summary>
    [Setting] float m_maxShotAngle = 90;
    [Setting] float m_bulletSpeed = 6;
    [Setting(Required = true)] SceneObject m_bullet = null!;

    /// <summary>The first is the muzzle; without one nothing is fired.</summary>
    [Setting] SceneObject[] m_shotPoints = [];
    [Setting] SoundClip? m_audioShot;

    int m_firstStateShotCounter;

    /// <summary>This round's fan has been fired.</summary>
    bool m_triangleShot;

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        if (isDead)
            return;
        if (entry.Name == ShotAnimation)
        {
            // Counted at the shot, before the animation's end compares it: with a limit of 2, a
            // count of 1 repeats the stage and 2 leads to the fan.
            m_firstStateShotCounter++;
            Shoot(Vector2.Down);
        }
        else if (entry.Name == FanAnimation && !m_triangleShot)
        {
            // Further events in the same animation fire no second fan; DoSecondState clears this.
            m_triangleShot = true;
            // Integer division gives -2 to 2, so five shots. With 90 degrees they are 18 apart, at
            // -36, -18, 0, 18 and 36 from straight down.
            for (var i = -FanShots / 2; i <= FanShots / 2; i++)
                Shoot(Vector2.Down.Rotated(i * m_maxShotAngle / FanShots));
        }
    }

    void DoFirstState()
    {
        m_state = State.State_1;
        Body = BodyStageType.Strong;
        SetRig(m_rig, IdleAnimation, loop: true);
        After(Wait.Seconds(m_firstStateDuration), () => SetRig(m_rig, ShotAnimation));
    }

    void DoSecondState()
    {
        m_state = State.State_2;
        // Reset here because DoFirstState runs before each single shot and would lose the count.
        m_firstStateShotCounter = 0;
        // FlyTowards keeps its damping speed here, so the next flight starts from rest.
        m_velocity = Vector2.Zero;
        m_triangleShot = false;
        SetRig(m_rig, FanAnimation);
    }

    void Shoot(Vector2 direction)
    {
        if (m_shotPoints is not [var muzzle, ..])
            return;
        var shot = m_bullet.ShowCopyAt(muzzle.Position, Owner.Parent);
        shot.Get<ObjectEnemyBullet>()!.Init(direction, m_bulletSpeed, this);
        SoundManager.PlaySound3D(m_audioShot, ShotHearing, loop: false, Position);
    }
}
