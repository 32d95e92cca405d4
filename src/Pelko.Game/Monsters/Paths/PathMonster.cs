namespace Pelko.Game.Monsters;

/// <summary>A flyer or swimmer that travels to and fro along a list of points. Without any it stays in place.</summary>
public abstract class PathMonster : FloatingMonster
{
    protected const string ANIM_IDLE = "idle";

    /// <summary>Seconds for one pass along the whole path.</summary>
    [Setting] float m_time = 5;
    [Setting, WorldPoint] Vector2[] m_path = [];

    Tween? m_journey;

    protected bool MovePath => m_path.Length > 0;

    protected virtual string MoveAnimation => ANIM_IDLE;

    protected override string[] Animations => [ANIM_IDLE, MoveAnimation];

    public sealed override void OnActive()
    {
        if (!Dead && !m_golded)
            SetOff();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetPathAnimation();
        if (ActiveOnStart)
            OnActive();
    }

    /// <summary>Begins, or begins anew, whatever it does while it is awake.</summary>
    protected virtual void SetOff() => SetStartMovePath();

    protected override void SetBodyDeadStatic() => SetBodyDeadStun(DirectionX.None);

    protected void SetPathAnimation() => SetAnimation(MovePath ? MoveAnimation : ANIM_IDLE, loop: true);

    void SetStartMovePath()
    {
        if (!MovePath)
            return;

        m_journey?.Kill();
        m_journey = m_rigidbody!.TweenPath(m_path, m_time)
            .Linear()
            .Looped(LoopKind.Yoyo)
            .OnUpdate(SetRendererDirChangeByPos);
    }
}
