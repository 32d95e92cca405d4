/*
 * Changes the size of the hero's camera on request, and resizes the backdrop when another virtual
 * camera goes live. OnZoom starts IZoom, which tweens m_camera; OnVirtualCameraActive tweens only
 * the backdrop, over the director's blend. Both keep their tween in m_zoomTweener and kill the one
 * before, so that two never drive the backdrop's size together.
 */
namespace Pelko.Game.Play;

// The size of the player's view, and the changes between it and a level's own cameras.
public sealed partial class CameraMovement
{
    /// <summary>Added to every zoom's ratio, so that the ordinary view is 1.5 times the designed one.</summary>
    const float Widening = 0.5f;

    const float UsualBlendSeconds = 1;
    const float ZoomBackSeconds = 0.25f;
    const float Tolerance = 1e-6f;

    VirtualCamera m_virtualLiveCamera = null!;
    Routine? m_zoomTimer;
    Tween? m_zoomTweener;
    float m_baseSize;
    float m_startSize;
    float m_targetSize;
    bool m_zoomed;
    bool m_firstTime;

    /// <summary>
    /// The tolerance is relative: around a size of 10, a gap of up to 0.00001 counts as equal.
    /// </summary>
    static bool Differ(float a, float b) => Math.Abs(a - b) > Tolerance * Math.Max(Math.Abs(a), Math.Abs(b));

    void OnZoom(float ratio, float time, SceneObject? newTarget)
    {
        m_zoomed = Differ(ratio, 1);
        RestartRoutine(ref m_zoomTimer, IZoom(ratio, time, newTarget));
    }

    IEnumerator<Wait> IZoom(float ratio, float time, SceneObject? newTarget)
    {
        yield return Wait.Until(() => m_ObjPlayerController is not null);
        Follow(newTarget ?? m_ObjPlayerController!.Owner);
        m_zoomTweener?.Kill();
        // From a start size of 5, ratio 1 gives 7.5 and ratio 2 gives 12.5. Repeated zooms don't
        // compound, since m_startSize stays fixed.
        m_targetSize = (ratio + Widening) * m_startSize;
        if (time > 0)
            m_zoomTweener = Tween.Value(this, m_camera.Size, m_targetSize, time, SetSize).Linear();
        else
            SetSize(m_targetSize);
    }

    void SetSize(float size)
    {
        m_camera.Size = size;
        // Under a level's own camera the sky must go on filling that camera's view.
        UpdateParallax(m_virtualLiveCamera.Size);
    }

    void OnUpdateBlendTime(float time) => m_brain.BlendSeconds = time;

    void OnVirtualCameraActive(VirtualCamera to, VirtualCamera? from)
    {
        // The first report is dropped; OnCreate has already made m_camera the live one.
        if (!m_firstTime)
        {
            m_firstTime = true;
            return;
        }
        m_virtualLiveCamera = to;
        m_zoomTweener?.Kill();
        var (goal, isPlayers) = (to.Size, to == m_camera);
        // On a cut there is no duration to tween over, so the backdrop takes the new size at once.
        if (!m_brain.IsBlending)
        {
            if (isPlayers)
                m_brain.BlendSeconds = UsualBlendSeconds;
            UpdateParallax(goal);
            return;
        }
        m_zoomTweener = Tween.Value(this, m_currentParallaxSize, goal, m_brain.BlendDuration, UpdateParallax).Linear()
            .OnComplete(() =>
            {
                if (isPlayers && !m_zoomed && Differ(m_targetSize, goal))
                    OnZoom(m_targetSize / goal, ZoomBackSeconds, null);
            });
    }
}
