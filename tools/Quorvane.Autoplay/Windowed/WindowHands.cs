using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Autoplay;

/// <summary>
/// Does to the game's window, at random, what a person's mouse and keyboard do, through the X server. Each act says
/// what it did, in enough detail to be done again.
/// </summary>
internal sealed class WindowHands
{
    private const int TinySide = 180;
    private const int HugeSide = 4000;

    private static readonly TimeSpan QuittingTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(30);

    private static readonly string[] OtherKeys =
        ["space", "Tab", "BackSpace", "Up", "Down", "ctrl+q", "ctrl+w", "F11", "Super_L", "a", "z", "KP_Enter"];

    private readonly VirtualDisplay display;
    private readonly Random random;
    private readonly Func<int> frames;
    private readonly (int Weight, Act Act)[] odds;
    private readonly int totalWeight;
    private (int X, int Y, int Width, int Height) geometry;
    private string? aimedAt;
    private long? lastPressAt;
    private bool hasFocus;

    /// <param name="frames">How many frames the window has shown.</param>
    public WindowHands(VirtualDisplay display, Random random, string window, Func<int> frames)
    {
        (this.display, this.random, Window, this.frames) = (display, random, window, frames);
        odds =
        [
            (300, new("aimed click", () => Click(Aim()))),
            (100, new("stray click", () => Click(Anywhere()))),
            (40, new("double click", DoubleClick)),
            (15, new("other button", () => Click(Anywhere(), button: random.Next(2, 4)))),
            (40, new("hold", Hold)),
            (70, new("drag", () => Drag(steps: random.Next(2, 12), pause: random.Next(5, 40)))),
            (30, new("fling", () => Drag(steps: random.Next(1, 4), pause: 1))),
            (60, new("wheel", Wheel)),
            (60, new("key", () => Key("Escape"))),
            (10, new("key", () => Key("Return"))),
            (5, new("key", () => Key("alt+F4"))),
            (15, new("key", () => Key(random.GetItems(OtherKeys, 1)[0]))),
            (5, new("burst", Burst)),
            (15, new("resize", Resize)),
            (25, new("focus change", ChangeFocus)),
            (10, new("pointer leaves", () => Do($"{MoveTo(Beyond())} mousemove 0 0"))),
            (40, new("wait", Wait, IsInput: false)),
        ];
        totalWeight = odds.Sum(entry => entry.Weight);
        geometry = display.Geometry;
    }

    public string Window { get; }

    /// <summary>
    /// Whether an act of the last few seconds pressed a button or a key of the game's, which can end it. A game
    /// that has been asked takes a moment to save and close.
    /// </summary>
    public bool MayHaveQuit => lastPressAt is { } at && Stopwatch.GetElapsedTime(at) < QuittingTime;

    public bool HasFocus => hasFocus;

    public (string Name, Func<string> Do, bool IsInput) Pick()
    {
        var draw = random.Next(totalWeight);
        foreach (var (weight, act) in odds)
        {
            if ((draw -= weight) < 0)
                return (act.Name, () => Perform(act), act.IsInput);
        }

        throw new InvalidOperationException("The odds do not add up.");
    }

    public void Focus()
    {
        display.Focus(Window);
        hasFocus = true;
    }

    public void FocusAway()
    {
        display.FocusAway();
        hasFocus = false;
    }

    /// <summary>Presses Escape until the question before quitting shows, and answers it.</summary>
    /// <returns>What it did, or null if the question never came, as it does not in the guide.</returns>
    public string? QuitByEscape()
    {
        const int Presses = 6;
        Focus();
        for (var presses = 1; presses <= Presses; presses++)
        {
            Do("key Escape");

            // A busy machine may take a while to show it, and another press would take it away again. What shows
            // until the next frame but one is from before the press, and a question seen there may be the one that
            // the press has just closed.
            var pressedAt = frames();
            for (var clock = Stopwatch.StartNew(); frames() < pressedAt + 2 && clock.Elapsed < LongestAnswer;)
                Thread.Sleep(50);
            for (var looks = 0; looks < 10; looks++, Thread.Sleep(300))
            {
                if (Patches.QuitQuestion(Look()) is var (quit, _))
                    return $"Escape {presses} times, then {Click((quit.X, quit.Y))}";
            }
        }

        return null;
    }

    private void Pressed() => lastPressAt = Stopwatch.GetTimestamp();

    private string Perform(Act act)
    {
        aimedAt = null;
        var done = act.Do();
        return aimedAt is null ? $"{act.Name}: {done}" : $"{act.Name} at {aimedAt}: {done}";
    }

    private string Click((int X, int Y) at, int button = 1)
    {
        // As a window manager would, a click gives the window the keyboard.
        if (!hasFocus)
            Focus();
        Pressed();
        return Do($"{MoveTo(at)} click {button}");
    }

