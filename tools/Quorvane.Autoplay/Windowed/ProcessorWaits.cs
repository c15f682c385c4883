using System.Globalization;

namespace Quorvane.Autoplay;

/// <summary>
/// How long the threads that make a frame have waited to be run, as the kernel counts it: the program's main thread,
/// and the threads of the software rasterizer that it hands the drawing to. On a busy machine that can be most of a
/// frame's time. A thread that sleeps or waits for a lock is not waiting to be run.
/// </summary>
internal sealed class ProcessorWaits(int processId)
{
    private const string RasterizerThread = "llvmpipe-";

    private readonly Lock gate = new();
    private readonly Dictionary<int, bool> drawsFrames = [];

    /// <summary>In nanoseconds, for each thread that draws.</summary>
    private Dictionary<int, long> waits = [];

    private Dictionary<int, long> waitsAtMark = [];

    /// <summary>The waits since the last <see cref="Mark"/>, as of the last <see cref="Read"/>.</summary>
    /// <remarks>The rasterizer's threads run side by side, so the longest wait among them counts.</remarks>
    public TimeSpan SinceMark
    {
        get
        {
            lock (gate)
            {
                var main = Since(processId);
                var rasterizer = waits.Keys.Where(thread => thread != processId).Select(Since).DefaultIfEmpty().Max();
                return TimeSpan.FromTicks((main + rasterizer) / (1_000_000_000 / TimeSpan.TicksPerSecond));
            }
        }
    }

    public void Read()
    {
        var readings = new Dictionary<int, long>();
        try
        {
            foreach (var folder in Directory.EnumerateDirectories($"/proc/{processId}/task"))
            {
                var thread = int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture);
                if (DrawsFrames(thread, folder) && Waited(folder) is { } waited)
                    readings[thread] = waited;
            }
        }
        catch (IOException)
        {
            // The program has ended.
        }

        lock (gate)
            waits = readings;
    }

    public void Mark()
    {
        lock (gate)
            waitsAtMark = waits;
    }

    private long Since(int thread) =>
        waits.TryGetValue(thread, out var now) ? now - waitsAtMark.GetValueOrDefault(thread) : 0;

    private bool DrawsFrames(int thread, string folder)
    {
        if (!drawsFrames.TryGetValue(thread, out var draws))
        {
            try
            {
                draws = drawsFrames[thread] =
                    thread == processId || File.ReadAllText(Path.Combine(folder, "comm")).StartsWith(RasterizerThread);
            }
            catch (IOException)
            {
                return false;
            }
        }

        return draws;
    }

    /// <summary>The second of the three figures of the thread's schedstat.</summary>
    private static long? Waited(string folder)
    {
        try
        {
            return long.Parse(
                File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ')[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
