namespace Pelko.Platform.Web;

/// <summary>How a request ended. The error is empty for a success.</summary>
public sealed record WebResponse(WebResult Result, string Error = "", int Status = 0, byte[]? Data = null);
