namespace Pelko.Platform.Services;

public interface IAnalytics
{
    /// <summary>Each value is a text, a whole number or a double.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
