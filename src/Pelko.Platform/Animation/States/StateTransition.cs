namespace Pelko.Platform.Animation;

public sealed class StateTransition
{
    /// <summary>The states that it leads out of; "*" is any.</summary>
    [Setting] public string[] From { get; init; } = ["*"];

    [Setting(Required = true)] public string To { get; init; } = "";

    /// <summary>All must hold.</summary>
    [Setting] public StateCondition[] When { get; init; } = [];

    /// <summary>The game seconds that the state must have lasted.</summary>
    [Setting] public float After { get; init; }
}
