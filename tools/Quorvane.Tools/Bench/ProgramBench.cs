using Quorvane.Autoplay;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Tools.Bench;

/// <summary>The real program, watched from outside: by its pixels, and by what the system says of its memory.</summary>
internal sealed class ProgramBench : IDisposable
{
    public static readonly string[] MenuButtons = ["BuildUpButton", "AnimalBuyButton", "StudyButton", "TaskButton"];

    private const int Launches = 5;
    private const int WheelDown = 5;

    private readonly VirtualDisplay display = new();
    private readonly string save = Saves.Full;

    // Counted from the window's top left.
    private readonly (int X, int Y)[] buttons;

    /// <summary>The colours in the middle of the buttons, by which the HUD is recognised.</summary>
    private readonly int[] hudColors;

    private (int X, int Y) windowCorner;

    private ProgramBench()
    {
        var (width, height) = WindowBench.Size;
        using var renderer = new OffscreenRenderer();
        using var play = new Play(save, new HostServices { ScreenWidth = width, ScreenHeight = height });
        play.Wait(1);
        buttons = [.. MenuButtons
            .Select(button => Play.PixelOf(play.Await(button)))
            .Select(pixel => ((int)pixel.X, height - (int)pixel.Y))];
        using var picture = renderer.Capture();
        hudColors = [.. buttons.Select(button => (int)(uint)picture.GetPixel(button.X, button.Y).WithAlpha(0))];
    }

    public static IEnumerable<Figure> Launch()
    {
        using var bench = new ProgramBench();

        // The first launch shows where the window opens, so that the timed ones are disturbed by nothing.
        bench.Run(bench.AwaitHud);
        var times = Enumerable.Range(0, Launches).Select(_ => bench.Run(game =>
        {
            game.WaitUntil(bench.ShowsHud);
            return game.Age.TotalSeconds;
        })).ToList();
        yield return new($"launch to HUD, median of {Launches}", times.Median(), "s") { AtMost = 2.5 };
    }

    public static IEnumerable<Figure> Memory()
    {
        using var bench = new ProgramBench();
        return bench.Run<Figure[]>(game =>
        {
            var window = bench.AwaitHud(game);
            var atHud = game.PeakResidentMegabytes;
            bench.ScrollEveryList(game, window);
            bench.CrossTheZoo(window);
            return
            [
                new("most resident up to the HUD", atHud, "MB"),
                new("with every list and the whole zoo seen", game.PeakResidentMegabytes, "MB") { AtMost = 350 },
            ];
        });
    }

    public void Dispose() => display.Dispose();

    private T Run<T>(Func<ChildProcess, T> watch)
    {
        using var folder = new SaveFolder(save);
        var (width, height) = WindowBench.Size;
        using var game = display.StartGame(["--data-dir", folder.Path, "--size", $"{width}x{height}"]);
        return watch(game);
    }

    private bool ShowsHud()
    {
        var pixelAt = display.LookFrom(windowCorner.X, windowCorner.Y);
        return buttons.Select(button => pixelAt(button.X, button.Y)).SequenceEqual(hudColors);
    }

    private string AwaitHud(ChildProcess game)
    {
        game.WaitUntil(() => display.Window is not null);
        var window = display.Window!;
        display.Do($"windowfocus --sync {window}");
        game.WaitUntil(() =>
        {
            (windowCorner.X, windowCorner.Y, _, _) = display.Geometry;
            return ShowsHud();
        });
        return window;
    }

    private void ScrollEveryList(ChildProcess game, string window)
    {
        foreach (var (x, y) in buttons)
        {
            display.Click(x, y);
            game.WaitUntil(() => !ShowsHud());
            TurnWheel(window, notches: 40);
            display.Do("key Escape");
            game.WaitUntil(ShowsHud);
        }
    }

    private void CrossTheZoo(string window)
    {
        const int Drags = 12;
        TurnWheel(window, notches: 30);
        var stroke = string.Join(' ', Enumerable.Repeat("sleep 0.05 mousemove_relative 15 30", 10));
        for (var drag = 0; drag < Drags; drag++)
            display.Do($"mousemove --window {window} 200 330 mousedown 1 {stroke} mouseup 1 sleep 0.5");
    }

    private void TurnWheel(string window, int notches) =>
        display.Do($"mousemove --window {window} 270 600 click --repeat {notches} --delay 60 {WheelDown}");
}
