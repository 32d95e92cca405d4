namespace Pelko.Game.Objects;

/// <summary>Moving tiles: solid, or passable but for one-way strips on their level tops.</summary>
public sealed class ObjPathMoveTilemap : ObjPathMove
{
    [Setting] bool m_platformEnable = true;

    protected override void OnStart()
    {
        base.OnStart();
        var outline = Get<GroundCollider>()!;
        outline.IsTrigger = m_platformEnable;
        Owner.Layer = m_platformEnable ? Layer.Default : Layer.Named("ground");
        Owner.Tag = m_platformEnable ? "" : Tags.Ground;
        if (!m_platformEnable)
            return;

        // An outline runs counter-clockwise, so its tops run from right to left.
        var edges = outline.Loops.SelectMany(loop => ShapePlatformSingle.EdgesOf([.. loop.Select(Vector2.Round)]));
        foreach (var top in edges.Where(edge => edge.PointA.Y == edge.PointB.Y && edge.PointA.X > edge.PointB.X))
            OneWayStrip.AddLevel(Owner, Position + top.PointCentre, top.Length);
    }
}
