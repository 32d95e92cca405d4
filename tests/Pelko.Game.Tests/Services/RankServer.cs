using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelko.Game.Tests.Services;

/// <summary>A leaderboard server on this machine. It gives the queued replies first, and then the usual ones.</summary>
sealed class RankServer : IDisposable
{
    /// <summary>In place of a reply: the head is sent, and the body never follows.</summary>
    public const string Stall = "stall";

    /// <summary>In place of a reply: the status 500.</summary>
    public const string Fault = "fault";

    public const string UserId = "s3cret/id";

    const string RedirectPrefix = "redirect ";

    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> m_clients = [];

    public RankServer()
    {
        m_listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{m_listener.LocalEndpoint}";

    public ConcurrentQueue<string> Replies { get; } = [];

    /// <summary>Each as its method, address, content type and body, with blanks between.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>In place of a reply: the status 307 to that address.</summary>
    public static string Redirect(string address) => RedirectPrefix + address;

    public static string Success(string data) => $$"""{"status":1,"code":0,"message":"","data":{{data}}}""";

    public void Dispose()
    {
        m_listener.Dispose();
        foreach (var client in m_clients)
            client.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            var client = await m_listener.AcceptTcpClientAsync();
            m_clients.Add(client);
            Requests.Enqueue(await Read(new(client.GetStream())));
            var reply = Replies.TryDequeue(out var queued)
                ? queued
                : Success($$"""{"user_id":"{{UserId}}","name":"Me"}""");
            var head = reply.StartsWith(RedirectPrefix)
                ? $"HTTP/1.1 307 Elsewhere\r\nLocation: {reply[RedirectPrefix.Length..]}\r\nContent-Length: 0\r\n"
                : $"HTTP/1.1 {(reply == Fault ? 500 : 200)} Answer\r\nContent-Length: {reply.Length}\r\n";
            var body = reply == Stall || reply.StartsWith(RedirectPrefix) ? "" : reply;
            var answer = $"{head}Connection: close\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer));
        }
    }

    static async Task<string> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ") is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{start[0]} {start[1]} {headers.GetValueOrDefault("Content-Type")} {new string(body)}".TrimEnd();
    }
}
