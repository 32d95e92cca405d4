namespace Pelko.Game.Hero;

/// <summary>What the fire shot and the thrown object share: they strike monsters and bosses, with a burst.</summary>
public abstract class ObjPlayerBulletHarmful : ObjPlayerBullet
{
    const float LifeSeconds = 10;
    const float EffectSeconds = 0.5f;
    const float PopSpeedX = 8;
    const float PopSpeedY = 20;
    const float PopGravityScale = 7;

    [Setting(Required = true)] protected SceneObject m_renderer = null!;
    [Setting] SceneObject? m_destroyEffect;

    protected sealed override void OnLaunch()
    {
        if (m_renderer.Get<ObjRotate>() is { } spin)
        {
            // An object that is carried first keeps still until it is thrown.
            spin.Enabled = true;
            if (m_dir == DirectionX.Left)
                spin.SetRotateReverse();
        }
        Owner.Destroy(LifeSeconds);
    }

    protected sealed override void SetHitMonster(ObjMonster? monster)
    {
        if (monster is { Dead: false, BulletTrigger: true })
            Strike(monster);
    }

    protected sealed override void SetHitBoss(ObjBoss? boss)
    {
        if (boss is { isDead: false })
            Strike(boss);
    }

    protected abstract void Strike(ObjMonster monster);

    protected abstract void Strike(ObjBoss boss);

    protected void SetDestroyEffect() => m_destroyEffect?.ShowCopyAt(Position, Owner.Parent).Destroy(EffectSeconds);

    /// <summary>Pops the shot up and onwards. It is kinematic at first, to get clear of what it has hit.</summary>
    protected IEnumerator<Wait> ISetForceUp()
    {
        m_rigidbody.Velocity = Vector2.Zero;
        m_rigidbody.Kind = BodyKind.Kinematic;
        yield return Wait.Step;
        m_rigidbody.Velocity = new(PopSpeedX * m_dir.Sign, PopSpeedY);
        m_rigidbody.GravityScale = PopGravityScale;
        yield return Wait.Step;
        yield return Wait.Step;
        m_rigidbody.Kind = BodyKind.Dynamic;
    }
}
