using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>What the X server refused, as its library reports it.</summary>
/// <param name="IsWindowGone">The window or its drawing surface no longer exists: it was destroyed from outside.</param>
internal sealed record XError(string Text, int RequestCode, int MinorCode, nint Resource, bool IsWindowGone)
{
    public override string ToString() => $"{Text} (request {RequestCode}.{MinorCode}, resource 0x{Resource:x})";
}

/// <summary>
/// When an X server goes away, as it does at logging out, its library ends the process on the spot. This gets a last
/// word in first. It also keeps the library from ending the process over an error, as it would when the window is
/// destroyed from outside, so that the game can quit in good order.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const int LongestText = 256;

    private static Action? lastWord;
    private static XError? firstError;
    private static volatile bool isPlaying;
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> libraryHandler;
    private static delegate* unmanaged[Cdecl]<nint, int, byte*, int, int> getErrorText;

    /// <summary>The first error that the X server reported since <see cref="Handle"/>, or null.</summary>
    public static XError? Error => Volatile.Read(ref firstError);

    /// <summary>
    /// Comes before the window's library connects, which keeps the handler that it finds and puts it back as it
    /// disconnects; then the errors of its last requests to a destroyed window come here too. Until
    /// <see cref="Handle"/>, an error ends the process as before.
    /// </summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        (firstError, isPlaying) = (null, false);

        // A second run in one process finds it in place still.
        if (libraryHandler is not null)
            return;

        getErrorText = (delegate* unmanaged[Cdecl]<nint, int, byte*, int, int>)
            NativeLibrary.GetExport(library, "XGetErrorText");
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>,
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        libraryHandler = setHandler(&OnError);
    }

    /// <summary>From now on an error is only noted, and losing the display gets a last word in.</summary>
    public static void Handle(Action action)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        lastWord = action;
        var setIOHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        setIOHandler(&OnLost);
        isPlaying = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        Log.UserError("The connection to the display was lost.");
        lastWord?.Invoke();
        return 0;
    }

    /// <summary>
    /// Only notes the error, since a handler may make no request of the server; the frame loop acts on it. Drawing
    /// goes on failing until then, and those errors are dropped.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!isPlaying)
            return libraryHandler(display, error);
        if (Volatile.Read(ref firstError) is not null)
            return 0;

        var text = stackalloc byte[LongestText];
        text[0] = 0;
        getErrorText(display, error->ErrorCode, text, LongestText);
        var name = Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } said ? said : $"error {error->ErrorCode}";
        Interlocked.CompareExchange(ref firstError, new XError(
            name, error->RequestCode, error->MinorCode, error->ResourceId,
            error->ErrorCode is BadWindow or BadDrawable), null);
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
