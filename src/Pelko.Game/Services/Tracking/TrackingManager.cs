/*
 * Collects events from static calls and hands them to two outside services. The first event
 * creates the instance through m_api, and its two queues hold events until the routines begun in
 * OnStart send them. Each routine waits for its own ready flag, so a late service does not hold up
 * the other, and events logged before then are kept in order.
 */
namespace Pelko.Game.Services;

/// <summary>
/// Reports what the player does. Every event is queued for the analytics and the attribution service, and each queue
/// sends one a frame once its service is ready.
/// </summary>
[AddedByCode]
public sealed partial class TrackingManager : Component
{
    static TrackingManager? m_instance;

    readonly Queue<(string Name, Dictionary<string, object>? Parameters)> m_nimbusQueue = [];
    readonly Queue<(string Name, Dictionary<string, string> Values)> m_instrackQueue = [];

    static TrackingManager m_api => m_instance ??= SceneObject.Create("tracking").Add<TrackingManager>();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        // In the editor no sender starts, so events stay in the queues.
        if (Outside.Settings.DevelopmentEditor)
            return;
        StartRoutine(INimbusSender());
        StartRoutine(IInstrackSender());
    }

    public static void SetTracking(string name) => LogEvent(name, null);

    public static void Impression(string name) => SetTracking(name);

    public static void SetTrackingModeRun(string name) => SetTracking(name);

    static void LogEvent(string name, string parameter, object value) => LogEvent(name, new() { [parameter] = value });

    static void LogEvent(string name, Dictionary<string, object>? parameters)
    {
        NimbusLogEvent(name, parameters);
        InstrackLogEvent(name, parameters);
    }

    static void NimbusLogEvent(string name, Dictionary<string, object>? parameters = null) =>
        m_api.m_nimbusQueue.Enqueue((name, parameters));

    /// <summary>
    /// The attribution queue takes only text: a level of 12 becomes "12", and missing parameters
    /// become an empty dictionary.
    /// </summary>
    static void InstrackLogEvent(string name, Dictionary<string, object>? parameters = null) =>
        m_api.m_instrackQueue.Enqueue((name, parameters?.ToDictionary(each => each.Key, each => $"{each.Value}") ?? []));

    IEnumerator<Wait> INimbusSender()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The flag is tested first, so an event is not taken out before it can be sent.
            if (SystemVariable.nimbusReady && m_nimbusQueue.TryDequeue(out var next))
                Outside.Analytics.LogEvent(next.Name, next.Parameters);
        }
    }

    IEnumerator<Wait> IInstrackSender()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (SystemVariable.instrackReady && m_instrackQueue.TryDequeue(out var next))
                Outside.Attribution.SendEvent(next.Name, next.Values);
        }
    }
}
