namespace Pelko.Platform.Physics;

/// <summary>Which layers meet. Any two do, unless one of them is listed as passing through the other.</summary>
public sealed class CollisionMatrix : IAsset
{
    public const string Key = "physics";

    LayerMask[]? m_passes;

    [Setting] public LayerRule[] Layers { get; init; } = [];

    public bool Meet(Layer first, Layer second) => !(m_passes ??= Tabulate())[first.Index].Contains(second);

    LayerMask[] Tabulate()
    {
        var passes = new LayerMask[Layer.Most];
        foreach (var rule in Layers)
        {
            var layer = Layer.Named(rule.Name);
            foreach (var other in rule.PassesThrough.Select(Layer.Named))
            {
                passes[layer.Index] = passes[layer.Index].With(other);
                passes[other.Index] = passes[other.Index].With(layer);
            }
        }
        return passes;
    }
}
