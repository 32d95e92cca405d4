namespace Pelko.Game.Monsters;

/// <summary>A swimmer that leaves a cloud of ink ahead of itself every few seconds.</summary>
public sealed class ObjMonsterSquid : PathMonster
{
    const float HearingDistance = 15;

    /// <summary>Seconds between two shots.</summary>
    [Setting] float m_delay = 3;

    /// <summary>A hidden child, standing where the ink comes out.</summary>
    [Setting] ObjMonsterSquidBullet? m_bullet;
    [Setting] SoundClip? m_inkSound;

    Routine? m_ink;

    protected override void SetOff()
    {
        base.SetOff();
        RestartRoutine(ref m_ink, ISetAttack());
    }

    IEnumerator<Wait> ISetAttack()
    {
        while (true)
        {
            yield return Wait.Seconds(m_delay);
            SetAttackBullet();
        }
    }

    void SetAttackBullet()
    {
        if (m_bullet is null)
            return;

        SoundManager.PlaySound3D(m_inkSound, HearingDistance, loop: false, Position);
        SetCreate(m_bullet.Owner).Get<ObjMonsterSquidBullet>()!.SetStart(m_faceDir);
    }
}
