using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>What the X server refused, as its library reports it.</summary>
/// <param name="IsWindowGone">The window or its drawing surface no longer exists: it was destroyed from outside.</param>
internal sealed record XError(string Text, int RequestCode, int MinorCode, nint Resource, bool IsWindowGone)
{
    /// <summary>
    /// A request to set up OpenGL, as when its driver is missing, noted only while the window is made. The server has
    /// OpenGL then, but this side could not use it.
    /// </summary>
    public bool IsOpenGL { get; init; }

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

    private static Action<string>? tell;
    private static Action<XError>? endOpening;
    private static Action? lastWord;
    private static Action<XError>? endOverWindow;
    private static XError? firstError;
    private static bool isInstalled;
    private static delegate* unmanaged[Cdecl]<nint, int, byte*, int, int> getErrorText;
    private static nint x11;

    /// <summary>The first error that the X server reported since <see cref="Watch"/> or <see cref="Forget"/>, or null.</summary>
    public static XError? Error => Volatile.Read(ref firstError);

    /// <summary>
    /// Comes before the window's library connects, which keeps the handlers that it finds and puts them back as it
    /// disconnects; then the errors of its last requests to a destroyed window come here too. From now on losing the
    /// display is told in one line before the process ends.
    /// </summary>
    /// <param name="tellUser">Told of a lost display, on the thread that lost it, just before the process ends.</param>
    /// <param name="endWhileOpening">
    /// Given an error until <see cref="Note"/>, while the window and its graphics device are made, and must end the
    /// process: the window's library then relies on what it asks of the window, and would go on to read what the
    /// server never sent.
    /// </param>
    public static void Watch(Action<string> tellUser, Action<XError> endWhileOpening)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        (tell, endOpening, lastWord, endOverWindow, firstError) = (tellUser, endWhileOpening, null, null, null);

        // A second run in one process finds them in place still.
        if (isInstalled)
            return;

        x11 = library;
        getErrorText = (delegate* unmanaged[Cdecl]<nint, int, byte*, int, int>)
            NativeLibrary.GetExport(library, "XGetErrorText");
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        var setIOHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        setHandler(&OnError);
        setIOHandler(&OnLost);
        isInstalled = true;
    }

    /// <summary>From now on an error is only noted, for whoever made the window to act on.</summary>
    public static void Note() => endOpening = null;

    /// <summary>From now on losing the display also gets a last word in, once the user has been told.</summary>
    /// <param name="action">The last word.</param>
    /// <param name="endOverLostWindow">
    /// Given the first error that says the window is gone, on the thread whose request was refused, and must end the
    /// process. OpenGL asks for the window's size while it draws, and a refused request leaves it with a size that it
    /// never got, which it would go on to draw into.
    /// </param>
    public static void Handle(Action action, Action<XError> endOverLostWindow) =>
        (lastWord, endOverWindow) = (action, endOverLostWindow);

    /// <summary>Drops the error noted so far, so that the next one is noted.</summary>
    /// <returns>The error that was dropped, or null.</returns>
    public static XError? Forget() => Interlocked.Exchange(ref firstError, null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        tell?.Invoke("The connection to the display was lost.");
        lastWord?.Invoke();
        return 0;
    }

    /// <summary>
    /// Once the window is made, notes the error, since a handler may make no request of the server, and the frame loop
    /// acts on it; drawing goes on failing until then, and those errors are dropped. A window that is gone ends the
    /// process here instead.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        var end = endOpening;
        if (end is null && Volatile.Read(ref firstError) is not null)
            return 0;

        var text = stackalloc byte[LongestText];
        text[0] = 0;
        getErrorText(display, error->ErrorCode, text, LongestText);
        var name = Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } said ? said : $"error {error->ErrorCode}";
        var noted = new XError(
            name, error->RequestCode, error->MinorCode, error->ResourceId, error->ErrorCode is BadWindow or BadDrawable)
        {
            IsOpenGL = end is not null && error->RequestCode == OpenGLRequestCode(display),
        };
        end?.Invoke(noted);
        if (Interlocked.CompareExchange(ref firstError, noted, null) is null && noted.IsWindowGone)
            endOverWindow?.Invoke(noted);
        return 0;
    }

    /// <summary>
    /// The code of OpenGL's requests on that display, or -1. Asked over a connection of its own, as a handler may make
    /// no request of the server on the one whose error it handles.
    /// </summary>
    private static int OpenGLRequestCode(nint display)
    {
        var nameOf = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XDisplayString");
        var open = (delegate* unmanaged[Cdecl]<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var query = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)
            NativeLibrary.GetExport(x11, "XQueryExtension");
        var other = open(nameOf(display));
        if (other == 0)
            return -1;

        int code, firstEvent, firstError;
        var name = "GLX\0"u8;
        bool isThere;
        fixed (byte* text = name)
            isThere = query(other, text, &code, &firstEvent, &firstError) != 0;
        close(other);
        return isThere ? code : -1;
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
