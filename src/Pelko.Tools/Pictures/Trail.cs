namespace Pelko.Tools.Pictures;

/// <summary>The path of the hero's feet over a map, with a cross where it ends.</summary>
sealed class Trail(IReadOnlyList<Vector2> points) : Renderer
{
    const float Width = 0.14f;
    const float CrossReach = 0.7f;

    // Anything longer in one frame is a journey by pipe or door.
    const float LongestStride = 3;

    static readonly Color s_ink = Color.FromBytes(0xff, 0x1f, 0x6b);

    protected override Bounds LocalBounds => Bounds.Of([.. points]).Grown(CrossReach + Width);

    public static void Draw(IReadOnlyList<Vector2> points)
    {
        if (points.Count > 0)
            SceneObject.Create(nameof(Trail)).Add(new Trail(points) { SortingLayer = SortingLayer.Ui });
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            if (Vector2.Distance(from, to) is > 0 and <= LongestStride)
                painter.Line([from, to], Width, s_ink, s_ink);
        }
        foreach (var arm in new Vector2[] { new(CrossReach, CrossReach), new(CrossReach, -CrossReach) })
            painter.Line([points[^1] - arm, points[^1] + arm], 2 * Width, s_ink, s_ink);
    }
}
