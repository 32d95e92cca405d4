using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Desktop.Player;

/// <summary>
/// The player's settings: one flat JSON object. A field that makes no sense is logged and takes its default, and a
/// file with such a field is never written over, so that whoever edited it can still mend it.
/// </summary>
sealed class SettingsFile
{
    static readonly JsonSerializerOptions s_readable = new() { WriteIndented = true };
    static readonly JsonDocumentOptions s_strict = new() { AllowDuplicateProperties = false };

    readonly string m_path;
    readonly Action<LogLevel, string> m_log;
    readonly JsonObject m_fields = [];
    bool m_isMalformed;

    public SettingsFile(string path, Action<LogLevel, string> log)
    {
        m_path = path;
        m_log = log;
        m_fields = Load() ?? [];
    }

    /// <summary>A missing field is filled in, so that the saved file shows all that can be set.</summary>
    public T Read<T>(string field, T fallback, string expected, Predicate<T>? isSensible = null)
    {
        if (m_fields[field] is not { } node)
        {
            Write(field, fallback);
            return fallback;
        }
        if (node is JsonValue written && written.TryGetValue<T>(out var value) && isSensible?.Invoke(value) != false)
            return value;
        Reject($"\"{field}\" should be {expected}; its default is used");
        return fallback;
    }

    public bool ReadFlag(string field, bool fallback) => Read(field, fallback, "true or false");

    public void Write<T>(string field, T value) => m_fields[field] = JsonSerializer.SerializeToNode(value);

    public void Save()
    {
        if (m_isMalformed)
            return;
        try
        {
            var temporary = m_path + ".tmp";
            File.WriteAllText(temporary, m_fields.ToJsonString(s_readable));
            File.Move(temporary, m_path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            m_log(LogLevel.Warning, $"{m_path} could not be saved: {exception.Message}");
        }
    }

    JsonObject? Load()
    {
        try
        {
            if (!File.Exists(m_path))
                return null;
            if (JsonNode.Parse(File.ReadAllText(m_path), documentOptions: s_strict) is JsonObject fields)
                return fields;
            Reject("it should hold one JSON object; the defaults are used");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Reject($"{exception.Message} The defaults are used");
        }
        return null;
    }

    void Reject(string problem)
    {
        m_isMalformed = true;
        m_log(LogLevel.Warning, $"{m_path}: {problem}.");
    }
}
