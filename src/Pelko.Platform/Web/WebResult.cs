namespace Pelko.Platform.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer came, or it broke off.</summary>
    ConnectionError,

    /// <summary>The answer was a refusal, such as "not found".</summary>
    ProtocolError,

    /// <summary>The answer could not be taken in.</summary>
    DataError,
}
