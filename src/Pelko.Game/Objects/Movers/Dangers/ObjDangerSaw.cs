namespace Pelko.Game.Objects;

/// <summary>A blade that runs to and fro along a path.</summary>
public sealed class ObjDangerSaw : ObjDanger
{
    /// <summary>Seconds for one pass.</summary>
    [Setting] float m_time = 4;
    [Setting, WorldPoint] Vector2[] m_path = [];

    protected override void OnStart()
    {
        if (m_path.Length > 0)
            Owner.TweenPath(m_path, m_time).Linear().Looped(LoopKind.Yoyo);
    }
}
