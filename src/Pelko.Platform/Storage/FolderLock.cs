namespace Pelko.Platform.Storage;

/// <summary>Keeps a second copy of the game out of a folder. It ends with the process, even a killed one.</summary>
sealed class FolderLock(FileStream? file) : IDisposable
{
    const string FileName = "pelko.lock";

    /// <summary>None when another copy holds the folder.</summary>
    public static FolderLock? TryTake(string folder, Action<LogLevel, string> log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            log(LogLevel.Warning, $"The folder {folder} cannot be written to: {exception.Message}");
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
