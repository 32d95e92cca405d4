using System.Text;

namespace Pelko.Platform.Storage;

/// <summary>The steps that change the disk, each on its own so that a test can make it fail.</summary>
class Disk
{
    // A temporary file that cannot be opened nor taken away is passed by for one of these beside it.
    const int TemporaryNames = 3;

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual void Write(FileStream file, string text) => file.Write(Encoding.UTF8.GetBytes(text));

    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);

    /// <summary>Whenever this is cut short, the path holds either all of its old text or all of the new.</summary>
    public void Replace(string path, string text)
    {
        // Nothing is written that could never take the folder's place.
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, not a file.");
        var (file, temporary) = CreateTemporary(path);
        using (file)
        {
            Write(file, text);
            Sync(file);
        }
        Rename(temporary, path);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// A temporary file left behind may refuse to be opened: read-only, another user's, immutable, or a folder. It is
    /// taken away where it can be, or else passed by.
    /// </summary>
    static (FileStream File, string Name) CreateTemporary(string path)
    {
        for (var number = 0; ; number++)
        {
            var name = number == 0 ? $"{path}.tmp" : $"{path}.{number}.tmp";
            try
            {
                return (File.Create(name), name);
            }
            catch (Exception exception) when (IsFailure(exception) && number < TemporaryNames)
            {
                if (TryDelete(name))
                    return (File.Create(name), name);
            }
        }
    }

    static bool TryDelete(string name)
    {
        try
        {
            if (!File.Exists(name))
                return false;
            File.Delete(name);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            return false;
        }
    }
}
