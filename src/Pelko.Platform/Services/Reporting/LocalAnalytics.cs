/*
 * Writes each event to the event file under "analytics", with missing parameters as an empty set.
 */
namespace Pelko.Platform.Services;

sealed class LocalAnalytics(EventFile events) : IAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        events.Append("analytics", name, parameters ?? new Dictionary<string, object>());
}
