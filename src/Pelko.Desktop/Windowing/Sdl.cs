using System.Runtime.InteropServices;

namespace Pelko.Desktop.Windowing;

/// <summary>The few things that the window system under MonoGame offers and MonoGame does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";
    const uint MinimisedFlag = 0x40;
    const uint RgbaBytes = 0x16762004;
    const uint ErrorBoxFlag = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, in SdlEvent happening);

    static string FileName => OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>With no display the library falls back on a driver whose windows nobody can see.</summary>
    public static bool HasDisplay() =>
        VideoInit(0) == 0 && Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");

    /// <summary>Keeps the windows of this process off any display. Call it before the first is made.</summary>
    public static void StayOffScreen()
    {
        // Only there does the off-screen driver come with a way to draw; elsewhere a hidden window serves.
        if (OperatingSystem.IsLinux())
            SetHint("SDL_VIDEODRIVER", "offscreen");
    }

    /// <summary>Shows the message in a box of the system's own until the player closes it. It needs no window.</summary>
    public static void ShowError(string title, string message) => ShowMessageBox(ErrorBoxFlag, title, message, 0);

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

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    static extern nint PreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    static extern void Free(nint memory);

    [DllImport(Library, EntryPoint = "SDL_VideoInit")]
    static extern int VideoInit(nint driver);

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
