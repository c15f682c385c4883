using System.Diagnostics;
using System.Globalization;
using static Quorvane.Autoplay.X11;

namespace Quorvane.Autoplay;

/// <summary>
/// Sees each frame that a window shows, by the X server's report of what was drawn on it. A frame that shows the
/// same pixels as the one before counts too, so a zoo that stands still is not taken for a program that hangs.
/// </summary>
public sealed class FrameWatch : IDisposable
{
    private readonly Thread thread;
    private readonly string displayName;
    private readonly nint window;
    private volatile bool isStopped;
    private Exception? failure;
    private long lastFrameAt = Stopwatch.GetTimestamp();
    private long longestGap;
    private int frames;

    /// <param name="window">The id that xdotool gives.</param>
    public FrameWatch(VirtualDisplay display, string window)
    {
        (displayName, this.window) = (display.Name, nint.Parse(window, CultureInfo.InvariantCulture));
        using var isWatching = new ManualResetEventSlim();
        thread = new Thread(() => Watch(isWatching)) { IsBackground = true, Name = "Frame watch" };
        thread.Start();
        isWatching.Wait();
        if (failure is not null)
            throw failure;
    }

    public int Frames => Volatile.Read(ref frames);

    public TimeSpan SinceLastFrame => Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFrameAt));

    /// <summary>The longest time between two frames, or before the first.</summary>
    public TimeSpan LongestGap => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref longestGap));

    public void Dispose()
    {
        isStopped = true;
        thread.Join();
    }

    // Xlib wants one thread for one connection.
    private void Watch(ManualResetEventSlim isWatching)
    {
        IgnoreErrors();
        var display = XOpenDisplay(displayName);
        try
        {
            if (display == 0 || XDamageQueryExtension(display, out var eventBase, out _) == 0)
                throw new InvalidOperationException($"The display {displayName} cannot report what is drawn.");

            var damage = XDamageCreate(display, window, DamageReportNonEmpty);
            XSync(display, 0);
            isWatching.Set();
            Count(display, damage, eventBase);
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        finally
        {
            isWatching.Set();
            if (display != 0)
                XCloseDisplay(display);
        }
    }

    /// <summary>Takes each report, and empties the damage so that the next frame brings one more.</summary>
    private void Count(nint display, nint damage, int damageNotify)
    {
        var happened = new nint[EventSize];
        while (!isStopped)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, happened);
                if ((int)happened[0] != damageNotify)
                    continue;

                var now = Stopwatch.GetTimestamp();
                Interlocked.Increment(ref frames);
                Interlocked.Exchange(ref longestGap, Math.Max(longestGap, now - lastFrameAt));
                Interlocked.Exchange(ref lastFrameAt, now);
                XDamageSubtract(display, damage, 0, 0);
            }

            XFlush(display);
            Thread.Sleep(5);
        }
    }
}
