namespace Pelko.Game.Objects;

/// <summary>Makes the thin floors that bodies pass from below and stand on from above.</summary>
static class OneWayStrip
{
    const float Thickness = 0.05f;
    const float SurfaceArc = 160;

    /// <summary>A strip whose top is the level edge with that middle, in the world.</summary>
    public static void AddLevel(SceneObject parent, Vector2 middle, float width)
    {
        var strip = Create("Platform-Child", parent, Tags.Platform, Layer.Named("ground"));
        strip.Position = middle + Vector2.Down * (Thickness / 2);
        strip.Add(new OneWayEffector { SurfaceArc = SurfaceArc });
        strip.Add(new BoxCollider { Size = new(width, Thickness) });
    }

    /// <summary>A strip along an edge of a shape, which it takes its tag and layer from.</summary>
    public static void AddEdge(SceneObject parent, SceneObject shape, ShapePlatformSingle edge, LayerMask mask)
    {
        var strip = Create("platform", parent, shape.Tag, shape.Layer);
        strip.Add(new OneWayEffector { SurfaceArc = SurfaceArc, RotationalOffset = edge.Deg, Mask = mask });
        strip.Add(new EdgeCollider { Points = edge.Points });
    }

    static SceneObject Create(string name, SceneObject parent, string tag, Layer layer)
    {
        var strip = SceneObject.Create(name, parent);
        (strip.Tag, strip.Layer) = (tag, layer);
        return strip;
    }
}
