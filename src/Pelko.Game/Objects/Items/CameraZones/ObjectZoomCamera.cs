namespace Pelko.Game.Objects;

/// <summary>A zone that widens or narrows the view while the hero is in it.</summary>
public sealed class ObjectZoomCamera : HeroZone
{
    [Setting] float m_ratio = 1.5f;
    [Setting] float m_time = 2;

    protected override void OnHeroEnter() => GameController.ZoomCamera(m_ratio, m_time, null);

    protected override void OnHeroLeave() => GameController.ZoomCamera(1, m_time, null);
}
