/*
 * Sends the web request for a bundle and watches it for stalls. Start hooks the resource up to its
 * order, and BeginOperation resolves the address and sends; a retry enters at BeginOperation
 * again. While a request runs, WatchForStall is called on each update, or by WaitForCompletion on
 * each poll, and aborts it when no new bytes come for too long. The outcome arrives in
 * OnRequestCompleted.
 */
namespace EncryptedAsset.Runtime;

public sealed partial class EncryptedBundleResource
{
    const int k_WaitForWebRequestMainThreadSleep = 1;

    // One long frame must not look like a stalled transfer.
    const int LeastStalledFrames = 5;

    readonly BundleOrder m_ProvideHandle;
    readonly BundleOptions? m_Options;
    string m_TransformedInternalId = "";
    WebRequest? m_RequestOperation;
    bool m_Completed;
    long m_LastDownloadedByteCount;
    float m_TimeoutTimer;
    int m_TimeoutOverFrames;

    internal EncryptedBundleResource(BundleOrder order) =>
        (m_ProvideHandle, m_Options) = (order, order.Location.Options);

    enum LoadType
    {
        None = 0,
        Web = 2,
    }

    /// <summary>
    /// The timer runs from the last new byte, not from the start, so a slow but steady download
    /// does not time out. A Timeout of 0 turns the limit off.
    /// </summary>
    bool HasTimedOut => m_Options is { Timeout: > 0 and var timeout } && m_TimeoutTimer >= timeout
        && m_TimeoutOverFrames > LeastStalledFrames;

    internal void Start()
    {
        // Reads the field at each call, and so follows the new request that a retry puts there.
        m_ProvideHandle.Progress = () => m_RequestOperation?.Progress ?? 0;
        m_ProvideHandle.Status = () => new(m_Options?.Size ?? 0, m_RequestOperation?.ReceivedBytes ?? 0, m_Completed);
        m_ProvideHandle.WaitForCompletion = WaitForCompletion;
        BeginOperation();
    }

    void BeginOperation()
    {
        // Fails only when there are no options, so the handlers of a sent request can rely on
        // m_Options.
        if (ResolvePath() == LoadType.None)
        {
            Fail($"Invalid path in EncryptedBundleProvider: '{m_TransformedInternalId}'.");
            return;
        }
        m_RequestOperation = WebRequest.Get(m_TransformedInternalId);
        m_RequestOperation.Started += OnRequestStarted;
        m_RequestOperation.Completed += OnRequestCompleted;
        m_RequestOperation.Send();
    }

    LoadType ResolvePath()
    {
        m_TransformedInternalId = m_ProvideHandle.Address;
        if (m_Options is null)
            return LoadType.None;
        if (m_Options.LocalByWebRequest && !WebRequest.IsRemote(m_TransformedInternalId))
            m_TransformedInternalId = WebRequest.UrlOfFile(m_TransformedInternalId);
        return LoadType.Web;
    }

    void OnRequestStarted(WebRequest request)
    {
        // Clears what a stalled attempt left behind, so that a retry gets the full time.
        NoteProgress(0);
        if (m_Options is { Timeout: > 0 })
            m_ProvideHandle.Updated += WatchForStall;
    }

    void NoteProgress(long bytes) => (m_LastDownloadedByteCount, m_TimeoutTimer, m_TimeoutOverFrames) = (bytes, 0, 0);

    void WatchForStall(float seconds)
    {
        if (m_RequestOperation is not { IsDone: false } request)
            return;
        if (request.ReceivedBytes != m_LastDownloadedByteCount)
        {
            NoteProgress(request.ReceivedBytes);
            return;
        }
        m_TimeoutTimer += seconds;
        if (HasTimedOut)
            request.Abort();
        // Counted after the test, so the abort comes at the seventh stalled call at the earliest.
        m_TimeoutOverFrames++;
    }

    /// <summary>
    /// No frames pass during the wait, so each poll counts as one: a silent server cannot freeze the game.
    /// </summary>
    bool WaitForCompletion()
    {
        // Waits for this one request. If it fails and a retry takes its place, the loop ends and
        // the result is false, as m_Completed is not yet set.
        var attempt = m_RequestOperation;
        while (attempt is { IsDone: false })
        {
            WatchForStall((float)TimeSpan.FromMilliseconds(k_WaitForWebRequestMainThreadSleep).TotalSeconds);
            WebQueue.Poll(k_WaitForWebRequestMainThreadSleep);
        }
        GetAssetBundle();
        return m_Completed;
    }
}
