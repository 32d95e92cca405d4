/*
 * Appends each event as a line of JSON to a file in the given folder, or does nothing when the
 * folder is null. Before a line that would pass the limit, the current file is moved over the
 * older one and the append starts a new file. Disk failures are logged, not thrown, so the event
 * is lost but the caller carries on.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Platform.Services;

/// <summary>One JSON object to a line. A full file becomes the one older file, which caps the space used.</summary>
sealed class EventFile(string? folder, long mostBytes = 1 << 20)
{
    public const string FileName = "events.jsonl";
    public const string OlderName = "events.old.jsonl";

    /// <summary>
    /// Set by a failure and cleared by the next success, so a run of failures logs one warning.
    /// </summary>
    bool m_failing;

    public void Append<T>(string service, string name, IReadOnlyDictionary<string, T> parameters)
    {
        if (folder is null)
            return;
        var line = new JsonObject
        {
            ["time"] = Clock.Now,
            ["service"] = service,
            ["name"] = name,
            ["parameters"] = JsonSerializer.SerializeToNode(parameters),
        }.ToJsonString() + "\n";

        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + line.Length > mostBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderName), overwrite: true);
            File.AppendAllText(file.FullName, line);
            m_failing = false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!m_failing)
                Log.Warning($"Events are not being recorded: {exception.Message}");
            m_failing = true;
        }
    }
}
