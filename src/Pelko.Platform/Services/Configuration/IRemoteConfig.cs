namespace Pelko.Platform.Services;

/// <summary>Tunables from outside the game. One that is absent or of the wrong type reads as its default.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    /// <summary>Tells whether the service, and with it analytics and push messages, can be used.</summary>
    void CheckAvailable(Action<bool> done);

    /// <summary>Each default is a whole number, a flag or a text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server. What it sends is held back until <see cref="Activate"/>.</summary>
    void Fetch(Action done);

    void Activate(Action done);

    int GetInt(string key);

    bool GetFlag(string key);

    string GetText(string key);
}
