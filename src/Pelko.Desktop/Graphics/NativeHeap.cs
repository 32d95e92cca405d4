using System.Runtime.InteropServices;

namespace Pelko.Desktop.Graphics;

/// <summary>
/// The C heap under the graphics driver. A software driver builds its shaders and pages there, and the C library keeps
/// what they free for itself unless asked to hand it back.
/// </summary>
static class NativeHeap
{
    const string Library = "libc.so.6";

    static bool s_isMissing = !OperatingSystem.IsLinux();

    /// <summary>Returns the heap's free pages to the system; elsewhere than on Linux with glibc it does nothing.</summary>
    public static void Trim()
    {
        if (s_isMissing)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_isMissing = true;
        }
    }

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint keep);
}
