namespace Pelko.Game.Bosses;

/// <summary>The saucer's minion. It drops to its place and shoots down; landing on it throws the hero high.</summary>
public sealed class ObjectUFOBomb : Component, ICheckedSettings
{
    const string IdleAnimation = "idle";
    const string AttackAnimation = "attack";
    const string DeadAnimation = "dead";
    const float ShotSpeed = 10;

    /// <summary>The hero has landed on some bomb, or left it.</summary>
    static readonly Signal<bool> m_triggerEvent = new();

    [Setting] float m_force = 3000;
    [Setting(Required = true)] Rig m_rig = null!;

    /// <summary>Hidden until the bomb has arrived, as is the bottom one.</summary>
    [Setting(Required = true)] SceneObject m_topHitBox = null!;
    [Setting(Required = true)] SceneObject m_bottomHitBox = null!;
    [Setting] SceneObject? m_bullet;

    /// <summary>Seconds of rest before each shot.</summary>
    [Setting] float m_shotDuration;
    [Setting] SoundClip? m_audioExplode;

    /// <summary>The hero is on some bomb, and cannot set off a second.</summary>
    bool m_collid;

    /// <summary>It is blowing up.</summary>
    public bool Hitted { get; private set; }

    public IEnumerable<string> FindFaults()
    {
        foreach (var fault in m_rig.FindUnknownAnimations(IdleAnimation, AttackAnimation, DeadAnimation))
            yield return fault;
        if (m_shotDuration <= 0)
            yield return "without a shotDuration nobody can pass under it";
    }

    public void Init(Vector2 endPos, float moveTime)
    {
        Owner.TweenY(endPos.Y, moveTime).OnComplete(Arm);
        m_rig.Play(IdleAnimation, loop: true);
        Listen(m_triggerEvent, status => m_collid = status);
        Listen(m_rig.Completed, OnRigComplete);
        Listen(m_rig.EventFired, OnRigEvent);
    }

    public void TopOnHit(Collider other)
    {
        if (m_collid || Hitted || other.GetInParents<ObjPlayerController>() is not { } hero)
            return;
        if (hero.Get<Body>()!.VelocityY > 0)
            return;
        m_triggerEvent.Raise(true);
        hero.SetForce(Vector2.Up.Rotated(Owner.Rotation) * m_force, continuous: true);
        Dead();
    }

    public void TopExit(Collider other)
    {
        if (other.GetInParents<ObjPlayerController>() is not null)
            m_triggerEvent.Raise(false);
    }

    /// <summary>Blows it up.</summary>
    public void Dead()
    {
        Hitted = true;
        ShowHitBoxes(false);
        StopAllRoutines();
        SoundManager.PlaySound(m_audioExplode);
        m_rig.Play(DeadAnimation, loop: false);
    }

    void Arm()
    {
        if (Hitted)
            return;
        ShowHitBoxes(true);
        AwaitShot();
    }

    void ShowHitBoxes(bool shown)
    {
        m_topHitBox.SetActive(shown);
        m_bottomHitBox.SetActive(shown);
    }

    void AwaitShot()
    {
        m_rig.Play(IdleAnimation, loop: true);
        After(Wait.Seconds(m_shotDuration), () => m_rig.Play(AttackAnimation, loop: false));
    }

    void OnRigComplete(RigEntry entry)
    {
        if (entry.Name == DeadAnimation)
            Owner.Destroy();
        else if (entry.Name == AttackAnimation && !Hitted)
            AwaitShot();
    }

    void OnRigEvent(RigEntry entry, string name)
    {
        if (entry.Name == AttackAnimation)
            m_bullet?.ShowCopyAt(Position, Owner.Parent).Get<ObjectEnemyBullet>()!.Init(Vector2.Down, ShotSpeed, null);
    }
}
