using System.Text.Json;

namespace Pelko.Platform.Storage;

/// <summary>Keeps a <see cref="PrefsStore"/> in the player's folder, safe from kills and full disks.</summary>
public sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    static readonly TimeSpan s_retryDelay = TimeSpan.FromSeconds(2);

    readonly string[] m_paths;
    readonly Queue<string> m_unreadable = [];
    readonly FolderLock m_lock;
    readonly Disk m_disk;
    readonly Action<LogLevel, string> m_log;
    readonly PrefsWriter m_writer;

    PrefsFile(string folder, FolderLock folderLock, Action<LogLevel, string> log, Disk disk, TimeSpan retryDelay)
    {
        m_paths = [Path.Combine(folder, FileName), Path.Combine(folder, BackupName)];
        m_lock = folderLock;
        m_disk = disk;
        m_log = log;
        Store = m_paths.Select(Read).FirstOrDefault(store => store is not null) ?? new();
        m_writer = new(Write, log, retryDelay);
        Store.Flushed += m_writer.Submit;
        if (m_unreadable.Count > 0)
            m_writer.Submit(Store.Snapshot());
    }

    public PrefsStore Store { get; }

    /// <summary>None when another copy of the game uses the folder. The writer's thread logs too.</summary>
    public static PrefsFile? TryOpen(string folder, Action<LogLevel, string> log) =>
        TryOpen(folder, log, new Disk(), s_retryDelay);

    internal static PrefsFile? TryOpen(string folder, Action<LogLevel, string> log, Disk disk, TimeSpan retryDelay) =>
        FolderLock.TryTake(folder, log) is { } folderLock ? new(folder, folderLock, log, disk, retryDelay) : null;

    /// <summary>Saves what has changed and waits for the writer.</summary>
    public void Dispose()
    {
        Store.Flush();
        m_writer.Dispose();
        m_lock.Dispose();
    }

    PrefsStore? Read(string path)
    {
        try
        {
            return File.Exists(path) ? PrefsStore.FromJson(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            m_log(LogLevel.Warning, $"{path} cannot be read and will be set aside: {exception.Message}");
            m_unreadable.Enqueue(path);
            return null;
        }
    }

    void Write(PrefsStore snapshot)
    {
        // Nothing is written until every unreadable file is out of harm's way: a person may yet mend it.
        while (m_unreadable.TryPeek(out var unreadable))
        {
            if (File.Exists(unreadable))
                m_disk.Rename(unreadable, FreeNameBeside(unreadable));
            m_unreadable.Dequeue();
        }

        var json = snapshot.ToJson();
        foreach (var path in m_paths)
            m_disk.Replace(path, json);
    }

    static string FreeNameBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
}
