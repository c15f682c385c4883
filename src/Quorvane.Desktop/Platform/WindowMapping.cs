using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// Puts a window on an X server's screen ahead of the window library, which waits for the server's word that the window
/// is mapped and waits for good if the window was destroyed before that. This waits without blocking instead, and
/// leaves the word in the queue of events, where the library's wait finds it if the window is destroyed in between.
/// </summary>
internal static unsafe partial class WindowMapping
{
    private const string Library = "libX11.so.6";
    private const int MapNotify = 19;
    private const int EventSize = 24;
    private static readonly TimeSpan PollingInterval = TimeSpan.FromMilliseconds(2);

    public enum Outcome
    {
        Mapped,

        /// <summary>The server refused to map it, which <see cref="DisplayLoss.Error"/> tells.</summary>
        Refused,

        /// <summary>The user asked to quit before it was mapped.</summary>
        QuitAsked,
    }

    /// <summary>
    /// Maps the window and waits until the server says that it is mapped, refuses it, or the user asks to quit. Only
    /// the errors of this step count: the ones that came before are flushed out and dropped first.
    /// </summary>
    /// <param name="window">The window library's window; on anything but X this does nothing.</param>
    /// <returns>How it ended, and the error that was noted before this step, if any.</returns>
    public static (Outcome Outcome, XError? Before) Map(nint window, Func<bool> isQuitAsked)
    {
        if (!OperatingSystem.IsLinux() || Sdl.FindX11Window(window) is not var (display, xWindow))
            return (Outcome.Mapped, null);

        Sync(display, discard: 0);
        var before = DisplayLoss.Forget();
        if (isQuitAsked())
            return (Outcome.QuitAsked, before);

        MapRaised(display, xWindow);
        Flush(display);

        var sought = new Sought { Window = xWindow };
        var unused = stackalloc nint[EventSize];
        while (true)
        {
            // Never takes an event out: it only looks through the queue, after reading what has arrived.
            CheckIfEvent(display, unused, &Notes, &sought);
            if (sought.IsMapped != 0)
                return (Outcome.Mapped, before);
            if (DisplayLoss.Error is not null)
                return (Outcome.Refused, before);
            if (isQuitAsked())
                return (Outcome.QuitAsked, before);
            Thread.Sleep(PollingInterval);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Notes(nint display, nint* xEvent, Sought* sought)
    {
        // The window of a map notification follows its type, serial, synthetic flag, display and event window.
        if ((int)xEvent[0] == MapNotify && xEvent[5] == sought->Window)
            sought->IsMapped = 1;
        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(Library, EntryPoint = "XMapRaised")]
    private static partial int MapRaised(nint display, nint window);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(
        nint display, nint* xEvent, delegate* unmanaged[Cdecl]<nint, nint*, Sought*, int> predicate, Sought* sought);

    private struct Sought
    {
        public nint Window;
        public int IsMapped;
    }
}
