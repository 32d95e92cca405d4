namespace Pelko.Game.Monsters;

/// <summary>What all monsters share: a stage, a facing, the ways to meet the hero and the ways to die.</summary>
public abstract partial class ObjMonster : Component, ICheckedSettings
{
    public enum BodyStageType
    {
        Idle,
        Move,
        Hide,
        Slide,
        Attack,
        Dead,
    }

    [Setting] public bool m_activeOnStart = true;

    /// <summary>Waits for the activation zone whatever <see cref="m_activeOnStart"/> says.</summary>
    [Setting] public bool IsUseActiveZone;

    /// <summary>When unset, the first zone among the children.</summary>
    [Setting] public SceneObject? ActiveZone;

    [Setting] protected bool m_bulletDead = true;
    [Setting] protected bool m_bulletTrigger = true;
    [Setting] protected bool m_blockTrigger = true;
    [Setting] protected bool m_monsterTrigger = true;
    [Setting] BodyStageType m_body = BodyStageType.Move;

    public readonly Signal onDead = new();
    public readonly Signal onDestroy = new();
    public readonly Signal<float> onObjUpdateSpeedEvent = new();

    /// <summary>The stage. Nothing leads out of <see cref="BodyStageType.Dead"/>.</summary>
    public BodyStageType Body
    {
        get => m_body;
        protected set
        {
            if (Dead || value == m_body)
                return;
            m_body = value;
            OnStageChanged();
        }
    }

    public bool Dead => m_body == BodyStageType.Dead;
    public bool ActiveOnStart => m_activeOnStart && !IsUseActiveZone;

    /// <summary>The hero's shots react to it at all.</summary>
    public bool BulletTrigger => m_bulletTrigger;

    /// <summary>A fireball kills it, rather than bouncing off.</summary>
    public bool BulletDead => m_bulletDead;

    /// <summary>A block that is bumped under it kills it.</summary>
    public bool BlockTrigger => m_blockTrigger;

    /// <summary>A sliding shell kills it.</summary>
    public bool MonsterTrigger => m_monsterTrigger;

    public virtual IEnumerable<string> FindFaults()
    {
        if (m_colliderMain is not null && !m_colliderMain.HasTag(Tags.Monster))
            yield return $"the main collider must be tagged \"{Tags.Monster}\", or nothing can hit it";
    }

    /// <summary>The activation zone or a respawn zone starts the monster.</summary>
    public virtual void OnActive() { }

    /// <summary>The punching arena sets the pace.</summary>
    public virtual void SetObjSpeed(float speed) => onObjUpdateSpeedEvent.Raise(speed);

    /// <summary>A punch's shock wave has reached the monster.</summary>
    public virtual bool OnMonkeyPunchKillBehaviour(bool isClearMap) => true;

    protected override void OnCreate()
    {
        m_dirPrimary = m_renderer.LocalScale.X;
        SetRendererDirChange(m_faceDir);
        m_posXLast = Position.X;
        m_rigidbodyBaseMass = m_rigidbody?.Mass ?? 0;
    }

    protected override void OnDestroy() => KillMotion();

    protected virtual void OnStageChanged() { }

    /// <summary>For each class's start: keeps the activation zone only if the monster has to wait for it.</summary>
    protected void SetActiveZone()
    {
        if (!ActiveZone.Exists())
            ActiveZone = GetInChildren<ObjTriggerActive>()?.Owner;

        if (ActiveOnStart || MainModel.isMonkeyPunchMode)
            ActiveZone?.Destroy();
        else
            ActiveZone?.SetActive(true);
    }

    /// <summary>Shows a copy of a hidden child where that child is, but free of the monster.</summary>
    protected SceneObject SetCreate(SceneObject prefab)
    {
        var copy = prefab.CopyAt(prefab.Position);
        copy.SetParent(Owner.Parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>A second monster like this one, in the same place.</summary>
    protected T CreateTwin<T>() where T : ObjMonster
    {
        var twin = (T)this.Copy(Owner.Parent);

        // The twin has measured itself with the facing and the scale already applied.
        twin.m_dirPrimary = m_dirPrimary;
        twin.m_rigidbodyBaseMass = m_rigidbodyBaseMass;
        return twin;
    }
}
