/*
 * Plays saved games without a renderer and yields timings, allocations and heap sizes as figures.
 * Each measurement makes its own Play, brings it to a steady state and only then starts to record.
 * TimeFrames steps the host and records each frame; Hold wraps it in the press and release of a
 * button and checks that levels were really bought.
 */
using System.Diagnostics;
using Quorvane.Autoplay;

namespace Quorvane.Tools.Bench;

/// <summary>What the game costs without drawing.</summary>
internal static class HeadlessBench
{
    /// <summary>Long enough for the zoo to fill with visitors.</summary>
    public const float OpeningSeconds = 300;

    private const int FramesPerSecond = 60;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Figure> QuietFrames()
    {
        using var play = new Play(Saves.Full);
        play.Wait(OpeningSeconds);
        // These are 10 * 60 * 60 = 36,000 frames.
        var frames = TimeFrames(play, 10 * 60 * FramesPerSecond);
        var (times, bytes) = (frames.ConvertAll(frame => frame.Milliseconds), frames.ConvertAll(frame => frame.Bytes));
        yield return new("frame without drawing, mean", times.Average(), "ms") { AtMost = 0.5 };
        yield return new("99th percentile", times.Percentile(99), "ms") { AtMost = 4 };
        yield return new("longest", times.Max(), "ms");
        // A median of 0 still lets a minority of frames allocate; the mean below brings those to
        // light.
        yield return new("allocated by the median frame", bytes.Median(), "bytes") { AtMost = 0 };
        yield return new("allocated by the mean frame", Math.Round(bytes.Average()), "bytes");
    }

    public static IEnumerable<Figure> HeldLevelUps()
    {
        using var play = new Play(Saves.Late);
        play.Wait(OpeningSeconds);

        // A second's worth of levels leaves each enclosure short of the last.
        play.OpenMenu("BuildUpButton");
        // The query is lazy, so each row is scrolled to just before its button is held. ToList has
        // to run it to the end before the page is closed below.
        var inList = Enumerable.Range(0, Saves.AllEnclosures)
            .Select(row => play.ScrollTo<UINewIdleBuildPage>(row, Targets.LevelUp))
            .SelectMany(button => Hold(play, button, FramesPerSecond))
            .ToList();
        yield return new("held in the build list, 99th percentile", inList.Percentile(99), "ms") { AtMost = 8 };

        play.Close<UINewIdleBuildPage>();
        var onHud = Hold(play, play.Await(Targets.QuickLevelUp), 20 * FramesPerSecond);
        yield return new("held on the HUD, 99th percentile", onHud.Percentile(99), "ms") { AtMost = 8 };
    }

    /// <summary>The first hour fills the pools and caches; after it nothing should grow.</summary>
    public static IEnumerable<Figure> Heap()
    {
        const int Hours = 8;
        using var play = new Play(Saves.Full);
        List<double> sizes = [];
        for (var hour = 0; hour < Hours; hour++)
        {
            play.BrowseMenus();
            play.Host.RunFor(3600, frameTime: 0.1f);
            // The forced collection leaves out garbage that merely awaits its turn, so that growth
            // means objects still in use.
            sizes.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }

        yield return new("managed heap after one simulated hour", sizes[0], "MB");
        // The peak counts, not the last size: 40 MB at first and 40.6 at the highest give 0.6,
        // even if the heap shrinks again.
        yield return new("most growth in the next seven", sizes.Max() - sizes[0], "MB") { AtMost = 1 };
    }

    private static void BrowseMenus(this Play play)
    {
        foreach (var button in ProgramBench.MenuButtons)
        {
            play.OpenMenu(button);
            play.Idle(5);
            play.Host.PressKey(Key.Escape);
        }
    }

    /// <summary>Times the frames in which a held button repeats.</summary>
    private static List<double> Hold(Play play, SceneObject button, int frames)
    {
        // Read before the press, so that levels bought during the wait count as well.
        var before = Levels();
        play.Host.Press(Play.PixelOf(button));
        // Timing starts only once the button has been held for its repeat interval.
        play.Wait(button.Require<RepeatButton>().interval);
        var times = TimeFrames(play, frames).ConvertAll(frame => frame.Milliseconds);
        play.Host.Release();
        // Guards against timing a button that does nothing: 60 frames must bring at least 15
        // levels, and 1200 frames at least 300.
        return Levels() - before >= frames / 4
            ? times
            : throw new InvalidOperationException($"Holding {button} bought only {Levels() - before} levels.");

        static int Levels() => Play.Zoo.penguinLittleZooModuleDatas.Sum(enclosure => enclosure.level);
    }

    private static List<(double Milliseconds, double Bytes)> TimeFrames(Play play, int count)
    {
        var frames = new List<(double, double)>(count);
        while (frames.Count < count)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            play.Host.Step();
            // Both readings are taken before the list receives them, so the bookkeeping is not
            // part of the frame. Allocations on other threads are not counted.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        }

        return frames;
    }
}
