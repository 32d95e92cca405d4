namespace Pelko.Game.Hero;

/// <summary>
/// A shot of the hero. One part drives it, one feels solids and one feels monsters; its hit types say what follows.
/// </summary>
public abstract class ObjPlayerBullet : Component
{
    [Setting] protected PlayerBulletHitGroundType m_hitGroundType;
    [Setting] protected PlayerBulletHitBlockType m_hitBlockType;
    [Setting] protected PlayerBulletHitMonsterType m_hitMonsterType;
    [Setting(Required = true)] protected ObjPlayerBulletBounce m_bulletBounce = null!;
    [Setting(Required = true)] protected ObjPlayerBulletDestroy m_bulletDestroy = null!;
    [Setting(Required = true)] protected ObjPlayerBulletHit m_bulletHit = null!;
    [Setting(Required = true)] protected Body m_rigidbody = null!;

    protected DirectionX m_dir;

    /// <summary>Launches the shot, which may still be hidden.</summary>
    public void SetInit(DirectionX dir)
    {
        if (!m_bulletBounce.SetInit(dir))
        {
            Owner.Destroy();
            return;
        }
        m_dir = dir;
        m_bulletDestroy.onHit.Add(SetHitDestroy);
        m_bulletHit.onHitMonster.Add(SetHitMonster);
        m_bulletHit.onHitBoss.Add(SetHitBoss);
        OnLaunch();
    }

    protected abstract void OnLaunch();

    protected abstract void SetHitMonster(ObjMonster? monster);

    protected abstract void SetHitBoss(ObjBoss? boss);

    protected virtual void SetHitBlock(SceneObject block)
    {
        if (m_hitBlockType == PlayerBulletHitBlockType.Destroy)
            SetDestroy();
    }

    /// <summary>Ends the shot: it touches nothing from now on.</summary>
    protected void SetDestroy()
    {
        m_bulletDestroy.onHit.Remove(SetHitDestroy);
        m_bulletHit.onHitMonster.Remove(SetHitMonster);
        m_bulletHit.onHitBoss.Remove(SetHitBoss);
        m_bulletBounce.Owner.SetActive(false);
        m_bulletDestroy.Owner.SetActive(false);
        m_bulletHit.Owner.SetActive(false);
        OnEnd();
    }

    /// <summary>Shows the end, and sees to the shot's removal.</summary>
    protected abstract void OnEnd();

    protected void HoldStill() => m_rigidbody.Freeze = Freeze.X | Freeze.Y | Freeze.Rotation;

    void SetHitDestroy(SceneObject other)
    {
        if (other.HasTag(Tags.Block))
            SetHitBlock(other);
        else if (m_hitGroundType == PlayerBulletHitGroundType.Destroy)
            SetDestroy();
    }
}
