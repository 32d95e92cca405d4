namespace Pelko.Game.Tests.Harness;

/// <summary>An analytics service that keeps what it is sent: <c>new() { ChangeServices = recorder.Join }</c>.</summary>
public sealed class EventRecorder : IAnalytics
{
    /// <summary>Each event's name, followed by its values if it has any: "LEVEL_START 1".</summary>
    public List<string> Events { get; } = [];

    public void Join(ServiceSet services) => services.Analytics = this;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add(string.Join(' ', [name, .. parameters?.Values ?? []]));
}
