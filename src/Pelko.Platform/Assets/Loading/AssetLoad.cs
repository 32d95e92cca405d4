namespace Pelko.Platform.Assets;

/// <summary>
/// A load under way. It takes a fixed number of frames, and longer only while its bundle is on the web.
/// </summary>
public abstract class AssetLoad : IPending
{
    public const int Frames = 2;

    readonly long m_dueFrame = Clock.Frame + Frames;
    readonly BundleOrder? m_order;

    private protected AssetLoad(BundleOrder? order) => m_order = order;

    public bool IsDone { get; private protected set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : m_order?.Progress?.Invoke() ?? 0;

    internal bool IsDue => Clock.Frame >= m_dueFrame && m_order is not { IsDone: false };

    internal void Finish()
    {
        if (IsDone)
            return;
        m_order?.WaitUntilDone();
        Deliver();
    }

    private protected abstract void Deliver();
}
