namespace Pelko.Platform.Physics;

/// <summary>Which layers meet. Any two do, unless one of them is listed as passing through the other.</summary>
public sealed class CollisionMatrix : IAsset
{
    public const string Key = "physics";

    LayerMask[]? m_passes;

    /// <summary>The names that content may use.</summary>
    [Setting] public string[] Layers { get; init; } = [];

    [Setting] public LayerRule[] PassThrough { get; init; } = [];

    public bool Meet(Layer first, Layer second)
    {
        m_passes ??= Tabulate();
        return !m_passes[first.Index].Contains(second) && !m_passes[second.Index].Contains(first);
    }

    LayerMask[] Tabulate()
    {
        var passes = new LayerMask[Layer.Most];
        foreach (var rule in PassThrough)
            passes[rule.Layer.Index] = new(passes[rule.Layer.Index].Bits | rule.Others.Bits);
        return passes;
    }
}
