using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelko.Content.Tests.Bundles;

/// <summary>
/// Answers its requests with the given statuses in turn, repeating the last, and serves a file with 200.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>In place of a status: the request is taken and never answered.</summary>
    public const int Silence = 0;

    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> m_clients = [];
    int m_requests;

    public LoopbackServer(byte[] file, params int[] statuses)
    {
        m_listener.Start();
        Task.Run(() => Serve(file, statuses));
    }

    public string Address => $"http://{m_listener.LocalEndpoint}";

    public int Requests => Volatile.Read(ref m_requests);

    public void Dispose()
    {
        m_listener.Dispose();
        foreach (var client in m_clients.ToArray())
            client.Dispose();
    }

    async Task Serve(byte[] file, int[] statuses)
    {
        while (true)
        {
            var client = await m_listener.AcceptTcpClientAsync();
            m_clients.Add(client);
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            var status = statuses[Math.Min(Interlocked.Increment(ref m_requests), statuses.Length) - 1];
            if (status == Silence)
                continue;
            var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {file.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. file]);
        }
    }
}
