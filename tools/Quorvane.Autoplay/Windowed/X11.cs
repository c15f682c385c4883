using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Autoplay;

/// <summary>What the windowed tools ask of the X server themselves, beside what xdotool does for them.</summary>
internal static unsafe partial class X11
{
    public const int ClientMessage = 33;
    public const int DamageReportNonEmpty = 3;

    /// <summary>The longs of an event.</summary>
    public const int EventSize = 24;

    private const string Xlib = "libX11.so.6";
    private const string Damage = "libXdamage.so.1";

    private static int hasErrorHandler;

    /// <summary>
    /// Keeps Xlib from ending this process over an error, as it does by default: a window that the game has just
    /// closed is no cause to stop.
    /// </summary>
    public static void IgnoreErrors()
    {
        if (Interlocked.Exchange(ref hasErrorHandler, 1) == 0)
            XSetErrorHandler(&OnError);
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    public static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(Xlib)]
    public static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    public static partial int XNextEvent(nint display, [Out] nint[] happened);

    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XFlush(nint display);

    [LibraryImport(Damage)]
    public static partial int XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(Damage)]
    public static partial nint XDamageCreate(nint display, nint drawable, int level);

    [LibraryImport(Damage)]
    public static partial void XDamageSubtract(nint display, nint damage, nint repair, nint parts);

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error) => 0;
}
