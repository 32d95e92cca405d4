namespace Pelko.Game.Core;

/// <summary>An animation that plays once between two others.</summary>
public sealed class AnimationTransition
{
    [Setting(Required = true)] public string from = "";
    [Setting(Required = true)] public string to = "";
    [Setting(Required = true)] public string transition = "";
}
