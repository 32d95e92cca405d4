using System.Runtime.InteropServices;

namespace Pelko.Desktop.Windowing;

/// <summary>The part of the window system's event record that tells of the mouse.</summary>
[StructLayout(LayoutKind.Explicit)]
readonly struct SdlEvent
{
    public const uint MouseMoved = 0x400;
    public const uint MousePressed = 0x401;
    public const uint MouseReleased = 0x402;
    public const uint WheelTurned = 0x403;
    public const byte LeftButton = 1;

    [FieldOffset(0)] public readonly uint Kind;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int X;
    [FieldOffset(24)] public readonly int Y;
    [FieldOffset(20)] public readonly int Notches;
}
