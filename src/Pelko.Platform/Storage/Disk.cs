using System.Text;

namespace Pelko.Platform.Storage;

/// <summary>The steps that change the disk, each on its own so that a test can make it fail.</summary>
class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual void Write(FileStream file, string text) => file.Write(Encoding.UTF8.GetBytes(text));

    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);

    /// <summary>Whenever this is cut short, the path holds either all of its old text or all of the new.</summary>
    public void Replace(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            Write(file, text);
            Sync(file);
        }
        Rename(temporary, path);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
