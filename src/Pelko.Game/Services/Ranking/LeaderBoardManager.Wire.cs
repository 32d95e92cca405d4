using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelko.Game.Services;

public sealed partial class LeaderBoardManager
{
    const string LogPrefix = "=========Leader Board - ";
    const string Mask = "***";

    // A server that stalls has failed.
    const float PatienceSeconds = 30;

    // A user or a verdict is a few lines, and a board of some thousand rows fits its own bound.
    const int MostReplyBytes = 64 << 10;
    const int MostBoardBytes = 1 << 20;

    // The last failure of each call, by the name it starts with, and how often it has come again since.
    readonly Dictionary<string, (string Line, int Repeats)> m_failures = [];

    static string BASE_URL => Outside.Settings.LeaderboardAddress.TrimEnd('/');

    // The user's id is the only credential, so it never crosses a network in the clear.
    static bool HasSafeAddress()
    {
        var safe = Uri.TryCreate(BASE_URL, UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
        if (!safe && BASE_URL != "")
            Log.Warning($"{LogPrefix}The setting leaderboardAddress is not HTTPS, nor HTTP on this machine; unused.");
        return safe;
    }

    static string AddressOf(string path) =>
        $"{BASE_URL}{path}?package_name={Uri.EscapeDataString(Outside.Device.AppId)}";

    WebRequest Post<T>(string call, string path, T body) =>
        Send(call, WebRequest.PostJson(AddressOf(path), JsonSerializer.Serialize(body)).Limit(MostReplyBytes));

    WebRequest Send(string call, WebRequest request)
    {
        if (!m_failures.ContainsKey(call))
            Log.Info($"{LogPrefix}Start {call}...");
        After(Wait.RealSeconds(PatienceSeconds), request.TimeOut);
        return request.Send();
    }

    static bool IsEmptyReply(WebRequest request) => request.Succeeded && request.Text == "";

    static ResponseInfo<T>? Accepted<T>(WebRequest request) =>
        request.Succeeded && Parse<ResponseInfo<T>>(request.Text) is { status: 1, code: 0 } reply ? reply : null;

    static T? Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Logs what a call came to. A failure that comes again alike, as a retry meets a server that keeps answering
    /// garbage, is counted in place of logged, and the count is told when the call comes to something else.
    /// </summary>
    void Report(string call, WebRequest request, bool failed)
    {
        var outcome = request.Succeeded ? $"result::{request.Text}" : $"error::{request.Response.Error}";
        if (m_user is { user_id.Length: > 0 })
            outcome = outcome.Replace(m_user.user_id, Mask);
        var line = $"{LogPrefix}{call} {LogText.Excerpt(UserIdValue().Replace(outcome, Mask))}";
        var key = call.ToLowerInvariant();
        if (failed && m_failures.TryGetValue(key, out var last) && last.Line == line)
        {
            m_failures[key] = last with { Repeats = last.Repeats + 1 };
            return;
        }
        if (m_failures.Remove(key, out last) && last.Repeats > 0)
            Log.Info($"{LogPrefix}{call}: the same {last.Repeats} times more.");
        if (failed)
            m_failures[key] = (line, 0);
        Log.Info(line);
    }

    // Also matches a value that a reply breaks off in.
    [GeneratedRegex("""(?<="user_id"\s*:\s*)("(\\.|[^"\\])*"?|[^,}\s]+)""")]
    private static partial Regex UserIdValue();
}
