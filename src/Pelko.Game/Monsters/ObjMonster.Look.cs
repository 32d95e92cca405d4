namespace Pelko.Game.Monsters;

public abstract partial class ObjMonster
{
    [Setting] protected DirectionX m_faceDir = DirectionX.Left;

    /// <summary>The root of the drawing, which faces right and is mirrored to face left.</summary>
    [Setting(Required = true)] protected SceneObject m_renderer = null!;
    [Setting] protected Rig? m_rig;

    readonly string[] m_animation = ["", "", ""];
    float m_dirPrimary;
    float m_posXLast;

    public DirectionX FaceDir => m_faceDir;
    public SceneObject Renderer => m_renderer;
    public Rig? Rig => m_rig;

    public void SetRendererDirChange(DirectionX dir)
    {
        m_faceDir = dir;
        if (dir == DirectionX.None)
            return;

        m_renderer.LocalScale = m_renderer.LocalScale with { X = m_dirPrimary * dir.Sign };
        m_posXLast = Position.X;
    }

    public void SetRendererDirChangeByFlip() => SetRendererDirChange(m_faceDir.Opposite);

    /// <summary>Faces the way it has moved since it was last asked.</summary>
    public void SetRendererDirChangeByPos()
    {
        if (Position.X != m_posXLast)
            SetRendererDirChange(DirectionX.Of(Position.X - m_posXLast));
    }

    /// <summary>Takes the mirroring off a monster that is to be copied, as each copy applies its own.</summary>
    public void SetRendererDirCloneLock() =>
        m_renderer.LocalScale = m_renderer.LocalScale with { X = Math.Abs(m_renderer.LocalScale.X) };

    /// <summary>Starts an animation, unless it is the one last started on that track.</summary>
    /// <returns>Its length in seconds; 0 when nothing was started.</returns>
    protected float SetAnimation(string name, bool loop, int index = 0)
    {
        if (m_rig is null || name == "" || name == m_animation[index])
            return 0;

        m_animation[index] = name;
        return m_rig.Play(name, loop, index).Length;
    }

    protected void SetAnimationEmty(int index)
    {
        m_animation[index] = "";
        m_rig?.Empty(index);
    }

    protected void SetTweenKill()
    {
        KillMotion();
        m_renderer.LocalPosition = Vector2.Zero;
    }

    void KillMotion()
    {
        Owner.KillTweens();
        m_rigidbody?.KillTweens();
        m_renderer.KillTweens();
    }
}
