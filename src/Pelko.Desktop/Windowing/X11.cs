using System.Runtime.InteropServices;

namespace Pelko.Desktop.Windowing;

/// <summary>The one call of the X window system that the window needs beyond the window system under MonoGame.</summary>
static class X11
{
    const string Library = "libX11.so.6";

    /// <summary>Moves and sizes the window over the given part of the screen at once.</summary>
    public static void Cover(nint display, nint window, int x, int y, int width, int height)
    {
        MoveResizeWindow(display, window, x, y, (uint)width, (uint)height);
        Flush(display);
    }

    [DllImport(Library, EntryPoint = "XMoveResizeWindow")]
    static extern int MoveResizeWindow(nint display, nint window, int x, int y, uint width, uint height);

    [DllImport(Library, EntryPoint = "XFlush")]
    static extern int Flush(nint display);
}
