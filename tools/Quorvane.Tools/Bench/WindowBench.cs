/*
 * Runs the game in this process, in a real window, and times its frames from several camera views.
 * DesktopHost calls back into FrameRates, which moves Script on by one step per call; a yielded
 * wait therefore hands control back to the host until its next call. Script brings the game to its
 * main page and sets up the views, and Time measures each one and adds to the shared list of
 * figures. When the script ends the game quits, and only then are the figures returned.
 */
using System.Diagnostics;
using Quorvane.Autoplay;
using Quorvane.Content;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;
using Tessel.OrthographicCamera;

namespace Quorvane.Tools.Bench;

/// <summary>
/// How fast the real window can go when its frames are not held to their rate, beside a bare loop that draws as many
/// triangles in the same window.
/// </summary>
internal sealed class WindowBench(string shape)
{
    /// <summary>
    /// ProgramBench takes its tall shape from this too, and scales its pointer positions from it.
    /// </summary>
    public static readonly WindowSize Size = new(540, 960);
    public static readonly WindowSize WideSize = new(960, 540);

    /// <summary>What a drawn frame may cost beyond the bare loop's.</summary>
    private const double MostAgainstBare = 1.15;

    private const int Unpaced = 1000;
    private const int CentralEnclosure = 1008;
    private const int SettlingFrames = 60;

    // The game and the bare loop take turns, so that whatever else the machine does falls on both.
    private const int Turns = 4;
    /// <summary>
    /// With 4 turns this gives 300 game frames a view, so the 99th percentile is index 296 of the
    /// sorted times, the fourth longest.
    /// </summary>
    private const int FramesPerTurn = 75;

    private readonly List<Figure> figures = [];

    public static IEnumerable<Figure> Tall() => FrameRates("tall", Size);

    public static IEnumerable<Figure> Wide() => FrameRates("wide", WideSize);

    private static IEnumerable<Figure> FrameRates(string shape, WindowSize size)
    {
        var bench = new WindowBench(shape);
        using var folder = new SaveFolder(Saves.Full);
        var settings = new DesktopSettings { DataFolder = folder.Path, Size = size };
        IEnumerator<Wait>? script = null;
        var exitCode = DesktopHost.Run(settings, GameContent.Preload, _ => GameContent.Launch(), (runtime, renderer) =>
        {
            // Created on the first call, because the runtime and the renderer are not to be had
            // earlier.
            script ??= bench.Script(runtime, renderer).GetEnumerator();
            if (!script.MoveNext())
                App.Quit();
        });
        // The log is read here, while the save folder still exists; it is deleted as this method
        // is left.
        return exitCode == 0 ? bench.figures : throw new InvalidOperationException(
            $"The game did not run. Its log:\n{string.Join('\n', GameLog.Lines(folder.Path))}");
    }

    private IEnumerable<Wait> Script(Runtime runtime, Renderer renderer)
    {
        while (!Play.IsShown<UINewIdleUIMainPage>())
            yield return Wait.NextFrame;
        // Steps through the opening in one go, without yielding, so the window's host gets no turn
        // in between.
        for (var seconds = 0f; seconds < HeadlessBench.OpeningSeconds; seconds += HeadlessHost.FrameTime)
            runtime.Step(HeadlessHost.FrameTime);

        App.TargetFrameRate = Unpaced;
        var camera = Camera.Main!;
        var (start, widest) = (camera.SceneObject.Position, FingerCamera.GetInstance().maxOrthographicSize);
        var middle = ZooPlan.Enclosure(CentralEnclosure).Position.OnGround();
        (string, Vector3, float, int)[] views =
        [
            ("starting zoom", start, camera.Size, 60),
            ("starting zoom, amid the enclosures", middle, camera.Size, 60),
            ("widest zoom", start, widest, 30),
            ("widest zoom, amid the enclosures", middle, widest, 30),
        ];
        foreach (var (name, position, size, targetRate) in views)
        {
            (camera.SceneObject.Position, camera.Size) = (position, size);
            foreach (var wait in Time(renderer, name, targetRate))
                yield return wait;
        }
    }

    private IEnumerable<Wait> Time(Renderer renderer, string view, int targetRate)
    {
        // Lets the new view be drawn for a while first, so that the triangle count read below
        // belongs to it and not to the view before.
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.NextFrame;

        var triangles = renderer.Statistics.TrianglesDrawn;
        using var bareLoop = new BareLoop(renderer.Device, triangles);
        var load = new MachineLoad();
        List<double> game = [], bare = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var frame = 0; frame < FramesPerTurn; frame++)
            {
                // The clock starts before control goes back to the host and is read when the
                // script is resumed, so a sample spans the whole round of the host's loop. The
                // bare loop runs outside these samples.
                var start = Stopwatch.GetTimestamp();
                yield return Wait.NextFrame;
                game.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            // Adds one value a turn, so the bare average is taken over 4 values and the game's
            // over 300.
            bare.Add(bareLoop.Time(FramesPerTurn));
        }

        // The rate comes from the mean frame time, not from a mean of rates: 12.5 ms a frame gives
        // 80 fps.
        figures.AddRange(
            new Figure($"{shape}, {view}", Math.Round(1000 / game.Average(), 1), "fps") { AtLeast = targetRate },
            new Figure("  mean frame", game.Average(), "ms"),
            new Figure("  99th percentile", game.Percentile(99), "ms"),
            new Figure($"  a bare loop of as many triangles ({triangles})", bare.Average(), "ms"),
            new Figure("  drawn against bare", game.Average() / bare.Average(), "times") { AtMost = MostAgainstBare },
            new Figure("  other processes meanwhile", Math.Round(load.OtherCores, 1), "cores"));
    }
}
