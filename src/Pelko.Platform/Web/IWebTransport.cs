namespace Pelko.Platform.Web;

/// <summary>Carries requests out. A failure is a response too, never an exception.</summary>
public interface IWebTransport
{
    Task<WebResponse> Send(WebRequest request, CancellationToken aborted);
}