    private string DoubleClick()
    {
        var at = random.Next(2) == 0 ? Aim() : Anywhere();
        Click(at);
        return Do($"sleep {Seconds(random.Next(0, 400))} click 1");
    }

    private string Hold()
    {
        var at = random.Next(4) == 0 ? Anywhere() : Aim();
        Pressed();
        return Do($"{MoveTo(at)} mousedown 1 sleep {Seconds(random.Next(200, 3000))} mouseup 1");
    }

    /// <summary>Presses, moves in steps and lets go, at times outside the window.</summary>
    private string Drag(int steps, int pause)
    {
        var (from, to) = (random.Next(4) == 0 ? Aim() : Anywhere(), Beyond());
        Pressed();
        var moves = Enumerable.Range(1, steps).Select(step =>
            $"{MoveTo((from.X + (to.X - from.X) * step / steps, from.Y + (to.Y - from.Y) * step / steps))} "
            + $"sleep {Seconds(pause)}");
        return Do($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} mouseup 1");
    }

    private string Wheel()
    {
        var at = Anywhere();
        return Do($"{MoveTo(at)} click --repeat {random.Next(1, 9)} --delay {random.Next(1, 60)} {random.Next(4, 6)}");
    }

    private string Key(string name)
    {
        Pressed();
        return Do($"key {name}");
    }

    /// <summary>Input that comes faster than frames: clicks and keys with no pause between them.</summary>
    private string Burst()
    {
        var parts = Enumerable.Range(0, random.Next(2, 6)).Select(_ => random.Next(3) switch
        {
            0 => "key Escape",
            1 => $"{MoveTo(Anywhere())} click 1",
            _ => $"{MoveTo(Aim())} mousedown 1 mouseup 1",
        });
        Pressed();
        return Do(string.Join(' ', parts));
    }

    /// <summary>Now tiny, now huge, now of a usual size, and moved so that the most of it shows.</summary>
    private string Resize()
    {
        var (width, height) = random.Next(5) switch
        {
            0 => (random.Next(TinySide, 320), random.Next(TinySide, 320)),
            1 => (random.Next(1500, HugeSide), random.Next(1500, HugeSide)),
            _ => (random.Next(300, 1280), random.Next(300, 1024)),
        };
        var (x, y) = (random.Next(Math.Max(1, 1280 - width)), random.Next(Math.Max(1, 1024 - height)));
        var done = Do($"windowsize {Window} {width} {height} windowmove {Window} {x} {y}");
        geometry = display.FindGeometry() ?? geometry;
        return done;
    }

    /// <summary>Away for a moment, or for longer; a click or the next change of focus brings it back.</summary>
    private string ChangeFocus()
    {
        if (!hasFocus)
        {
            Focus();
            return "focus regained";
        }

        FocusAway();
        if (random.Next(3) == 0)
            return "focus lost";

        var away = random.Next(0, 3000);
        Thread.Sleep(away);
        Focus();
        return $"focus lost for {away} ms and regained";
    }

    private string Wait()
    {
        var time = random.Next(200, 4000);
        Thread.Sleep(time);
        return $"waited {time} ms";
    }

    private (int X, int Y) Anywhere() => (random.Next(geometry.Width), random.Next(geometry.Height));

    /// <summary>Anywhere in the window, or a little outside it.</summary>
    private (int X, int Y) Beyond()
    {
        var (width, height) = (geometry.Width, geometry.Height);
        return (random.Next(-width / 5, width * 6 / 5), random.Next(-height / 5, height * 6 / 5));
    }

    /// <summary>Moves the pointer to a pixel counted from the window's corner, as far as the screen reaches.</summary>
    private string MoveTo((int X, int Y) at) =>
        $"mousemove {Math.Max(0, geometry.X + at.X)} {Math.Max(0, geometry.Y + at.Y)}";

    /// <summary>The middle of something that looks like a button, seldom the one that quits.</summary>
    private (int X, int Y) Aim()
    {
        var patches = Look();
        var quit = Patches.QuitQuestion(patches)?.Quit;
        var choices = patches.Where(patch => patch != quit || random.Next(20) == 0).ToList();
        var spot = (random.NextDouble() - 0.5, random.NextDouble() - 0.5);
        if (choices.Count == 0)
            return Anywhere();

        var patch = choices[random.Next(choices.Count)];
        aimedAt = patch.ToString();
        return (patch.X + (int)(spot.Item1 * patch.Width / 2), patch.Y + (int)(spot.Item2 * patch.Height / 2));
    }

    private List<Patch> Look()
    {
        var (width, height, pixel) = display.LookAtWindow();
        return Patches.Find(width, height, pixel);
    }

    private string Do(string commands)
    {
        display.Do(commands);
        return commands.Replace(Window, "W", StringComparison.Ordinal);
    }

    private static string Seconds(int milliseconds) =>
        (milliseconds / 1000.0).ToString("0.###", CultureInfo.InvariantCulture);

    private sealed record Act(string Name, Func<string> Do, bool IsInput = true);
}
