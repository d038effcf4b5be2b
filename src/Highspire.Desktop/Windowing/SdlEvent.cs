/*
 * Maps the parts of SDL's event memory that the game reads, at the byte offsets of the native
 * layout, so a field must not be moved.
 */
using System.Runtime.InteropServices;

namespace Highspire.Desktop.Windowing;

/// <summary>A native event. Its kind decides which of the overlapping fields mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte FocusGained = 12, FocusLost = 13;

    [FieldOffset(0)] public Kinds Kind;
    [FieldOffset(12)] public byte WindowChange;
    /// <summary>
    /// UTF-8 that ends with a zero byte.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    /// <summary>
    /// Pointer position for motion and buttons only; a wheel event keeps other values here.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;

    public enum Kinds : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        Motion = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        Wheel = 0x403,
    }
}
