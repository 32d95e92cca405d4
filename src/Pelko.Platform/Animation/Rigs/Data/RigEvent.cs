namespace Pelko.Platform.Animation;

public sealed class RigEvent
{
    [Setting] public string Name { get; init; } = "";

    /// <summary>The share of the animation's length at which it fires.</summary>
    [Setting] public float At { get; init; }
}
