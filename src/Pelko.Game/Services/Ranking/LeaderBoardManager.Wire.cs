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

    void Report(string call, WebRequest request)
    {
        var outcome = request.Succeeded ? $"result::{request.Text}" : $"error::{request.Response.Error}";
        if (m_user is { user_id.Length: > 0 })
            outcome = outcome.Replace(m_user.user_id, Mask);
        Log.Info($"{LogPrefix}{call} {LogText.Excerpt(UserIdValue().Replace(outcome, Mask))}");
    }

    // Also matches a value that a reply breaks off in.
    [GeneratedRegex("""(?<="user_id"\s*:\s*)("(\\.|[^"\\])*"?|[^,}\s]+)""")]
    private static partial Regex UserIdValue();
}
