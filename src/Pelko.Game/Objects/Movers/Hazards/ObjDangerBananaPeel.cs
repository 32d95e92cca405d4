namespace Pelko.Game.Objects;

/// <summary>The leaning stack of spinning discs that chases the hero through a run.</summary>
public sealed class ObjDangerBananaPeel : Component
{
    const float SPEED_MOVE = 6.7f;
    const float DiscRise = 2;
    const float PeelLead = 3;
    const float SpinSeconds = 2;
    const float Clockwise = -360;

    static readonly Vector2 s_depthStep = new(-2, 1);

    /// <summary>The number of discs, and of the stacks drawn behind them.</summary>
    [Setting] int m_height = 1;
    [Setting] int m_depth;

    /// <summary>Each disc stands this much, less 1, to the right of the one below.</summary>
    [Setting] float m_offset;
    [Setting(Required = true)] SpriteRenderer m_circle = null!;
    [Setting(Required = true)] SceneObject m_peel = null!;
    [Setting(Required = true)] SceneObject m_circleFrontGroup = null!;
    [Setting(Required = true)] SceneObject m_circleDepthGroup = null!;
    [Setting(Required = true)] SceneObject m_peelGroup = null!;
    [Setting(Required = true)] Body m_rigidbody = null!;

    /// <summary>A loop that is heard near it.</summary>
    [Setting] SoundSource? m_sound;

    protected override void OnStart()
    {
        for (var i = 0; i < m_height; i++)
            Place(m_circle.Owner, m_circleFrontGroup, DiscPosition(i)).Get<SpriteRenderer>()!.SortingOrder = -i;
        for (var k = 1; k <= m_depth; k++)
            SpinDiscs(Place(m_circleFrontGroup, m_circleDepthGroup, s_depthStep * k));
        for (var i = 0; i < m_height; i += 2)
            Place(m_peel, m_peelGroup, DiscPosition(i) + Vector2.Right * PeelLead);

        // Only now, so that the stacks behind are harmless copies.
        foreach (var disc in m_circleFrontGroup.Children)
            disc.Add(new CircleCollider { IsTrigger = true, Radius = m_circle.Sprite!.Bounds.Size.X / 2 });
        SpinDiscs(m_circleFrontGroup);
        m_sound?.Play();
    }

    protected override void OnStep()
    {
        var chases = ModeRunController.isStart && ModeRunController.isRun && !ModeRunController.isEnd;
        m_rigidbody.Velocity = chases ? Vector2.Right * SPEED_MOVE : Vector2.Zero;
    }

    Vector2 DiscPosition(int index) => new Vector2(m_offset - 1, DiscRise) * index;

    static SceneObject Place(SceneObject template, SceneObject holder, Vector2 localPosition) =>
        template.ShowCopyAt(holder.ToWorld(localPosition), holder);

    static void SpinDiscs(SceneObject stack)
    {
        foreach (var disc in stack.Children)
            disc.TweenLocalRotation(Clockwise, SpinSeconds).Linear().Looped(LoopKind.Restart);
    }
}
