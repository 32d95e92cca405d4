namespace Pelko.Game.Objects;

/// <summary>Ground whose slopes the hero slides down.</summary>
public sealed class ObjPlatformSlide : Component
{
    [Setting] public bool Slide { get; init; }
}
