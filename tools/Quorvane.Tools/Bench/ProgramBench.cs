/*
 * Starts the game and a bare window as child processes on a virtual display, and measures how long
 * they take to appear and how much memory they hold at their peak. The constructor first plays the
 * same save inside this process, off screen, to learn where the HUD buttons lie and which colours
 * they have in the middle; ShowsHud later looks for those colours on the display. Launch and
 * Memory hand callbacks to Run and RunBare, which own the process while it is watched. AwaitWindow
 * sets the window corner that the pixel checks count from, so it must have run once before
 * ShowsHud or ShowsBare is used alone.
 */
using Quorvane.Autoplay;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Tools.Bench;

/// <summary>
/// The real program, watched from outside: by its pixels, and by what the system says of its memory. Each figure is
/// set beside the same of a bare window, started the same way in the same run.
/// </summary>
internal sealed class ProgramBench : IDisposable
{
    public static readonly string[] MenuButtons = ["BuildUpButton", "AnimalBuyButton", "StudyButton", "TaskButton"];

    /// <summary>Where the bench puts the bare window's build, beside its own.</summary>
    public const string BareFolder = "bare";

    /// <summary>
    /// Odd, so the median is the middle launch: of 5 samples, Percentile takes index ceil(2.5) - 1
    /// = 2, the third shortest.
    /// </summary>
    private const int Launches = 5;
    /// <summary>
    /// X11 reports the wheel as mouse buttons, and one click of this button is one notch down.
    /// </summary>
    private const int WheelDown = 5;

    /// <summary>What the bare window shows, which the game never shows in the middle of its window.</summary>
    private const int BareColor = 0x2E8B57;

    private static readonly TimeSpan BareSettling = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The second shape is the first with its sides swapped: 540 x 960 and 960 x 540.
    /// </summary>
    private static readonly (string Name, WindowSize Size)[] Shapes =
        [("tall", WindowBench.Size), ("wide", new(WindowBench.Size.Height, WindowBench.Size.Width))];

    private static readonly (string Name, SystemLanguage Language, string Option)[] Languages =
        [("English", SystemLanguage.English, "en"), ("Chinese", SystemLanguage.Chinese, "zh")];

    private readonly VirtualDisplay display = new();
    private readonly string save = Saves.Full;
    private readonly string language;
    private readonly WindowSize size;

    // Counted from the window's top left.
    private readonly (int X, int Y)[] buttons;

    /// <summary>The colours in the middle of the buttons, by which the HUD is recognised.</summary>
    private readonly int[] hudColors;

    /// <summary>
    /// Where the window stood when AwaitWindow last looked. The game and the bare window share this
    /// field.
    /// </summary>
    private (int X, int Y) windowCorner;

    private ProgramBench(SystemLanguage language, string option, WindowSize size)
    {
        (this.language, this.size) = (option, size);
        using var renderer = new OffscreenRenderer();
        using var play = new Play(
            save, new HostServices { Language = language, ScreenWidth = size.Width, ScreenHeight = size.Height });
        play.Wait(1);
        // The display is read from the top and PixelOf from the bottom, so Y is turned over: in a
        // window 960 high, 100 becomes 860.
        buttons = [.. MenuButtons
            .Select(button => Play.PixelOf(play.Await(button)))
            .Select(pixel => ((int)pixel.X, size.Height - (int)pixel.Y))];
        using var picture = renderer.Capture();
        // Without its alpha the colour is a plain 0xRRGGBB number, the form in which ShowsHud
        // compares it with the display's pixels.
        hudColors = [.. buttons.Select(button => (int)(uint)picture.GetPixel(button.X, button.Y).WithAlpha(0))];
    }

    /// <summary>
    /// Nothing is started until the first figure is asked for, and the display is released only
    /// when the enumeration ends or is disposed of.
    /// </summary>
    public static IEnumerable<Figure> Launch()
    {
        var (name, language, option) = Languages[0];
        using var bench = new ProgramBench(language, option, Shapes[0].Size);

        // The first launches show where the windows open, so that the timed ones are disturbed by nothing.
        bench.Run(bench.AwaitHud);
        // The corner that stays behind is this bare window's. The timed launches below look there
        // for both programs, which relies on the two opening at the same place.
        bench.RunBare(bench.AwaitBare);

        // Taking turns, so that whatever else the machine does falls on both.
        var load = new MachineLoad();
        List<double> game = [], bare = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            game.Add(bench.Run(program => Age(program, bench.ShowsHud)));
            bare.Add(bench.RunBare(program => Age(program, bench.ShowsBare)));
        }

        yield return new($"launch to HUD, median of {Launches} ({name}, {Shapes[0].Name})", game.Median(), "s")
        {
            AtMost = 2.5,
        };
        yield return new("  a bare window's to its first frame", bare.Median(), "s");
        yield return new("  the game against that", game.Median() / bare.Median(), "times") { AtMost = 2 };
        yield return new("  other processes meanwhile", Math.Round(load.OtherCores, 1), "cores");

