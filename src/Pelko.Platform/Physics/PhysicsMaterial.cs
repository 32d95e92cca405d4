namespace Pelko.Platform.Physics;

/// <summary>
/// How a solid grips and bounces. A pair has the geometric mean of its frictions and the greater bounce.
/// </summary>
public sealed class PhysicsMaterial : IAsset
{
    internal static PhysicsMaterial Plain { get; } = new();

    [Setting] public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it rebounds.</summary>
    [Setting] public float Bounce { get; init; }
}
