/*
 * Turns a request into a task that yields a response. Send picks the route: a full path or file
 * address is read before Send returns, while an HTTP address runs on the thread pool in Exchange,
 * which follows redirects and leaves the body to Receive. Expected failures come back as responses
 * with an error text. Progress is reported to the request from whichever thread does the work.
 */
using System.Net.Http.Headers;
using System.Security.Authentication;

namespace Pelko.Platform.Web;

/// <summary>
/// Files and HTTP. A file is read at once, so that its request takes the same frames on every machine.
/// </summary>
public sealed class WebTransport : IWebTransport
{
    const int ChunkBytes = 16 << 10;

    const int MostRedirects = 5;

    // Redirects are followed here, where each is checked.
    static readonly Lazy<HttpClient> s_client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false }));

    public Task<WebResponse> Send(WebRequest request, CancellationToken aborted)
    {
        if (Path.IsPathFullyQualified(request.Url) && request.Json is null)
            return Task.FromResult(ReadFile(request, request.Url));
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address))
            return Task.FromResult(Failure(WebErrors.MalformedUrl));
        // If the token is cancelled before the work starts, the task itself ends as cancelled,
        // without a response; WebRequest.Finish checks its own token first and so never reads that
        // result.
        if (WebRequest.IsRemote(request.Url))
            return Task.Run(() => Exchange(request, address, aborted), aborted);
        return Task.FromResult(address.IsFile && request.Json is null
            ? ReadFile(request, address.LocalPath)
            : Failure(WebErrors.UnsupportedProtocol));
    }

    static WebResponse Failure(string error) => new(WebResult.ConnectionError, error);

    static WebResponse ReadFile(WebRequest request, string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            request.ReportProgress(bytes.Length, bytes.Length);
            return new(WebResult.Success, Data: bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Failure(exception.Message);
        }
    }

    static async Task<WebResponse> Exchange(WebRequest request, Uri address, CancellationToken aborted)
    {
        var method = request.Json is null ? HttpMethod.Get : HttpMethod.Post;
        try
        {
            for (var hop = 0; ; hop++)
            {
                // A message can be sent only once, so each hop builds its own.
                using var message = new HttpRequestMessage(method, address);
                if (method == HttpMethod.Post || request.DeclaresJson)
                {
                    // A fetch that declares JSON sends an empty body, because the content type
                    // header belongs to the content.
                    var body = method == HttpMethod.Post ? request.Json : "";
                    message.Content = new StringContent(body ?? "", new MediaTypeHeaderValue("application/json"));
                }
                // Returns once the headers are in, so that Receive can enforce the size limit
                // while the body is still arriving.
                using var answer =
                    await s_client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, aborted);
                var status = (int)answer.StatusCode;
                // Hops count from 0, so five redirects are followed and a sixth is refused. Status
                // 307 and 308 repeat the method and body; after 301, 302 or 303 a post goes on as
                // a fetch without its JSON.
                if (RedirectOf(answer, address) is { } next)
                {
                    // A request may carry a credential: it goes on only to the server that it was meant for.
                    if (!IsSameServer(next, address) || hop == MostRedirects)
                    {
                        var refusal = $"{WebErrors.Redirected}: HTTP {status} to {next.Scheme}://{next.Authority}";
                        return new(WebResult.ProtocolError, refusal, status);
                    }
                    (address, method) = (next, status is 307 or 308 ? method : HttpMethod.Get);
                    continue;
                }
                // The body is read for error statuses too, so a refusal still carries its data.
                if (await Receive(request, answer.Content, aborted) is not { } data)
                    return new(WebResult.DataError, WebErrors.TooLarge, status);
                return answer.IsSuccessStatusCode
                    ? new(WebResult.Success, "", status, data)
                    : new(WebResult.ProtocolError, $"HTTP {status} {answer.ReasonPhrase}", status, data);
            }
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            var isUntrusted = exception.InnerException is AuthenticationException;
            return Failure(isUntrusted ? WebErrors.BadCertificate : exception.Message);
        }
        catch (OperationCanceledException)
        {
            // Without a cancelled token the client's own timeout has struck. A request's TimeOut
            // cancels the token as well, and Finish then puts the right text in place.
            return Failure(aborted.IsCancellationRequested ? WebErrors.Aborted : WebErrors.TimedOut);
        }
    }

    /// <summary>
    /// A relative location is resolved against the current address. A redirect status without a
    /// location gives null and ends as a protocol error.
    /// </summary>
    static Uri? RedirectOf(HttpResponseMessage answer, Uri address) =>
        (int)answer.StatusCode is 301 or 302 or 303 or 307 or 308 && answer.Headers.Location is { } location
            ? new Uri(address, location)
            : null;

    /// <summary>
    /// Scheme and port count too, so a redirect from http to https on the same host is not
    /// followed.
    /// </summary>
    static bool IsSameServer(Uri next, Uri address) =>
        next.Scheme == address.Scheme && next.Port == address.Port
        && string.Equals(next.IdnHost, address.IdnHost, StringComparison.OrdinalIgnoreCase);

    static async Task<byte[]?> Receive(WebRequest request, HttpContent content, CancellationToken aborted)
    {
        if (content.Headers.ContentLength > request.MostBytes)
            return null;
        await using var body = await content.ReadAsStreamAsync(aborted);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, aborted) is > 0 and var count)
        {
            // The declared length may be missing, so the sum is checked before each write: with a
            // limit of 20000, 16384 bytes pass, but 4000 more make 20384 and end the transfer.
            if (received.Length + count > request.MostBytes)
                return null;
            received.Write(chunk, 0, count);
            // An unknown length is reported as 0, which keeps Progress at 0 until the request is
            // done.
            request.ReportProgress(received.Length, content.Headers.ContentLength ?? 0);
        }
        return received.ToArray();
    }
}
