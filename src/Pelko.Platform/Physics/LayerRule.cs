namespace Pelko.Platform.Physics;

/// <summary>One row of the <see cref="CollisionMatrix"/>.</summary>
public sealed class LayerRule
{
    [Setting(Required = true)] public string Name { get; init; } = "";

    [Setting] public string[] PassesThrough { get; init; } = [];
}
