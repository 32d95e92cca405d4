using System.Net.Http.Headers;
using System.Security.Authentication;

namespace Pelko.Platform.Web;

/// <summary>
/// Files and HTTP. A file is read at once, so that its request takes the same frames on every machine.
/// </summary>
public sealed class WebTransport : IWebTransport
{
    const int ChunkBytes = 16 << 10;

    static readonly Lazy<HttpClient> s_client = new(() => new());

    public Task<WebResponse> Send(WebRequest request, CancellationToken aborted)
    {
        if (Path.IsPathFullyQualified(request.Url) && request.Json is null)
            return Task.FromResult(ReadFile(request, request.Url));
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address))
            return Task.FromResult(Failure(WebErrors.MalformedUrl));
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
        using var message = new HttpRequestMessage(request.Json is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Json is not null || request.DeclaresJson)
            message.Content = new StringContent(request.Json ?? "", new MediaTypeHeaderValue("application/json"));
        try
        {
            using var answer =
                await s_client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, aborted);
            var status = (int)answer.StatusCode;
            if (await Receive(request, answer.Content, aborted) is not { } data)
                return new(WebResult.DataError, WebErrors.TooLarge, status);
            return answer.IsSuccessStatusCode
                ? new(WebResult.Success, "", status, data)
                : new(WebResult.ProtocolError, $"HTTP {status} {answer.ReasonPhrase}", status, data);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            var isUntrusted = exception.InnerException is AuthenticationException;
            return Failure(isUntrusted ? WebErrors.BadCertificate : exception.Message);
        }
        catch (OperationCanceledException)
        {
            return Failure(aborted.IsCancellationRequested ? WebErrors.Aborted : WebErrors.TimedOut);
        }
    }

    static async Task<byte[]?> Receive(WebRequest request, HttpContent content, CancellationToken aborted)
    {
        if (content.Headers.ContentLength > request.MostBytes)
            return null;
        await using var body = await content.ReadAsStreamAsync(aborted);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, aborted) is > 0 and var count)
        {
            if (received.Length + count > request.MostBytes)
                return null;
            received.Write(chunk, 0, count);
            request.ReportProgress(received.Length, content.Headers.ContentLength ?? 0);
        }
        return received.ToArray();
    }
}
