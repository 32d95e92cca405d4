namespace Pelko.Game.Objects;

/// <summary>Ground whose slopes the hero slides down.</summary>
public sealed class ObjPlatformSlide : Component
{
    [Setting] bool m_slide;

    public bool Slide => m_slide;
}
