namespace Pelko.Platform.Services;

/// <summary>Learns which campaign brought the player, and what the player's advertisements earn.</summary>
public interface IAttribution
{
    /// <summary>Starts the service with its revenue reports.</summary>
    void Start(string developerKey, string appId, bool debug, IConversionListener? listener);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(string network, double amount, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log.</summary>
    void Note(string topic, string text);
}
