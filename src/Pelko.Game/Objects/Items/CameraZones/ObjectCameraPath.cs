/*
 * Turns its virtual camera on when the hero enters and off when he leaves. Zoom events are heard
 * in both states, so the camera's size is kept up to date while it is off.
 */
namespace Pelko.Game.Objects;

/// <summary>A zone in which a camera of its own follows the hero.</summary>
public sealed class ObjectCameraPath : HeroZone
{
    /// <summary>As the player's own view is widened.</summary>
    const float Widening = 1.5f;

    [Setting(Required = true)] VirtualCamera m_virtualCamera = null!;

    float m_virtualCameraBase;
    Tween? m_tweenZoom;

    protected override void OnCreate()
    {
        m_virtualCamera.Owner.SetActive(false);
        // A size set to 6 makes both the camera and the base 9; a ratio of 2 then aims at 18, and
        // a ratio of 1 returns to 9.
        m_virtualCameraBase = m_virtualCamera.Size *= Widening;
        Listen(GameController.zoomCameraEvent, OnZoom);
    }

    protected override void OnStart() => m_virtualCamera.Follow = Scene.Find<ObjPlayerController>()?.Owner;

    protected override void OnHeroEnter() => m_virtualCamera.Owner.SetActive(true);

    protected override void OnHeroLeave() => m_virtualCamera.Owner.SetActive(false);

    void OnZoom(float ratio, float time, SceneObject? newTarget)
    {
        // Without this, two tweens would write the size at once.
        m_tweenZoom?.Kill();
        m_tweenZoom = Tween
            .Value(this, m_virtualCamera.Size, m_virtualCameraBase * ratio, time, size => m_virtualCamera.Size = size)
            .Linear();
    }
}
