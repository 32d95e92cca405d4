/*
 * Wraps another configuration: typed reads look among the pinned values first, while fetching,
 * activating and setting defaults go straight through.
 */
namespace Pelko.Tools.Headless;

/// <summary>A remote configuration in which some values are fixed, whatever the real one says.</summary>
sealed class PinnedRemoteConfig(IRemoteConfig real, IReadOnlyDictionary<string, object> pinned) : IRemoteConfig
{
    public bool LastFetchSucceeded => real.LastFetchSucceeded;

    public void CheckAvailable(Action<bool> done) => real.CheckAvailable(done);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => real.SetDefaults(defaults);

    public void Fetch(Action done) => real.Fetch(done);

    public void Activate(Action done) => real.Activate(done);

    public int GetInt(string key) => Get(key, real.GetInt);

    public bool GetFlag(string key) => Get(key, real.GetFlag);

    public string GetText(string key) => Get(key, real.GetText);

    /// <summary>
    /// The cast unboxes without converting, so a pinned value must have exactly the type it is read
    /// as: a long read through GetInt throws InvalidCastException.
    /// </summary>
    T Get<T>(string key, Func<string, T> ask) => pinned.TryGetValue(key, out var value) ? (T)value : ask(key);
}
