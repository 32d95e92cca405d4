/*
 * Turns events and advertisement revenue into entries of the event file, told apart by service
 * name, while notes go to the log alone. Start only writes a note when debugging, and its listener
 * is never called.
 */
namespace Pelko.Platform.Services;

/// <summary>Records on this machine only, so it needs no key and never learns of a campaign.</summary>
sealed class LocalAttribution(EventFile events) : IAttribution
{
    public void Start(string developerKey, string appId, bool debug, IConversionListener? listener)
    {
        if (debug)
            Note("start", $"events go to {EventFile.FileName}");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        events.Append("attribution", name, values);

    /// <summary>
    /// The values are copied, so the caller's dictionary stays unchanged; amount and currency
    /// overwrite entries of those names.
    /// </summary>
    public void LogAdRevenue(
        string network, double amount, string currency, IReadOnlyDictionary<string, string> values) =>
        events.Append("ad-revenue", network, new Dictionary<string, string>(values)
        {
            ["amount"] = $"{amount}",
            ["currency"] = currency,
        });

    public void Note(string topic, string text) => Log.Info($"Attribution {topic}: {text}");
}
