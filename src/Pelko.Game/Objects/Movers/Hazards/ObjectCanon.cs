namespace Pelko.Game.Objects;

/// <summary>A turret that keeps firing straight out of its muzzle.</summary>
public sealed class ObjectCanon : Component, ICheckedSettings
{
    const string Idle = "idle";
    const string Attack = "attack";
    const string FireEvent = "attack";
    const float HearingDistance = 15;

    /// <summary>Seconds of rest between two attacks.</summary>
    [Setting] float m_AttackTime = 2;
    [Setting] float m_BulletSpeed = 1;

    /// <summary>The hidden shot. It lies at the muzzle, and flies away from the turret's origin.</summary>
    [Setting(Required = true)] ObjectEnemyBullet m_Bullet = null!;
    [Setting(Required = true)] Rig m_gun = null!;
    [Setting] SoundClip? m_soundAttack;

    public IEnumerable<string> FindFaults() => m_gun.FindUnknownAnimations(Idle, Attack);

    protected override void OnCreate() => Listen(m_gun.EventFired, OnGunEvent);

    protected override void OnEnable() => StartRoutine(IAttack());

    IEnumerator<Wait> IAttack()
    {
        while (true)
        {
            m_gun.Play(Idle, loop: true);
            yield return Wait.Seconds(m_AttackTime);
            yield return Wait.For(m_gun.Play(Attack));
        }
    }

    void OnGunEvent(RigEntry entry, string name)
    {
        if (name != FireEvent)
            return;
        var shot = m_Bullet.Owner.ShowCopyAt(m_Bullet.Position, Owner.Parent);
        shot.Rotation = Owner.Rotation;
        shot.Get<ObjectEnemyBullet>()!.Init(m_Bullet.Position - Position, m_BulletSpeed, null);
        SoundManager.PlaySound3D(m_soundAttack, HearingDistance, loop: false, Position);
    }
}
