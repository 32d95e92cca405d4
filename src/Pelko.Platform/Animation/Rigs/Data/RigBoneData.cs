namespace Pelko.Platform.Animation;

public sealed class RigBoneData
{
    public const int None = -1;

    [Setting] public string Name { get; init; } = "";

    [Setting] public int Parent { get; init; } = None;

    /// <summary>Where it turns, in the figure at rest.</summary>
    [Setting] public Vector2 Pivot { get; init; }

    /// <summary>The bone that it turns to follow.</summary>
    [Setting] public int AimsAt { get; init; } = None;
}
