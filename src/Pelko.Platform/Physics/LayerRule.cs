namespace Pelko.Platform.Physics;

/// <summary>One row of the <see cref="CollisionMatrix"/>: a layer and those that it passes through.</summary>
public sealed class LayerRule
{
    [Setting(Required = true)] public Layer Layer { get; init; }

    [Setting(Required = true)] public LayerMask Others { get; init; }
}
