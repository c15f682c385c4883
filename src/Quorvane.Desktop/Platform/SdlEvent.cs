/*
 * Lays named fields over the raw bytes of a window library event, so one can be read through a
 * pointer without copying. The fields overlap, so Kind has to be checked before any other is read.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

internal enum WindowChange : byte
{
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The parts that we read of a window system's event. Which of them are valid depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    /// <summary>
    /// SDL marks keys that have no character by setting bit 30 over the scan code, here 0x58.
    /// </summary>
    private const int KeypadEnter = 0x40000058;

    [FieldOffset(0)] public SdlEventKind Kind;
    [FieldOffset(12)] public WindowChange Change;

    /// <summary>The mouse, in pixels from the top left.</summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    [FieldOffset(32)] public float WheelNotches;

    [FieldOffset(12)] private fixed byte text[32];
    [FieldOffset(13)] private readonly byte repeat;
    [FieldOffset(16)] private readonly byte button;
    [FieldOffset(20)] private readonly int keyCode;

    public readonly bool IsLeftButton => button == 1;
    public readonly bool IsRepeat => repeat != 0;

    /// <summary>
    /// Shares its bytes with X, so it holds only for KeyDown: a mouse event at X = 13 would read as
    /// Enter.
    /// </summary>
    public readonly Key? Key => keyCode switch
    {
        '\e' => Engine.Key.Escape,
        '\r' or KeypadEnter => Engine.Key.Enter,
        '\b' => Engine.Key.Backspace,
        _ => null,
    };

    public string Text
    {
        get
        {
            // Decodes up to the first zero byte into a new string, which outlives the event.
            fixed (byte* start = text)
                return Marshal.PtrToStringUTF8((nint)start) ?? "";
        }
    }
}
