namespace Pelko.Platform.Web;

/// <summary>The running world's web requests: a limited number are active, and the rest wait in order.</summary>
public sealed class WebQueue
{
    public const int MostActive = 500;

    readonly IWebTransport m_transport;
    readonly Queue<WebRequest> m_waiting = [];
    readonly List<WebRequest> m_active = [];

    internal WebQueue(IWebTransport transport) => m_transport = transport;

    /// <summary>For a caller that cannot wait for the next frame: sleeps, then completes whatever has ended.</summary>
    public static void Poll(int sleepMilliseconds)
    {
        Thread.Sleep(sleepMilliseconds);
        World.Current.Web.Update();
    }

    internal void Add(WebRequest request)
    {
        m_waiting.Enqueue(request);
        StartWaiting();
    }

    internal void Update()
    {
        if (m_active.Count == 0)
            return;
        var ended = m_active.FindAll(static request => request.HasEnded);
        m_active.RemoveAll(ended.Contains);
        StartWaiting();
        foreach (var request in ended)
        {
            try
            {
                request.Finish();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, request);
            }
        }
    }

    internal void AbortAll() => m_active.ForEach(static request => request.Abort());

    void StartWaiting()
    {
        while (m_active.Count < MostActive && m_waiting.TryDequeue(out var request))
        {
            m_active.Add(request);
            request.Start(m_transport);
        }
    }
}
