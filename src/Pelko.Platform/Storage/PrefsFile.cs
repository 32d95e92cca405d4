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

    // A folder in the save's place: a write at once tells whether progress can be saved at all.
    bool m_isBlocked;

    PrefsFile(
        string folder, IReadOnlyCollection<string> progress, FolderLock folderLock, Action<LogLevel, string> log,
        Disk disk, TimeSpan retryDelay)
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
    /// None when another copy of the game uses the folder. The writer's thread logs too. A file that lacks some of the
    /// progress keys that its backup holds is set aside like an unreadable one.
    /// </summary>
    public static PrefsFile? TryOpen(string folder, IReadOnlyCollection<string> progress, Action<LogLevel, string> log) =>
        TryOpen(folder, progress, log, new Disk(), s_retryDelay);

    internal static PrefsFile? TryOpen(
        string folder, IReadOnlyCollection<string> progress, Action<LogLevel, string> log, Disk disk,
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

    PrefsStore Load(IReadOnlyCollection<string> progress)
    {
        var (main, backupPath) = (Read(m_paths[0]), m_paths[1]);
        var isStuck = main is not null && IsStuck(m_paths[0]);
        if (main is not null && !isStuck && progress.All(main.Holds))
            return main;
        if (Read(backupPath) is not { } backup)
            return main ?? new();
        if (main is not null)
        {
            var lost = progress.Where(key => backup.Holds(key) && !main.Holds(key)).ToList();
            if (isStuck && progress.All(key => backup.Holds(key) || !main.Holds(key)))
            {
                m_log(LogLevel.Warning, $"{m_paths[0]} cannot be replaced, and its backup is newer.");
                m_isBlocked = true;
            }
            else if (lost.Count == 0)
            {
                return main;
            }
            else
            {
                m_log(LogLevel.Warning,
                    $"{m_paths[0]} lacks {string.Join(", ", lost)}, which the backup holds, and will be set aside.");
                m_unreadable.Enqueue(m_paths[0]);
            }
        }
        m_log(LogLevel.Info, $"Progress is taken from the backup {backupPath}.");
        return backup;
    }

    // A save that a write cannot replace has stood still since; its backup is written after it all the same.
    static bool IsStuck(string path)
    {
        if (Directory.Exists(path + ".tmp"))
            return true;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            return false;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return true;
        }
    }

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

        // The backup is written even when the file before it cannot be: it may be all that is left.
        var json = snapshot.ToJson();
        List<string> failures = [];
        foreach (var path in m_paths)
        {
            try
            {
                m_disk.Replace(path, json);
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                failures.Add($"{path}: {exception.Message}");
            }
        }
        if (failures.Count > 0)
            throw new IOException(string.Join(" ", failures));
    }

    static string FreeNameBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
}
