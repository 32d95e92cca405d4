namespace Pelko.Platform.Animation;

public sealed class StateLayer
{
    /// <summary>The layer starts in the first.</summary>
    [Setting(Required = true)] public string[] States { get; init; } = [];

    /// <summary>The first that is open is taken.</summary>
    [Setting] public StateTransition[] Transitions { get; init; } = [];
}
