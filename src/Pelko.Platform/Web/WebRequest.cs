using System.Text;

namespace Pelko.Platform.Web;

/// <summary>One fetch of a file or a web address, or one post. It changes state only on the main thread.</summary>
public sealed class WebRequest : IPending
{
    /// <summary>What an answer may hold unless the request says less: enough for the largest bundle.</summary>
    public const int DefaultMostBytes = 64 << 20;

    readonly CancellationTokenSource m_abort = new();
    volatile bool m_timedOut;
    Task<WebResponse>? m_transfer;
    long m_receivedBytes;
    long m_expectedBytes;

    WebRequest(string url, string? json) => (Url, Json) = (url, json);

    /// <summary>Raised when the queue starts a request, which may be during <see cref="Send"/>.</summary>
    public event Action<WebRequest>? Started;

    public event Action<WebRequest>? Completed;

    public string Url { get; }

    /// <summary>The body of a post; null for a fetch.</summary>
    public string? Json { get; }

    /// <summary>A fetch that names JSON as its content type, as a post does.</summary>
    public bool DeclaresJson { get; private init; }

    /// <summary>An answer that would hold more fails with <see cref="WebErrors.TooLarge"/>.</summary>
    public int MostBytes { get; private set; } = DefaultMostBytes;

    public WebResponse Response { get; private set; } = new(WebResult.InProgress);

    public bool IsDone => Response.Result != WebResult.InProgress;

    public bool Succeeded => Response.Result == WebResult.Success;

    public string Text => Encoding.UTF8.GetString(Response.Data ?? []);

    public long ReceivedBytes => Interlocked.Read(ref m_receivedBytes);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1
        : Interlocked.Read(ref m_expectedBytes) is > 0 and var expected ? (float)ReceivedBytes / expected : 0;

    internal bool HasEnded => m_abort.IsCancellationRequested || m_transfer is { IsCompleted: true };

    public static WebRequest Get(string url) => new(url, null);

    public static WebRequest GetJson(string url) => new(url, null) { DeclaresJson = true };

    public static WebRequest PostJson(string url, string json) => new(url, json);

    public static string UrlOfFile(string path) => "file:///" + string.Join('/', Path.GetFullPath(path)
        .Split(['/', Path.DirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries)
        .Select(part => Uri.EscapeDataString(part).Replace("%3A", ":")));

    public static bool IsRemote(string url) => url.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    /// <summary>Bounds the answer to what its use needs, before the request is sent.</summary>
    public WebRequest Limit(int mostBytes)
    {
        MostBytes = mostBytes;
        return this;
    }

    /// <summary>
    /// Puts the request in the queue. It completes at the start of a later frame: a file's, in the next.
    /// </summary>
    public WebRequest Send()
    {
        World.Current.Web.Add(this);
        return this;
    }

    /// <summary>Makes the request complete with <see cref="WebErrors.Aborted"/>.</summary>
    public void Abort() => m_abort.Cancel();

    /// <summary>Makes the request complete with <see cref="WebErrors.TimedOut"/>, from any thread.</summary>
    public void TimeOut()
    {
        m_timedOut = true;
        m_abort.Cancel();
    }

    /// <summary>For the transport, on any thread.</summary>
    public void ReportProgress(long receivedBytes, long expectedBytes)
    {
        Interlocked.Exchange(ref m_expectedBytes, expectedBytes);
        Interlocked.Exchange(ref m_receivedBytes, receivedBytes);
    }

    internal void Start(IWebTransport transport)
    {
        if (!m_abort.IsCancellationRequested)
            m_transfer = transport.Send(this, m_abort.Token);
        Started?.Invoke(this);
    }

    internal void Finish()
    {
        Response = m_abort.IsCancellationRequested
            ? new(WebResult.ConnectionError, m_timedOut ? WebErrors.TimedOut : WebErrors.Aborted)
            : m_transfer!.IsCompletedSuccessfully ? m_transfer.Result
            : new(WebResult.ConnectionError, m_transfer.Exception?.GetBaseException().Message ?? WebErrors.Aborted);
        Completed?.Invoke(this);
    }
}
