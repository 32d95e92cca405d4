using System.Runtime.InteropServices;

namespace Pelko.Platform.Storage;

/// <summary>
/// Makes a rename in a folder durable: until the folder itself is flushed, a power cut may undo it. Windows offers no
/// such flush, and keeps its renames in its file system's journal instead.
/// </summary>
static class FolderFlush
{
    const string Library = "libc";
    const int ReadOnly = 0;

    static bool s_isMissing = OperatingSystem.IsWindows();

    /// <summary>Does what the system allows, and never fails, since the rename itself has been done.</summary>
    /// <returns>Whether the folder was flushed.</returns>
    public static bool Flush(string folder)
    {
        if (s_isMissing)
            return false;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return false;
            var flushed = FSync(handle) == 0;
            Close(handle);
            return flushed;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_isMissing = true;
            return false;
        }
    }

    [DllImport(Library, EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, EntryPoint = "fsync")]
    static extern int FSync(int handle);

    [DllImport(Library, EntryPoint = "close")]
    static extern int Close(int handle);
}
