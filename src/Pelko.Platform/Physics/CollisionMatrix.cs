namespace Pelko.Platform.Physics;

/// <summary>Which layers meet. Any two do, unless one of them is listed as passing through the other.</summary>
public sealed class CollisionMatrix : IAsset
{
    public const string Key = "physics";

    LayerMask[]? m_reach;

    /// <summary>The names that content may use.</summary>
    [Setting] public string[] Layers { get; init; } = [];

    [Setting] public LayerRule[] PassThrough { get; init; } = [];

    public bool Meet(Layer first, Layer second) => Reach(first).Contains(second);

    /// <summary>The layers that meet a layer.</summary>
    public LayerMask Reach(Layer layer) => (m_reach ??= Tabulate())[layer.Index];

    LayerMask[] Tabulate()
    {
        var reach = new LayerMask[Layer.Most];
        Array.Fill(reach, LayerMask.All);
        foreach (var rule in PassThrough)
        {
            reach[rule.Layer.Index] = new(reach[rule.Layer.Index].Bits & ~rule.Others.Bits);
            for (var other = 0; other < Layer.Most; other++)
            {
                if ((rule.Others.Bits >> other & 1) != 0)
                    reach[other] = reach[other].Without(rule.Layer);
            }
        }
        return reach;
    }
}
