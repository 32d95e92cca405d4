using System.Runtime.InteropServices;

namespace Pelko.Desktop.Windowing;

/// <summary>
/// The system's game controller library, which the window system loads as it starts and unloads as it quits. Under Wine
/// that library runs a thread of its own, which may still be in the library's code when it is unloaded: the game then
/// crashes on its way out, after it has saved, and a crash dialog stays open. Held from the start, the library stays
/// until the process ends.
/// </summary>
static class ControllerLibrary
{
    const string FileName = "XInput1_4.dll";

    /// <summary>Call it before the window system starts; elsewhere than on Windows it does nothing.</summary>
    public static void Hold()
    {
        if (OperatingSystem.IsWindows())
            NativeLibrary.TryLoad(FileName, out _);
    }
}
