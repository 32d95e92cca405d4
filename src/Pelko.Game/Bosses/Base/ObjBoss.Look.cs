namespace Pelko.Game.Bosses;

public abstract partial class ObjBoss
{
    const int Tracks = 3;

    /// <summary>The facing.</summary>
    [Setting] protected DirectionX m_dir = DirectionX.Left;

    /// <summary>Mirrored to face; as placed, it faces right. When unset, the child "Renderer".</summary>
    [Setting] protected SceneObject m_Renderer = null!;

    /// <summary>When unset, the first rig under the renderer.</summary>
    [Setting] protected Rig m_rig = null!;

    readonly string?[] m_animation = new string?[Tracks];
    float m_dirPrimary;
    float m_posXLast;

    /// <summary>An animation has played to its end, also after the boss's death.</summary>
    protected virtual void SetRigComplete(RigEntry entry) { }

    protected virtual void SetRigEvent(RigEntry entry, string name) { }

    /// <summary>Plays an animation unless it is the last that was set here for that track.</summary>
    /// <returns>Its length in seconds, or 0 when nothing was started.</returns>
    protected float SetRig(string name, bool loop = false, int index = 0, bool force = false)
    {
        if (name == "" || (m_animation[index] == name && !force))
            return 0;
        m_animation[index] = name;
        return SetRig(m_rig, name, loop, index);
    }

    /// <summary>Always starts the animation, on any rig.</summary>
    /// <returns>Its length in seconds.</returns>
    protected static float SetRig(Rig rig, string name, bool loop = false, int index = 0) =>
        rig.Play(name, loop, index).Length;

    protected void SetRigTimeScale(float timeScale) => m_rig.TracksTimeScale = timeScale;

    protected void SetRendererDirChange(DirectionX dir)
    {
        m_dir = dir;
        if (dir != DirectionX.None)
            m_Renderer.LocalScale = m_Renderer.LocalScale.WithX(m_dirPrimary * dir.Sign);
    }

    protected void SetRendererDirChangeByFlip() => SetRendererDirChange(m_dir.Opposite);

    /// <summary>Faces the way it has moved since the last call.</summary>
    protected void SetRendererDirChangeByPos()
    {
        if (Position.X != m_posXLast)
            SetRendererDirChange(DirectionX.Of(Position.X - m_posXLast));
        m_posXLast = Position.X;
    }
}
