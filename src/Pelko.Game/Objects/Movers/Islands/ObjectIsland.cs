namespace Pelko.Game.Objects;

/// <summary>Draws the route of the <see cref="MovingPlatform"/> that comes before it on its object.</summary>
public sealed class ObjectIsland : Component
{
    [Setting(Required = true)] SceneObject m_point = null!;
    [Setting(Required = true)] Polyline m_line = null!;

    protected override void OnStart()
    {
        var nodes = Get<MovingPlatform>()!.worldNode;
        m_line.Owner.SetParent(Owner.Parent, keepWorldPose: false);
        m_line.Owner.SetActive(true);
        m_line.Points = nodes;
        foreach (var node in nodes)
            m_point.ShowCopyAt(node, Owner.Parent);
    }
}
