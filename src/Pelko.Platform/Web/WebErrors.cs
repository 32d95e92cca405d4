/*
 * Fixed texts for the error of a response, set by the requests and the transport.
 */
namespace Pelko.Platform.Web;

/// <summary>The error texts that callers tell apart.</summary>
public static class WebErrors
{
    public const string Aborted = "Request aborted";
    public const string TimedOut = "Request timeout";
    public const string MalformedUrl = "Malformed URL";
    public const string UnsupportedProtocol = "Unsupported Protocol";
    public const string TooLarge = "The answer is larger than the request allows";
    /// <summary>
    /// Only the start of the error: the transport appends the status and the target server.
    /// </summary>
    public const string Redirected = "Redirect not followed";
    public const string BadCertificate = "Destination host has an erroneous SSL certificate";
}
