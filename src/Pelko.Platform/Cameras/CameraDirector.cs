namespace Pelko.Platform.Cameras;

/// <summary>Moves the camera on its object to the winning virtual camera, blending from one to the next.</summary>
public sealed class CameraDirector : Component
{
    Shot m_shown;
    Shot m_blendStart;
    VirtualCamera? m_leaving;
    float m_blendElapsed;

    /// <summary>How long the next blend takes, in game seconds; 0 cuts.</summary>
    [Setting] public float BlendSeconds { get; set; } = 1;

    /// <summary>Blends at an even speed, without easing in and out.</summary>
    [Setting] public bool BlendsLinearly { get; set; }

    /// <summary>Raised with the new camera and the one before it, if any, when the blend to it has begun.</summary>
    public Signal<VirtualCamera, VirtualCamera?> WentLive { get; } = new();

    public VirtualCamera? Live { get; private set; }

    /// <summary>The whole length of the blend begun last; 0 for a cut.</summary>
    public float BlendDuration { get; private set; }

    public bool IsBlending => m_blendElapsed < BlendDuration;

    protected override void OnEnable() => World.Current.Cameras.Directors.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Directors.Remove(this);

    internal void Show(VirtualCamera camera)
    {
        if (camera != Live)
            SwitchTo(camera);
        m_blendElapsed += Clock.Delta;
        m_shown = IsBlending ? Blend(camera.Aim()) : camera.Aim();
        (Position, Owner.Rotation) = (m_shown.Center, m_shown.Rotation);
        Get<Camera>()?.Size = m_shown.Size;
    }

    void SwitchTo(VirtualCamera camera)
    {
        var previous = Live;
        // A blend that interrupts another starts from what is on the screen.
        m_leaving = IsBlending ? null : previous;
        (Live, m_blendStart, m_blendElapsed) = (camera, m_shown, 0);
        BlendDuration = previous is null ? 0 : BlendSeconds;
        try
        {
            WentLive.Raise(camera, previous);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    Shot Blend(Shot goal)
    {
        if (m_leaving.Exists())
            m_blendStart = m_leaving.Aim();
        var share = m_blendElapsed / BlendDuration;
        return Shot.Lerp(m_blendStart, goal, BlendsLinearly ? share : share * share * (3 - 2 * share));
    }
}
