/*
 * Checks the life of a run: its clock, focus, pause, abort, replacement by a new run and the cost
 * of a frame. The tests drive Host and its Runtime directly, while handlers on App's events and
 * probes write to Calls. GameTime, App and Scenes are static and speak for the current run, so
 * they are read after the steps under test.
 */
namespace Quorvane.Engine.Tests;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void GameTimeIsClampedAndStandsStillInTheBackground()
    {
        App.FocusChanged += hasFocus => Calls.Add($"{hasFocus}");

        Host.Step(5);
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(false);
        Host.Step(5);
        Host.Runtime.SetFocus(true);

        // The first five seconds count as one longest frame and those in the background as
        // nothing, while real time counts both.
        Assert.Equal((Runtime.LongestFrame, 10), (GameTime.Elapsed, GameTime.Real));
        AssertCalls("False True");
    }

    [Fact]
    public void APausedRunStandsStillButHearsItsHost()
    {
        App.PauseChanged += isPaused => Calls.Add($"{isPaused}");
        App.LowMemory += () => Calls.Add("memory");

        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(true);
        Host.Step();
        Host.Runtime.WarnOfLowMemory();
        Host.Runtime.SetPaused(false);
        Host.Step();

        // Of the two steps, the one made during the pause is not counted as a frame.
        Assert.Equal(1, GameTime.Frame);
        AssertCalls("True memory False");
    }

    [Fact]
    public void AnAbortedRunCallsNothingMore()
    {
        App.Quitting += () => Calls.Add("quit");
        // Aborts from whichever callback comes first, so the other probe may not even wake.
        SceneObject.Create("failing").Add(new Probe { Report = _ => App.Abort("No save.") });
        SceneObject.Create("other").Add(NewProbe());

        Host.Step();
        Host.Runtime.Quit();

        AssertCalls("");
        Assert.Equal("No save.", App.AbortMessage);
    }

    [Fact]
    public void ANewRunForgetsTheOneBefore()
    {
        var local = new RunLocal<int>(() => 1) { Value = 2 };
        SceneObject.Create("old").Add(NewProbe());

        using var next = new HeadlessHost();
        next.Step();

        // The old probe woke when it was added; the new run brings it neither a frame nor its
        // destruction.
        AssertCalls("wake");
        Assert.Equal((1, 0), (local.Value, Scenes.Roots.Count));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        static IEnumerable<Wait> Idle()
        {
            while (true)
                yield return Wait.NextFrame;
        }

        var node = SceneObject.Create("busy");
        node.Add<Probe>().StartRoutine(Idle());
        node.Add(new Animator { Clips = [new AnimationClip("spin", 1, loops: true).Turn("", t => new(0, t, 0))] });
        node.Add<BoxCollider>().CollisionBegan += _ => { };
        node.AddChild("other").Add<BoxCollider>();
        node.Add<DragGesture>().Dragged += _ => { };
        node.TweenScale(new Vector3(2), 1).Looped(Tween.Forever);
        SceneObject.Create("canvas").Add<Canvas>().SceneObject.AddChild("list").Add<ScrollView>();
        Host.Press(Vector2.Zero);
        // Lets first-time allocations happen before the count starts. The 200 frames after it may
        // not add a byte on this thread, with a press held and handlers attached.
        Host.StepFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepFrames(200);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
