namespace Pelko.Platform.Services;

/// <summary>Fetches a small document that steers the game, and so must not be open to tampering on the way.</summary>
static class SecureDownload
{
    static readonly TimeSpan s_timeLimit = TimeSpan.FromSeconds(5);

    /// <summary>Completes on a later frame, with none after a failure, which is logged.</summary>
    public static void Text(string address, int mostBytes, Action<string?> done)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning("A configured address is not an HTTPS address and is not used.");
            World.Current.Post(() => done(null));
            return;
        }

        var request = WebRequest.Get(uri.AbsoluteUri).Limit(mostBytes);
        var timeLimit = new Timer(_ => request.Abort(), null, s_timeLimit, Timeout.InfiniteTimeSpan);
        request.Completed += _ =>
        {
            timeLimit.Dispose();
            if (!request.Succeeded)
                Log.Warning($"No answer from {uri.Host}: {request.Response.Error}");
            done(request.Succeeded ? request.Text : null);
        };
        request.Send();
    }
}
