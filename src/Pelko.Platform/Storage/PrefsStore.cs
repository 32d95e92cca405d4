using System.Globalization;
using System.Text.Json;

namespace Pelko.Platform.Storage;

/// <summary>The values behind <see cref="Prefs"/>. They last only in a <see cref="PrefsFile"/>.</summary>
public sealed class PrefsStore
{
    static readonly JsonSerializerOptions s_indented = new() { WriteIndented = true };

    // Numbers are doubles and texts strings. Anything else found in a file is carried along unread.
    readonly Dictionary<string, object> m_values = [];
    readonly HashSet<string> m_warned = [];
    bool m_changed;
    bool m_cannotSave;

    /// <summary>The last writes have failed. The file that keeps the store sets it, on its writer's thread.</summary>
    public bool CannotSave
    {
        get => Volatile.Read(ref m_cannotSave);
        set => Volatile.Write(ref m_cannotSave, value);
    }

    /// <summary>Gets a snapshot that nothing else refers to, at every flush that follows a change.</summary>
    internal event Action<PrefsStore>? Flushed;

    internal object? this[string key]
    {
        get => m_values.GetValueOrDefault(key);
        set
        {
            m_changed |= !Equals(this[key], value);
            if (value is null)
                m_values.Remove(key);
            else
                m_values[key] = value;
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static PrefsStore FromJson(string json)
    {
        var store = new PrefsStore();
        var entries = JsonSerializer.Deserialize<JsonElement>(json);
        try
        {
            foreach (var entry in entries.EnumerateObject())
                store.m_values[entry.Name] = ValueOf(entry.Value);
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("Expected one JSON object of keys with numbers or texts.", exception);
        }
        return store;
    }

    /// <summary>Whether the value is one that a read can take: a number or a text.</summary>
    public bool Holds(string key) => this[key] is double or string;

    /// <summary>Whether the value is one that a read of that kind takes.</summary>
    public bool Holds(string key, PrefsKind kind) =>
        kind == PrefsKind.Text ? this[key] is string : Number(this[key]) is not null;

    /// <summary>Takes a key out without counting it as a change: it was only ever the file's.</summary>
    internal void Forget(string key) => m_values.Remove(key);

    /// <summary>One flat object, its keys in order.</summary>
    public string ToJson() =>
        JsonSerializer.Serialize(new SortedDictionary<string, object>(m_values, StringComparer.Ordinal), s_indented);

    /// <summary>A value that is read again and again is worth one warning.</summary>
    internal void WarnOnce(string key, string message)
    {
        if (m_warned.Add(key))
            Log.Warning(message);
    }

    internal void Flush()
    {
        if (m_changed)
            Flushed?.Invoke(Snapshot());
        m_changed = false;
    }

    internal PrefsStore Snapshot()
    {
        var snapshot = new PrefsStore();
        snapshot.m_values.EnsureCapacity(m_values.Count);
        foreach (var (key, value) in m_values)
            snapshot.m_values.Add(key, value);
        return snapshot;
    }

    internal static double? Number(object? value) => value switch
    {
        double number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => number,
        _ => null,
    };

    static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => element,
    };
}
