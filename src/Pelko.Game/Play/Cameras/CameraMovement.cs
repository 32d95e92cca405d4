/*
 * Moves a follow target towards the hero on each step and puts the sound listener on him. OnCreate
 * sets the sizes and the live camera before it listens to events, because their handlers read
 * them. OnStart readies the backdrop's layers and waits for the hero; until he is found, target is
 * empty and OnStep does nothing. The height to head for is m_targetY, shared by OnStep and the
 * events that move it.
 */
namespace Pelko.Game.Play;

/// <summary>The game screen's camera: it follows the hero, zooms, shakes and carries the backdrop along.</summary>
public sealed partial class CameraMovement : Component
{
    /// <summary>A rise is followed only from this height on; a fall is followed at once.</summary>
    const float FollowedRise = 4;

    const float RunModeLead = 4;
    const float ReviveSeconds = 0.5f;
    const float ShakeSeconds = 0.2f;
    const float ShakeDegrees = 1;
    const float ShakesPerSecond = 30;

    [Setting] float m_scale = 1;
    [Setting] float m_smoothTime = 0.2f;
    [Setting(Required = true)] SceneObject m_cameraFollowTarget = null!;
    [Setting(Required = true)] VirtualCamera m_camera = null!;

    /// <summary>Goes with the hero, since many sounds carry less far than the view is wide.</summary>
    [Setting(Required = true)] SoundListener m_listener = null!;

    Camera m_realCamera = null!;
    CameraDirector m_brain = null!;
    ObjPlayerView? m_ObjPlayerController;
    SceneObject? target;
    Vector2 velocity;
    float m_targetY;

    protected override void OnCreate()
    {
        m_realCamera = Get<Camera>()!;
        m_brain = Get<CameraDirector>()!;
        m_brain.BlendsLinearly = true;
        m_virtualLiveCamera = m_camera;
        // Read before any zoom alters m_camera.Size, since it is the yardstick for the backdrop's
        // fit and the follow delay.
        m_baseSize = m_currentParallaxSize = m_camera.Size;
        m_startSize = m_baseSize * m_scale;
        m_parallaxes = m_background.GetAllInChildren<BackgroundParallax>();

        Listen(m_brain.WentLive, OnVirtualCameraActive);
        Listen(GameController.zoomCameraEvent, OnZoom);
        Listen(GameController.shakeCameraEvent, OnShake);
        Listen(GameController.updateTargetYCameraEvent, OnUpdateTargetY);
        Listen(GameController.updateRevivalCameraEvent, OnUpdateTarget);
        Listen(GameController.changeBackgroundEvent, OnChangeBackground);
        Listen(GameController.updateBlendTimeEvent, OnUpdateBlendTime);
    }

    protected override void OnStart()
    {
        m_parallaxes.ForEach(layer => layer.Init(Position));
        StartRoutine(IFindHero());
    }

    protected override void OnStep()
    {
        if (!target.Exists())
            return;
        var (x, y) = (target.Position.X, target.Position.Y);
        // From a held height of 0, a hero at 3.9 changes nothing and one at 4 makes it 4; back at
        // 3.5 it drops to 3.5.
        if (y < m_targetY || y - m_targetY >= FollowedRise)
            m_targetY = y;
        if (MainModel.PlayMode == PlayMode.Run)
            x += RunModeLead;

        // A wider view follows more lazily.
        var seconds = m_camera.Size / m_baseSize * m_smoothTime;
        m_cameraFollowTarget.Position =
            m_cameraFollowTarget.Position.DampedTowards(new(x, m_targetY), ref velocity, seconds, Clock.Delta);
        m_listener.Position = target.Position;
    }

    IEnumerator<Wait> IFindHero()
    {
        // The condition itself stores the hero, which also releases an IZoom that waits for the
        // same field.
        yield return Wait.Until(() => (m_ObjPlayerController = Scene.Find<ObjPlayerView>()) is not null);
        var hero = m_ObjPlayerController!.Owner;
        Follow(hero);
        m_targetY = hero.Position.Y;
        m_cameraFollowTarget.Position = hero.Position;
        m_camera.Cut();
        // OnZoom sets m_zoomed at once, so a zoom to another ratio requested during the wait is
        // kept, not replaced by the ordinary view.
        if (!m_zoomed)
            OnZoom(1, 0, null);
    }

    void Follow(SceneObject subject) => target = m_camera.KeptInView = subject;

    void OnUpdateTargetY(float y) => m_targetY = y;

    void OnUpdateTarget(Vector2 position)
    {
        m_targetY = position.Y;
        After(Wait.Seconds(ReviveSeconds), GameController.BuffHeart);
    }

    void OnShake()
    {
        var view = m_camera.Owner;
        // Ends a shake still running, whose OnKill handler levels the view before the new one
        // starts.
        view.KillTweens();
        view.ShakeRotation(ShakeDegrees, ShakeSeconds, ShakesPerSecond).OnKill(() => view.LocalRotation = 0);
    }
}
