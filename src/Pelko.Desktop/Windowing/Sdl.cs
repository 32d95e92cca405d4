using System.Runtime.InteropServices;

namespace Pelko.Desktop.Windowing;

/// <summary>The few things that the window system under MonoGame offers and MonoGame does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint MinimisedFlag = 0x40;
    const uint RgbaBytes = 0x16762004;
    const uint ErrorBoxFlag = 0x10;
    const uint VideoFlag = 0x20;
    const string DriverHint = "SDL_VIDEODRIVER";
    const int VideoTries = 3;

    // What the library tells of the window system under a window: its version, the system's kind and its handles.
    const int WindowInfoBytes = 128;
    const int WindowSystemField = 4;
    const int WindowHandlesField = 8;
    const int X11System = 2;

    static readonly TimeSpan s_videoPause = TimeSpan.FromSeconds(0.5);

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, in SdlEvent happening);

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Rectangle(int X, int Y, int Width, int Height);

    static string FileName => OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>
    /// Starts the video system on a display, once for the window system as well. With no display the library falls
    /// back on a driver whose windows nobody can see, and started again it would choose anew, so the driver found is
    /// kept for good.
    /// </summary>
    /// <returns>Whether the driver shows its windows on a screen.</returns>
    public static bool StartVideo()
    {
        for (var tries = 1; ; tries++)
        {
            if (InitSubSystem(VideoFlag) == 0 && IsOnScreen())
            {
                SetHint(DriverHint, Marshal.PtrToStringUTF8(CurrentVideoDriver())!);
                return true;
            }
            QuitSubSystem(VideoFlag);
            // A busy display now and then turns a connection away.
            if (tries == VideoTries || !IsDisplayNamed)
                return false;
            Thread.Sleep(s_videoPause);
        }
    }

    // Elsewhere than on Linux there is always a display.
    static bool IsDisplayNamed => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    /// <summary>Whether the video driver in use shows its windows on a screen.</summary>
    public static bool IsOnScreen() =>
        Marshal.PtrToStringUTF8(CurrentVideoDriver()) is { } driver && driver is not ("offscreen" or "dummy" or "evdev");

    /// <summary>Keeps the windows of this process off any display. Call it before the first is made.</summary>
    public static void StayOffScreen()
    {
        // Only there does the off-screen driver come with a way to draw; elsewhere a hidden window serves.
        if (OperatingSystem.IsLinux())
            SetHint(DriverHint, "offscreen");
    }

    /// <summary>Shows the message in a box of the system's own until the player closes it. It needs no window.</summary>
    public static void ShowError(string title, string message) => ShowMessageBox(ErrorBoxFlag, title, message, 0);

    /// <summary>The free space of the window's screen, less such bars as the task bar, and the frame's thickness on
    /// each side; a frame that the system does not tell of counts as none.</summary>
    public static (Rectangle Free, int Top, int Left, int Bottom, int Right) Surroundings(nint window)
    {
        if (UsableBounds(WindowDisplay(window), out var free) != 0)
            free = default;
        if (BordersSize(window, out var top, out var left, out var bottom, out var right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        return (free, top, left, bottom, right);
    }

    /// <summary>
    /// Makes the window cover its whole screen, as it should once it fills the screen: without a window manager nothing
    /// carries out the request, and the window keeps its size while the picture is drawn for the screen's.
    /// </summary>
    public static void CoverScreen(nint window)
    {
        if (Marshal.PtrToStringUTF8(CurrentVideoDriver()) != "x11" || DisplayBounds(WindowDisplay(window), out var screen) != 0)
            return;
        var info = Marshal.AllocHGlobal(WindowInfoBytes);
        try
        {
            GetVersion(info);
            if (GetWindowInfo(window, info) && Marshal.ReadInt32(info, WindowSystemField) == X11System)
            {
                X11.Cover(Marshal.ReadIntPtr(info, WindowHandlesField), Marshal.ReadIntPtr(info, WindowHandlesField + nint.Size),
                    screen.X, screen.Y, screen.Width, screen.Height);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(info);
        }
    }

    public static bool IsMinimised(nint window) => (WindowFlags(window) & MinimisedFlag) != 0;

    /// <summary>The player's first language, such as "en"; none when the system does not say.</summary>
    public static string? Language()
    {
        var locales = PreferredLocales();
        var language = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Free(locales);
        return language is { Length: 2 } ? language : null;
    }

    public static void SetIcon(nint window, byte[] rgba, int side)
    {
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        var surface = CreateSurface(pinned.AddrOfPinnedObject(), side, side, 32, side * 4, RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pinned.Free();
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint unused = 0);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetLeastSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_OpenURL")]
    public static extern int OpenPage([MarshalAs(UnmanagedType.LPUTF8Str)] string address);

    [DllImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static extern void KeepAwake();

    /// <summary>An OpenGL function of the current context; none when the driver lacks it.</summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    public static extern nint GlFunction([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    static extern int WindowDisplay(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    static extern int DisplayBounds(int display, out Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetVersion")]
    static extern void GetVersion(nint version);

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetWindowInfo(nint window, nint info);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    static extern int UsableBounds(int display, out Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    static extern int BordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    static extern nint PreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    static extern void QuitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint CurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    static extern int SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    static extern uint WindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);
}
