namespace Pelko.Game.Core;

public sealed class StateNameToAnimationReference
{
    [Setting(Required = true)] public string stateName = "";

    /// <summary>One is picked at random; with none, the track fades out.</summary>
    [Setting] public string[] animations = [];
    [Setting] public bool loop;
}
