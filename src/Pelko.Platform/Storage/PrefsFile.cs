using System.Text.Json;

namespace Pelko.Platform.Storage;

/// <summary>Keeps a <see cref="PrefsStore"/> in the player's folder, safe from kills and full disks.</summary>
public sealed class PrefsFile : IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    // Each write numbers its snapshot, so that of two whole files the later one is known.
    const string SaveNumberKey = "save-number";

    static readonly TimeSpan s_retryDelay = TimeSpan.FromSeconds(2);

    readonly string[] m_paths;
    readonly Queue<string> m_unreadable = [];
    readonly FolderLock m_lock;
    readonly Disk m_disk;
    readonly Action<LogLevel, string> m_log;
    readonly PrefsWriter m_writer;

    // A folder in the save's place: a write at once tells whether progress can be saved at all.
    bool m_isBlocked;

    // Only the writer's thread uses these once it has started.
    double m_saves;
    PrefsStore? m_mainWritten;

    PrefsFile(
        string folder, IReadOnlyDictionary<string, PrefsKind> progress, FolderLock folderLock,
        Action<LogLevel, string> log, Disk disk, TimeSpan retryDelay)
    {
        m_paths = [Path.Combine(folder, FileName), Path.Combine(folder, BackupName)];
        m_lock = folderLock;
        m_disk = disk;
        m_log = log;
        Store = Load(progress);
        m_writer = new(Write, log, failing => Store.CannotSave = failing, retryDelay);
        Store.Flushed += m_writer.Submit;
        if (m_unreadable.Count > 0 || m_isBlocked)
            m_writer.Submit(Store.Snapshot());
    }

    public PrefsStore Store { get; }

    /// <summary>
    /// None when another copy of the game uses the folder. The writer's thread logs too. A file that holds one of the
    /// progress keys as the wrong kind is set aside like an unreadable one; one that lacks some of the progress that
    /// its backup holds, or was saved before its backup, gives way to the backup.
    /// </summary>
    public static PrefsFile? TryOpen(
        string folder, IReadOnlyDictionary<string, PrefsKind> progress, Action<LogLevel, string> log) =>
        TryOpen(folder, progress, log, new Disk(), s_retryDelay);

    internal static PrefsFile? TryOpen(
        string folder, IReadOnlyDictionary<string, PrefsKind> progress, Action<LogLevel, string> log, Disk disk,
        TimeSpan retryDelay) =>
        FolderLock.TryTake(folder, log) is { } folderLock
            ? new(folder, progress, folderLock, log, disk, retryDelay)
            : null;

    /// <summary>Saves what has changed and waits for the writer.</summary>
    public void Dispose()
    {
        Store.Flush();
        m_writer.Dispose();
        m_lock.Dispose();
    }

    PrefsStore Load(IReadOnlyDictionary<string, PrefsKind> progress)
    {
        var (main, backup) = (Read(m_paths[0]), Read(m_paths[1]));
        m_saves = Math.Max(SaveNumberOf(main) ?? 0, SaveNumberOf(backup) ?? 0);
        var store = Choose(main, backup, progress) ?? new();
        store.Forget(SaveNumberKey);
        return store;
    }

    PrefsStore? Choose(PrefsStore? main, PrefsStore? backup, IReadOnlyDictionary<string, PrefsKind> progress)
    {
        if (main is null)
        {
            if (backup is not null)
                m_log(LogLevel.Info, $"Progress is taken from the backup {m_paths[1]}.");
            return backup;
        }

        // A value of the wrong kind reads as nothing, and the next save would write that nothing over the backup.
        var damaged = progress.Keys.Where(key => main[key] is not null && !main.Holds(key, progress[key])).ToList();
        if (damaged.Count > 0)
        {
            m_log(LogLevel.Warning, $"{m_paths[0]} holds {string.Join(", ", damaged)} as the wrong kind of value, "
                + "and will be set aside.");
            m_unreadable.Enqueue(m_paths[0]);
        }
        if (backup is null)
            return main;

        var lost = progress.Keys.Where(key => backup.Holds(key, progress[key]) && !main.Holds(key, progress[key]))
            .ToList();
        if (lost.Count > 0)
        {
            if (damaged.Count == 0)
            {
                m_log(LogLevel.Warning,
                    $"{m_paths[0]} lacks {string.Join(", ", lost)}, which the backup holds, and will be set aside.");
                m_unreadable.Enqueue(m_paths[0]);
            }
        }
        else if (!(SaveNumberOf(backup) > SaveNumberOf(main)))
        {
            return main;
        }
        else
        {
            m_log(LogLevel.Warning, $"{m_paths[0]} was saved before its backup, whose save did not reach it.");
        }
        m_log(LogLevel.Info, $"Progress is taken from the backup {m_paths[1]}.");
        return backup;
    }

    // A file of an earlier build has none, and is taken as it stands.
    static double? SaveNumberOf(PrefsStore? store) => store?[SaveNumberKey] as double?;

    PrefsStore? Read(string path)
    {
        if (Directory.Exists(path))
        {
            m_log(LogLevel.Warning, $"{path} is a folder, not a file, and is left alone.");
            m_isBlocked = true;
        }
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

        // Both files of one snapshot carry its number, however often it is tried.
        if (snapshot[SaveNumberKey] is null)
            snapshot[SaveNumberKey] = (double)++m_saves;
        var json = snapshot.ToJson();

        // The backup is written even when the file before it cannot be: it may be all that is left.
        string? mainFailure = null;
        if (m_mainWritten != snapshot)
            mainFailure = TryReplace(m_paths[0], json);
        if (mainFailure is null)
            m_mainWritten = snapshot;
        var backupFailure = TryReplace(m_paths[1], json);
        if (mainFailure is not null)
            throw new IOException(backupFailure is null ? mainFailure : $"{mainFailure} {backupFailure}");
        if (backupFailure is not null)
            throw new BackupException(backupFailure);
    }

    string? TryReplace(string path, string json)
    {
        try
        {
            m_disk.Replace(path, json);
            return null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return $"{path}: {exception.Message}";
        }
    }

    static string FreeNameBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
}
