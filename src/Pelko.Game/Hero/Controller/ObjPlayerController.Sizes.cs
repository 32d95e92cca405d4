namespace Pelko.Game.Hero;

// The giant of a potion, and the enlarged hero of a resize doorway.
public sealed partial class ObjPlayerController
{
    const float GiantScale = 4;
    const float GiantResizeSeconds = 0.3f;
    const float GiantWarningSeconds = 1;
    const float GiantWarningShrink = 0.5f;
    const float EnlargedScale = 1.65f;
    const float DoorwayResizeSeconds = 0.5f;

    /// <summary>Lowers the drawing over the collider's rounded rim, on to the ground.</summary>
    const float NormalRigOffset = -0.05f;

    [Setting] float m_cameraZoomTime = 2;
    [Setting] float m_cameraZoomRatio = 1.7f;

    /// <summary>The box with which the giant breaks blocks.</summary>
    [Setting(Required = true)] BoxCollider m_blockDestroy = null!;

    bool m_isX4Size;
    bool m_isX2Size;
    Routine? m_startChangingSizeCoroutine;
    Tween? m_resizing;

    /// <summary>He is a giant.</summary>
    public bool X4SizeActive => m_isX4Size;

    /// <summary>A doorway has enlarged him. That outlasts being a giant.</summary>
    public bool X2SizeActive => m_isX2Size;

    /// <summary>The value that goes with his present size.</summary>
    public float BySize(float normal, float enlarged, float giant) =>
        m_isX4Size ? giant : m_isX2Size ? enlarged : normal;

    public void ChangeX4Size(float duration)
    {
        SetGiant(true);
        RestartRoutine(ref m_startChangingSizeCoroutine, IBeGiant(duration));
    }

    public void ChangingToX2Size() => PassDoorway(enlarged: true);

    public void ChangingToNormal() => PassDoorway(enlarged: false);

    void PassDoorway(bool enlarged)
    {
        if (m_isX4Size)
            return;
        m_isX2Size = enlarged;
        Resize(enlarged ? EnlargedScale : 1, DoorwayResizeSeconds).OnComplete(m_view.SetPelkoCopterHatPos);
    }

    IEnumerator<Wait> IBeGiant(float duration)
    {
        Resize(GiantScale, GiantResizeSeconds).OnComplete(m_view.SetPelkoCopterHatPos);
        GameController.OnActiveBigSize(duration);
        yield return Wait.Seconds(duration - GiantWarningSeconds);

        TweenSize(Owner.LocalScale.Y - GiantWarningShrink, GiantWarningSeconds / 2)
            .Looped(LoopKind.Yoyo, 2)
            .OnComplete(m_view.SetPelkoCopterHatPos);
        yield return Wait.Seconds(GiantWarningSeconds);

        RestoreGravity();
        GameController.OnDeactiveBigSize();
        var shrinking = m_isX2Size ? Resize(EnlargedScale, DoorwayResizeSeconds) : Resize(1, GiantResizeSeconds);
        shrinking.OnComplete(() => SetGiant(false));
    }

    void SetGiant(bool giant)
    {
        m_isX4Size = giant;
        m_blockDestroy.Owner.SetActive(giant);
        m_view.SetPelkoCopterHatPos();
    }

    Tween Resize(float scale, float seconds)
    {
        var isLarge = scale > 1;
        m_view.SetRigOffset(0, isLarge ? 0 : NormalRigOffset, seconds);
        GameController.ZoomCamera(isLarge ? m_cameraZoomRatio : 1, m_cameraZoomTime, null);
        return TweenSize(scale, seconds);
    }

    // The last change is called off, or the end of one giant's time would also end the next one's.
    Tween TweenSize(float scale, float seconds)
    {
        m_resizing?.Kill();
        return m_resizing = Owner.TweenScale(scale, seconds);
    }
}
