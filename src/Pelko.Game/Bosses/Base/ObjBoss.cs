namespace Pelko.Game.Bosses;

/// <summary>
/// What all boss fights share. A boss waits for its start key, plays its intro if it has one, fights from
/// <see cref="SetBossFight"/> until its health is gone, raises its done key and is removed.
/// </summary>
public abstract partial class ObjBoss : Component, ICheckedSettings
{
    protected const float GRAVITY_FORCE = 9.8f;

    /// <summary>The <see cref="m_gravityScale"/> of a boss that stands on the ground.</summary>
    protected const float UsualGravityScale = 5;

    const string RendererName = "Renderer";

    /// <summary>When unset, the collider of the boss's own object.</summary>
    [Setting] protected Collider m_colliderBase = null!;

    /// <summary>Scales a downward force, so its effect depends on the body's mass.</summary>
    [Setting] protected float m_gravityScale;
    [Setting] protected SoundClip? m_soundGreeting;

    protected Body m_rigidbody = null!;
    protected ObjPlayerController m_playerController = null!;

    protected virtual Vector2 Gravity => Vector2.Down * GRAVITY_FORCE * m_gravityScale;

    /// <summary>What the fight plays besides <see cref="DeathAnimation"/>, for the build to check.</summary>
    protected abstract IEnumerable<string> Animations { get; }

    public virtual IEnumerable<string> FindFaults()
    {
        var renderer = m_Renderer ?? Owner.Find(RendererName);
        if (renderer is null || (m_rig ?? renderer.GetInChildren<Rig>(includeHidden: true)) is not { } rig)
            return [$"it needs a renderer (by default the child \"{RendererName}\") with a rig"];
        var faults = rig.FindUnknownAnimations([.. Animations, DeathAnimation]).ToList();
        if (HasIntro && m_virtualCamera is not { IsActiveSelf: false })
            faults.Add("its intro needs a hidden virtualCamera");
        if (GetInChildren<ObjBossTriggerHead>(includeHidden: true)?.Owner.Layer.Name is "ground" or "object")
            faults.Add("a hero who stands on a head of the layer ground or object is not stomping it");
        return faults;
    }

    protected override void OnCreate() => m_healthRemain = m_health;

    protected sealed override void OnStart()
    {
        m_Renderer ??= Owner.Find(RendererName)!;
        m_playerController = Scene.Find<ObjPlayerController>()!;
        m_rig ??= m_Renderer.GetInChildren<Rig>(includeHidden: true)!;
        Listen(m_rig.Completed, OnRigComplete);
        Listen(m_rig.EventFired, SetRigEvent);
        m_dirPrimary = m_Renderer.LocalScale.X;
        SetRendererDirChange(m_dir);
        m_rigidbody = Owner.GetOrAdd<Body>();
        m_rigidbody.Freeze |= Freeze.Rotation;
        m_colliderBase ??= Get<Collider>()!;
        Listen(onDead, SetBossDead);
        Listen(GameController.triggerEvent, SetBossStart);
        SetSpecialStart();
    }

    protected override void OnStep()
    {
        if (m_gravityScale > 0)
            m_rigidbody.AddForce(Gravity);
    }

    protected sealed override void OnDestroy() => SetSpecialDestroy();

    /// <summary>Sets up the boss's own gravity and first animation.</summary>
    protected virtual void SetSpecialStart() { }

    protected virtual void SetSpecialDestroy() { }

    /// <summary>Leaves the boss's falling to the force of <see cref="Gravity"/> alone.</summary>
    protected void UseOwnGravity()
    {
        m_rigidbody.GravityScale = 0;
        m_gravityScale = UsualGravityScale;
    }

    /// <summary>A copy that stands where its template does; that of a hidden template is hidden.</summary>
    public static SceneObject SetCreate(SceneObject template, SceneObject? parent) =>
        template.CopyAt(template.Position, parent);
}
