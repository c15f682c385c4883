using System.Diagnostics;

namespace Quorvane.Desktop.Hosting;

/// <summary>Keeps the frames to their rate, whatever the monitor's is.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private double lastFrameAt;
    private double dueAt;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the one before.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        clock.Start();
        var period = 1.0 / framesPerSecond;
        var early = dueAt - clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep((int)(early * 1000));

        // Counting from when the frame was due keeps the rate true; a stall, though, is not made up for.
        var now = clock.Elapsed.TotalSeconds;
        dueAt = Math.Max(dueAt + period, now);
        var seconds = now > lastFrameAt && lastFrameAt > 0 ? now - lastFrameAt : period;
        lastFrameAt = now;
        return (float)seconds;
    }
}
