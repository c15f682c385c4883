using System.Diagnostics;
using System.Globalization;
using static Quorvane.Autoplay.X11;

namespace Quorvane.Autoplay;

/// <summary>
/// Sees each frame that a window shows, by the X server's report of what was drawn on it. A frame that shows the
/// same pixels as the one before counts too, so a zoo that stands still is not taken for a program that hangs.
/// </summary>
/// <remarks>
/// On a busy machine a program can wait long for a processor to run on. The waits of the threads that draw are taken
/// off the time between frames, so that what is left is the time that the program itself took.
/// </remarks>
public sealed class FrameWatch : IDisposable
{
    private const int PollsPerWaitReading = 20;

    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(Runtime.LongestFrame);

    private readonly Thread thread;
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly string displayName;
    private readonly nint window;
    private readonly ProcessorWaits waits;
    private volatile bool isStopped;
    private Exception? failure;
    private long lastFrameAt = Stopwatch.GetTimestamp();
    private long longestGap;
    private long longestStall;
    private long zooTime;
    private int frames;

    /// <param name="window">The id that xdotool gives.</param>
    /// <param name="processId">The program that draws on it.</param>
    public FrameWatch(VirtualDisplay display, string window, int processId)
    {
        (displayName, this.window, waits) =
            (display.Name, nint.Parse(window, CultureInfo.InvariantCulture), new ProcessorWaits(processId));
        waits.Read();
        waits.Mark();
        using var isWatching = new ManualResetEventSlim();
        thread = new Thread(() => Watch(isWatching)) { IsBackground = true, Name = "Frame watch" };
        thread.Start();
        isWatching.Wait();
        if (failure is not null)
            throw failure;
    }

    public int Frames => Volatile.Read(ref frames);

    /// <summary>
    /// How far the frames so far have moved the game on: a frame moves it by the time since the one before, but by no
    /// more than <see cref="Runtime.LongestFrame"/>. A game that stands still, as without focus, has moved less.
    /// </summary>
    public TimeSpan ZooTime => TimeSpan.FromTicks(Interlocked.Read(ref zooTime));

    public TimeSpan Age => Stopwatch.GetElapsedTime(startedAt);

    public TimeSpan SinceLastFrame => Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFrameAt));

    /// <summary>The time since the last frame but for what the program waited for a processor meanwhile.</summary>
    public TimeSpan StalledFor => Stall(Stopwatch.GetTimestamp());

    /// <summary>The longest time between two frames, or before the first.</summary>
    public TimeSpan LongestGap => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref longestGap));

    /// <summary>The longest time between two frames less the waits for a processor.</summary>
    public TimeSpan LongestStall => TimeSpan.FromTicks(Interlocked.Read(ref longestStall));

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
        for (var polls = 1; !isStopped; polls++)
        {
            if (polls % PollsPerWaitReading == 0)
                waits.Read();

            while (XPending(display) > 0)
            {
                XNextEvent(display, happened);
                if ((int)happened[0] != damageNotify)
                    continue;

                var now = Stopwatch.GetTimestamp();
                Interlocked.Add(ref zooTime, Math.Min(
                    Stopwatch.GetElapsedTime(lastFrameAt, now).Ticks, LongestStep.Ticks));
                Interlocked.Increment(ref frames);
                Interlocked.Exchange(ref longestGap, Math.Max(longestGap, now - lastFrameAt));
                Interlocked.Exchange(ref longestStall, Math.Max(longestStall, Stall(now).Ticks));
                Interlocked.Exchange(ref lastFrameAt, now);
                waits.Mark();
                XDamageSubtract(display, damage, 0, 0);
            }

            XFlush(display);
            Thread.Sleep(5);
        }
    }

    /// <param name="now">A stopwatch's timestamp.</param>
    private TimeSpan Stall(long now)
    {
        var gap = Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFrameAt), now);
        var waited = waits.SinceMark;
        return gap > waited ? gap - waited : TimeSpan.Zero;
    }
}
