namespace Pelko.Platform.Services;

/// <summary>Fetches a small document that steers the game, and so must not be open to tampering on the way.</summary>
static class SecureDownload
{
    static readonly TimeSpan s_timeLimit = TimeSpan.FromSeconds(5);

    /// <summary>Completes on a later frame, with none after a failure, which is logged.</summary>
    /// <param name="setting">The name of the setting that gave the address, for the log.</param>
    public static void Text(string setting, string address, int mostBytes, Action<string?> done)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"The setting {setting} is not an HTTPS address and is not used.");
            World.Current.Post(() => done(null));
            return;
        }

        var request = WebRequest.Get(uri.AbsoluteUri).Limit(mostBytes);
        var timeLimit = new Timer(_ => request.TimeOut(), null, s_timeLimit, Timeout.InfiniteTimeSpan);
        request.Completed += _ =>
        {
            timeLimit.Dispose();
            if (request.Response.Result == WebResult.ProtocolError)
                Log.Warning($"{uri.Host} refused the request from {setting}: {request.Response.Error}");
            else if (!request.Succeeded)
                Log.Warning($"No answer from {uri.Host} for {setting}: {request.Response.Error}");
            done(request.Succeeded ? request.Text : null);
        };
        request.Send();
    }
}
