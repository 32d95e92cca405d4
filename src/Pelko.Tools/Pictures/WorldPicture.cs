namespace Pelko.Tools.Pictures;

/// <summary>Draws a part of the running world without a camera.</summary>
static class WorldPicture
{
    // Atlases hold more pixels than this, and drawing them much smaller in one go makes lines ragged.
    const float LeastSmoothPixelsPerUnit = 50;

    public static Picture Of(Bounds area, float pixelsPerUnit, Color background)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * pixelsPerUnit), Vector2.One);
        var longest = Math.Max(size.X, size.Y);
        if (longest > Offscreen.LongestSide)
            throw new ToolException($"The picture would be {size.X} x {size.Y} pixels. Try a smaller --zoom.");
        var isDoubled = pixelsPerUnit < LeastSmoothPixelsPerUnit && 2 * longest <= Offscreen.LongestSide;
        var view = new View(area.Center, size.Y / pixelsPerUnit / 2, isDoubled ? 2 * size : size);
        var list = new DrawList();
        World.Current.Draw(list, view, LayerMask.All, background);
        var picture = Offscreen.Draw(list);
        return isDoubled ? picture.Halved() : picture;
    }

    /// <summary>What the world's renderers really draw on now, which can be much less than their bounds.</summary>
    public static Bounds Covered()
    {
        var reach = Around(Scene.FindAll<Renderer>()
            .Where(renderer => renderer.IsLive && renderer is not ScreenRenderer)
            .SelectMany(renderer => new[] { renderer.Bounds.Min, renderer.Bounds.Max }));
        var view = new View(reach.Center, Math.Max(reach.Extents.X, reach.Extents.Y) + 1, new(Offscreen.LongestSide));
        var list = new DrawList();
        World.Current.Draw(list, view, LayerMask.All, Color.Clear);
        return Around(list.Vertices.ToArray()
            .Select(vertex => view.ScreenToWorld(vertex.Position with { Y = view.ScreenSize.Y - vertex.Position.Y })));
    }

    static Bounds Around(IEnumerable<Vector2> points) => points
        .Select(point => new Bounds(point, point))
        .DefaultIfEmpty(Bounds.Around(Vector2.Zero, Vector2.One))
        .Aggregate((all, next) => all.Including(next));
}
