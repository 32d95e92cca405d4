namespace Pelko.Game.Objects;

/// <summary>Turns the upper edges of a polygon into one-way strips.</summary>
sealed class ShapePlatformData(PolygonCollider polygon, float degLimit)
{
    // A polygon runs clockwise, so its upper edges run from left to right.
    IEnumerable<ShapePlatformSingle> UpperEdges => polygon.Paths
        .SelectMany(ShapePlatformSingle.EdgesOf)
        .Where(edge => edge.PointA.X < edge.PointB.X && Math.Abs(edge.Deg) <= degLimit);

    public void Generate(LayerMask mask)
    {
        var group = SceneObject.Create("platform-group", polygon.Owner);
        foreach (var edge in UpperEdges)
            OneWayStrip.AddEdge(group, polygon.Owner, edge, mask);
        polygon.Enabled = false;
    }
}
