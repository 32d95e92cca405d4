using System.Runtime.InteropServices;

namespace Pelko.Desktop.Graphics;

/// <summary>
/// The C heap under the graphics driver. A software driver builds its shaders and pages there, and the C library keeps
/// what they free for itself unless asked to hand it back.
/// </summary>
static class NativeHeap
{
    const string Library = "libc.so.6";
    const int TrimThresholdOption = -1;
    const int TopPadOption = -2;
    const int MapThresholdOption = -3;
    const int LargeBlockBytes = 1 << 20;
    const int KeptTopBytes = 2 << 20;
    const int GrowthBytes = 512 << 10;

    static bool s_isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives every large block, such as a page on a software driver, memory of its own, which goes back to the system
    /// the moment that it is freed. Left to itself, the C library raises that threshold to the largest block freed so
    /// far, and the next pages then land in the heap, where a dropped one leaves a hole. Call it before the devices open.
    /// </summary>
    /// <remarks>
    /// A software driver also takes and frees a few hundred kilobytes at the heap's top several times a frame. Were
    /// the heap to hand back its free top as soon as it passed 128 KiB, as the C library does by default, each of those
    /// would cost a system call and fresh page faults both ways; so the heap keeps a free top of 2 MiB and grows by
    /// 512 KiB more than it needs. What a screen leaves behind still goes back by <see cref="Trim"/>.
    /// </remarks>
    public static void SettleThresholds() => Call(() =>
        MallOpt(MapThresholdOption, LargeBlockBytes) & MallOpt(TrimThresholdOption, KeptTopBytes)
        & MallOpt(TopPadOption, GrowthBytes));

    /// <summary>Returns the heap's free pages to the system; elsewhere than on Linux with glibc it does nothing.</summary>
    public static void Trim() => Call(() => MallocTrim(0));

    static void Call(Func<int> call)
    {
        if (s_isMissing)
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            s_isMissing = true;
        }
    }

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint keep);

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern int MallOpt(int option, int value);
}
