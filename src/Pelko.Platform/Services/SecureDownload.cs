namespace Pelko.Platform.Services;

/// <summary>Fetches a small document that steers the game, and so must not be open to tampering on the way.</summary>
static class SecureDownload
{
    const int MostBytes = 1 << 20;

    static readonly TimeSpan s_timeLimit = TimeSpan.FromSeconds(5);

    /// <summary>Completes on a later frame, with none after a failure, which is logged.</summary>
    public static void Text(string address, Action<string?> done)
    {
        var world = World.Current;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning("A configured address is not an HTTPS address and is not used.");
            world.Post(() => done(null));
            return;
        }
        Fetch(uri).ContinueWith(download => world.Post(() =>
        {
            if (!download.IsCompletedSuccessfully)
                Log.Warning($"No answer from {uri.Host}: {download.Exception?.InnerException?.Message ?? "timed out"}");
            done(download.IsCompletedSuccessfully ? download.Result : null);
        }));
    }

    static async Task<string> Fetch(Uri uri)
    {
        using var client = new HttpClient { Timeout = s_timeLimit, MaxResponseContentBufferSize = MostBytes };
        return await client.GetStringAsync(uri).ConfigureAwait(false);
    }
}
