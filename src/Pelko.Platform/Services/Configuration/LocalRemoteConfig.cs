/*
 * Looks a key up in layers of text: the activated values, then the files from the last folder to
 * the first, then the defaults. Fetch parses the server's answer into a waiting dictionary and
 * Activate makes that the active layer, so fetched values count only after both, in that order.
 * The typed getters parse the text at each read and pass over a layer whose text does not fit.
 */
using System.Text.Json;

namespace Pelko.Platform.Services;

/// <summary>
/// Answers from the file in each folder and then from an address, the later overlaying the earlier. The files need no
/// fetch, so a slow server never holds their values back.
/// </summary>
sealed class LocalRemoteConfig(string?[] folders, string address) : IRemoteConfig
{
    const string FileName = "remote-config.json";

    // Some dozens of short values, with room to spare.
    const int MostFetchedBytes = 256 << 10;

    Dictionary<string, string> m_defaults = [];
    Dictionary<string, string> m_active = [];
    /// <summary>
    /// Null before a fetch and after a failed one, which lets Activate keep the values already
    /// active.
    /// </summary>
    Dictionary<string, string>? m_fetched;

    delegate bool Parser<T>(string text, out T value);

    public bool LastFetchSucceeded { get; private set; }

    /// <summary>The last folder's first.</summary>
    Dictionary<string, string>[] Files => field ??= [.. folders.OfType<string>().Reverse().Select(ReadFile)];

    public void CheckAvailable(Action<bool> done) => World.Current.Post(() => done(true));

    /// <summary>
    /// Defaults become text so that they pass through the same parsers as the other layers: true is
    /// kept as "True", which reads back as a flag.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        m_defaults = defaults.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");

    public void Fetch(Action done)
    {
        // With no address there is nothing to wait for, so this counts as a success and leaves the
        // active values as they are.
        if (address == "")
        {
            LastFetchSucceeded = true;
            World.Current.Post(done);
            return;
        }
        SecureDownload.Text("remoteConfigAddress", address, MostFetchedBytes, json =>
        {
            m_fetched = json is null ? null : Parse(json, "The fetched configuration");
            LastFetchSucceeded = m_fetched is not null;
            done();
        });
    }

    public void Activate(Action done)
    {
        // A successful fetch replaces the layer whole: a key that it lacks falls back to the files
        // and then the defaults.
        m_active = m_fetched ?? m_active;
        World.Current.Post(done);
    }

    public int GetInt(string key) => Get<int>(key, int.TryParse);

    public bool GetFlag(string key) => Get<bool>(key, TryParseFlag);

    /// <summary>
    /// Any text fits, so the first layer that holds the key wins, even with an empty text.
    /// </summary>
    public string GetText(string key) => Answers(key).FirstOrDefault("");

    static bool TryParseFlag(string text, out bool flag)
    {
        // Handles "0" and "1", which bool.TryParse refuses; for other texts its result overwrites
        // the flag.
        flag = text == "1";
        return text is "0" or "1" || bool.TryParse(text, out flag);
    }

    static Dictionary<string, string> ReadFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (File.Exists(path) ? Parse(File.ReadAllText(path), path) : null) ?? [];
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"{path} cannot be read and is ignored: {exception.Message}");
            return [];
        }
    }

    static Dictionary<string, string>? Parse(string json, string origin)
    {
        try
        {
            Dictionary<string, string> values = [];
            // A root that is not an object throws InvalidOperationException here, which the catch
            // below turns into null.
            foreach (var entry in JsonSerializer.Deserialize<JsonElement>(json).EnumerateObject())
            {
                // Skipped entries leave the key to a lower layer: {"a": 5, "b": null} yields only
                // a, as "5".
                if (entry.Value.ValueKind is not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array))
                    values[entry.Name] = entry.Value.ToString();
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"{origin} is not a JSON object and is ignored: {exception.Message}");
            return null;
        }
    }

    IEnumerable<string> Answers(string key) =>
        Files.Prepend(m_active).Append(m_defaults).Select(layer => layer.GetValueOrDefault(key)).OfType<string>();

    T Get<T>(string key, Parser<T> parse) where T : struct
    {
        // If the active text is "abc" and a file has "7", GetInt logs a warning and returns 7.
        // When no layer fits, the result is 0 or false.
        foreach (var answer in Answers(key))
        {
            if (parse(answer, out var value))
                return value;
            Log.Warning($"The remote value \"{key}\" has the wrong type and is ignored.");
        }
        return default;
    }
}