        static double Age(ChildProcess program, Func<bool> isShown)
        {
            // Unlike AwaitWindow, this neither looks for the window nor focuses it, so the timed
            // launch is only polled for its pixels.
            program.WaitUntil(isShown);
            return program.Age.TotalSeconds;
        }
    }

    public static IEnumerable<Figure> Memory()
    {
        foreach (var (name, language, option) in Languages)
        {
            foreach (var (shape, size) in Shapes)
            {
                // A new bench for each language and shape, since the button places and HUD colours
                // it learns hold for that pair alone.
                using var bench = new ProgramBench(language, option, size);
                var bare = bench.RunBare(program =>
                {
                    bench.AwaitBare(program);
                    Thread.Sleep(BareSettling);
                    return program.PeakResidentMegabytes;
                });
                var figures = bench.Run<Figure[]>(game =>
                {
                    var window = bench.AwaitHud(game);
                    // A peak never falls again, so this has to be read before the lists and the
                    // zoo are visited; the later reading includes it.
                    var atHud = game.PeakResidentMegabytes;
                    bench.ScrollEveryList(game, window);
                    bench.CrossTheZoo(window);
                    var seen = game.PeakResidentMegabytes;
                    return
                    [
                        new($"most resident up to the HUD ({name}, {shape})", atHud, "MB"),
                        new("  with every list and the whole zoo seen", seen, "MB") { AtMost = 350 },
                        new("  a bare window's", bare, "MB"),
                        new("  the game above that", seen - bare, "MB") { AtMost = 200 },
                    ];
                });
                foreach (var figure in figures)
                    yield return figure;
            }
        }
    }

    public void Dispose() => display.Dispose();

    /// <summary>
    /// Gives the game a fresh copy of the save, so what one run changes does not reach the next.
    /// The game is declared after the folder and is therefore disposed of before the folder is
    /// deleted.
    /// </summary>
    private T Run<T>(Func<ChildProcess, T> watch)
    {
        using var folder = new SaveFolder(save);
        using var game = display.StartGame(
            ["--data-dir", folder.Path, "--size", $"{size.Width}x{size.Height}", "--language", language]);
        return watch(game);
    }

    private T RunBare<T>(Func<ChildProcess, T> watch)
    {
        // The bare window gets the same size as the game, and its colour as six hexadecimal
        // digits, here 2E8B57.
        using var bare = display.Start(
            Path.Combine(AppContext.BaseDirectory, BareFolder, "Quorvane.BareWindow.dll"),
            [$"{size.Width}x{size.Height}", $"{BareColor:X6}"]);
        return watch(bare);
    }

    /// <summary>
    /// True only if the middle of each button has exactly its expected colour. A page that covers
    /// or tints even one of them makes this false, which ScrollEveryList takes as the sign that a
    /// page has opened.
    /// </summary>
    private bool ShowsHud()
    {
        var pixelAt = display.LookFrom(windowCorner.X, windowCorner.Y);
        return buttons.Select(button => pixelAt(button.X, button.Y)).SequenceEqual(hudColors);
    }

    private bool ShowsBare() => display.LookFrom(windowCorner.X, windowCorner.Y)(size.Width / 2, size.Height / 2)
        == BareColor;

    private string AwaitHud(ChildProcess game) => AwaitWindow(game, ShowsHud);

    private string AwaitBare(ChildProcess bare) => AwaitWindow(bare, ShowsBare);

    /// <summary>
    /// Waits for the window, then for its expected picture, and returns the window's identifier for
    /// later mouse commands.
    /// </summary>
    private string AwaitWindow(ChildProcess program, Func<bool> isShown)
    {
        program.WaitUntil(() => display.Window is not null);
        var window = display.Window!;
        // The Escape key in ScrollEveryList is sent without naming a window, so it goes to the one
        // that has the focus.
        display.Do($"windowfocus --sync {window}");
        // The corner is read afresh at each look, so a window that is moved while it opens is
        // still sampled in the right place.
        program.WaitUntil(() =>
        {
            (windowCorner.X, windowCorner.Y, _, _) = display.Geometry;
            return isShown();
        });
        return window;
    }

    private void ScrollEveryList(ChildProcess game, string window)
    {
        foreach (var (x, y) in buttons)
        {
            display.Click(x, y);
            // The HUD must be gone before the wheel turns and back before the next button is
            // clicked; otherwise the input would land on the wrong page.
            game.WaitUntil(() => !ShowsHud());
            TurnWheel(window, notches: 40);
            display.Do("key Escape");
            game.WaitUntil(ShowsHud);
        }
    }

    /// <summary>
    /// Needs the HUD in front with no page open, as ScrollEveryList leaves it, because the wheel
    /// and the drags are meant for the zoo itself.
    /// </summary>
    private void CrossTheZoo(string window)
    {
        const int Drags = 12;
        TurnWheel(window, notches: 30);
        var (x, y) = Scaled(200, 330);
        // Ten small moves make a drag of 150 pixels right and 300 down. In the tall window it runs
        // from (200, 330) to (350, 630), in the wide one from (355, 185) to (505, 485), inside
        // both.
        var stroke = string.Join(' ', Enumerable.Repeat("sleep 0.05 mousemove_relative 15 30", 10));
        for (var drag = 0; drag < Drags; drag++)
            display.Do($"mousemove --window {window} {x} {y} mousedown 1 {stroke} mouseup 1 sleep 0.5");
    }

    private void TurnWheel(string window, int notches)
    {
        // In the wide window this becomes (480, 337), as the division drops the fraction. At 60 ms
        // a notch, 40 notches take about 2.4 seconds.
        var (x, y) = Scaled(270, 600);
        display.Do($"mousemove --window {window} {x} {y} click --repeat {notches} --delay 60 {WheelDown}");
    }

    /// <summary>The same place in this window as the pixel given in the tall one.</summary>
    private (int X, int Y) Scaled(int x, int y) =>
        (x * size.Width / WindowBench.Size.Width, y * size.Height / WindowBench.Size.Height);
}
