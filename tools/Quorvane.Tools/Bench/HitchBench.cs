/*
 * Performs a scripted series of player actions in one running game and reports the longest frame
 * of each. A FrameTimer in the scene draws and times the frames while an action and the second
 * after it run. A BareLoop with the triangle count of the longest frame then gives the time to
 * compare with. The actions share one Play and build on each other, so their order matters.
 */
using System.Diagnostics;
using Quorvane.Autoplay;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Tools.Bench;

/// <summary>
/// The longest drawn frame of each thing that a player does for the first time in a run, against the frame of a bare
/// loop that draws as many triangles.
/// </summary>
internal static class HitchBench
{
    private const int BareFrames = 30;

    public static IEnumerable<Figure> LongestFrames()
    {
        var save = Saves.Make(Saves.AllEnclosures - 1, level: 300, stage: 1, animals: 11, BigInteger.Pow(10, 700));
        var (width, height) = WindowBench.Size;
        using var renderer = new OffscreenRenderer();
        using var play = new Play(save, new HostServices { ScreenWidth = width, ScreenHeight = height, Sprites = renderer });
        // As a component in the scene, the timer is called by the game's own frames, whichever
        // helper steps them.
        var timer = SceneObject.Create("Timer").Add(new FrameTimer(renderer));
        play.Wait(3);
        // Made here so that the last figure covers the actions and bare loops, but not the setup.
        var load = new MachineLoad();
        foreach (var (name, act) in Actions(play))
        {
            // Comes before the action, because the action itself may step frames.
            timer.Restart();
            act();
            play.Wait(1);
            using var bareLoop = new BareLoop(renderer.Device, timer.TrianglesOfLongest);
            var bare = bareLoop.Time(BareFrames);
            yield return new($"longest frame: {name}", Math.Round(timer.Longest.TotalMilliseconds), "ms");
            // A longest frame of 50 ms against a bare one of 20 gives 2.5 and misses; 30 ms gives
            // 1.5 and holds.
            yield return new("  in frames of a bare loop", timer.Longest.TotalMilliseconds / bare, "frames")
            {
                AtMost = 2,
            };
        }

        yield return new("other processes meanwhile", Math.Round(load.OtherCores, 1), "cores");
    }

    /// <summary>
    /// Several entries need the page that an earlier one opened: "scrolling it" turns the wheel
    /// over the list just opened, and "leaving its page" needs the enclosure's page. The lambdas
    /// look up their targets only when they run.
    /// </summary>
    private static (string, Action)[] Actions(Play play) =>
    [
        ("watching", () => { }),
        ("opening the build list", () => play.Click("BuildUpButton")),
        ("a stage-up", () => play.Click(play.Await(() => Targets.InRow<UINewIdleBuildPage>(0, Targets.StageUp)))),
        ("opening it again", () => Reopen(play, "BuildUpButton")),
        ("scrolling it", () => TurnWheel(play)),
        ("opening an enclosure", () => play.Click(
            play.Await(() => Targets.InRow<UINewIdleBuildPage>(Saves.AllEnclosures - 1, Targets.Open)))),
        ("leaving its page", () => play.ClickOn<UIBuildShowPage>("OkButton")),
        ("opening the animal list", () => Reopen(play, "AnimalBuyButton")),
        ("scrolling it", () => TurnWheel(play)),
        ("buying an animal", () => play.Click(
            play.ScrollTo<UINewIdleAnimalBuyPage>(Saves.AllEnclosures - 1, Targets.BuyAnimal))),
        ("opening the research page", () => Reopen(play, "StudyButton")),
        ("opening the task page", () => Reopen(play, "TaskButton")),
        ("zooming out", () => TurnWheel(play, afterClosing: true)),
        ("dragging across the zoo", () => play.TryDragTo(ZooPlan.Entrance.EntrancePoint)),
    ];

    private static void ClosePopups(Play play)
    {
        // Escape is pressed only if a popup is open; the wait follows either way.
        if (Moves.Popups.Any())
            play.Host.PressKey(Key.Escape);
        play.Wait(0.5f);
    }

    private static void Reopen(Play play, string button)
    {
        ClosePopups(play);
        play.Click(button);
    }

    private static void TurnWheel(Play play, bool afterClosing = false)
    {
        // With the popups closed, the wheel acts on the zoo instead of a list.
        if (afterClosing)
            ClosePopups(play);
        // Spreads 40 notches over 80 frames, each of which the timer sees.
        for (var notch = 0; notch < 40; notch++)
        {
            play.Host.Wheel(Screen.Size * new Vector2(0.5f, 0.35f), -1);
            play.Host.StepFrames(2);
        }
    }

    /// <summary>Draws each frame, and times it from the end of the one before.</summary>
    private sealed class FrameTimer(OffscreenRenderer renderer) : Component
    {
        private readonly Stopwatch clock = new();

        public TimeSpan Longest { get; private set; }

        public int TrianglesOfLongest { get; private set; }

        public void Restart()
        {
            // The triangle count needs no reset, as the first frame exceeds zero and overwrites
            // both values. Restarting the clock keeps the bare loop, which ran since the last
            // frame, out of the next one.
            Longest = TimeSpan.Zero;
            clock.Restart();
        }

        protected override void OnLateFrame()
        {
            // Drawing comes before the reading, so the time holds the game's step and its
            // painting. Frames of 12, 30 and 18 ms leave 30, with that frame's triangles.
            renderer.Draw(DesktopHost.PaintingBudget);
            if (clock.Elapsed > Longest)
                (Longest, TrianglesOfLongest) = (clock.Elapsed, renderer.Statistics.TrianglesDrawn);
            clock.Restart();
        }
    }
}
