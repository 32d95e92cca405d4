/*
 * Acts on foes only when the monster hit type is Destroy. A boss or a monster with BulletDead
 * takes the blow and the shot ends, while other monsters make it pop up and fly on.
 */
namespace Pelko.Game.Hero;

/// <summary>The hero's own shot. It glances off a monster that shots cannot kill.</summary>
public sealed class ObjPlayerBulletFire : ObjPlayerBulletHarmful
{
    const float GlanceSeconds = 5 * Clock.StepLength;
    const float RemovalSeconds = 1;

    protected override void Strike(ObjMonster monster)
    {
        if (m_hitMonsterType != PlayerBulletHitMonsterType.Destroy)
            return;
        if (!monster.BulletDead)
        {
            GlanceOff();
            return;
        }
        SetDestroyEffect();
        monster.SetDeadBullet(Owner);
        SetDestroy();
    }

    protected override void Strike(ObjBoss boss)
    {
        if (m_hitMonsterType != PlayerBulletHitMonsterType.Destroy)
            return;
        SetDestroyEffect();
        boss.SetHurt(ObjBoss.BodyHurtType.Bullet);
        SetDestroy();
    }

    protected override void OnEnd()
    {
        HoldStill();
        m_renderer.SetActive(false);
        SetDestroyEffect();
        Owner.Destroy(RemovalSeconds);
    }

    void GlanceOff()
    {
        // The driving part would otherwise overwrite in each step the horizontal speed that
        // ISetForceUp gives.
        m_bulletBounce.Owner.SetActive(false);
        // For five steps no foe is felt, while the shot gets clear.
        StartRoutine(m_bulletHit.ISetDelay(GlanceSeconds));
        SetDestroyEffect();
        StartRoutine(ISetForceUp());
    }
}
