/*
 * Checks the timer manager, a scene component that fires named callbacks as the host steps its
 * frames. A timer can fire only on a frame, so the expected times are multiples of the frame
 * length and not the exact durations. Callbacks record the game time in a shared list.
 */
namespace Quorvane.Tests;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// A quarter is exact in binary, so the summed times can be compared for equality.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly HeadlessHost host = new();
    private readonly List<float> firedAt = [];
    private readonly TimerMgr timers;

    public TimerTests() => timers = SceneObject.Create("timers").Add<TimerMgr>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, Frame)]
    public void A_one_shot_timer_fires_once(float duration, float expectedAt)
    {
        // The second timer of the same name, added before any frame has run, replaces this one;
        // the 10 s below would be long enough for it to fire.
        timers.AddTimer("a", 9, Fire);
        timers.AddTimer("a", duration, Fire);

        host.RunFor(10, Frame);

        Assert.Equal([expectedAt], firedAt);
        Assert.False(timers.IsRunning("a"));
    }

    [Fact]
    public void A_finishing_timer_removes_itself_and_not_an_older_one_of_its_name()
    {
        timers.AddTimer("a", 2, Fire);
        host.Step(Frame);
        // The older timer has already been through a frame and keeps running: this one fires at
        // 0.25 + 0.5 and the older still at 2.
        timers.AddTimer("a", 0.5f, Fire);

        host.RunFor(3, Frame);

        Assert.Equal([0.75f, 2f], firedAt);
    }

    [Fact]
    public void A_counted_timer_counts_each_period_from_its_last_firing_and_a_pause_delays_it()
    {
        // The first firing is at 0.5, the first frame after 0.4. The pause at 0.75 leaves 0.15 to
        // go, so after resuming at 2.75 it fires at 3, and the last period runs from there to the
        // frame at 3.5. The argument adds 100 to each time.
        timers.AddTimerRepeat("fly.coin", 0.4f, args => firedAt.Add(GameTime.Elapsed + (int)args[0]!), 3, args: 100);
        host.RunFor(0.75f, Frame);
        timers.BreakTimerWithPrefix("fly.");
        host.RunFor(2, Frame);
        timers.ResumeTimerWithPrefix("fly.");
        host.RunFor(5, Frame);

        Assert.Equal([100.5f, 103f, 103.5f], firedAt);
    }

    [Fact]
    public void Refused_and_cleared_timers_never_fire()
    {
        // An empty name and a negative duration are refused with false.
        Assert.False(timers.AddTimer("", 1, Fire));
        Assert.False(timers.AddTimer("a", -1, Fire));
        timers.AddTimerRepeat("fly.coin", 1, Fire);
        timers.AddTimer("other", 2, Fire);
        host.Step(Frame);
        timers.ClearTimerWithPrefix("fly.");

        host.RunFor(3, Frame);

        Assert.Equal([2f], firedAt);
    }

    [Fact]
    public void A_scene_has_one_manager_which_goes_with_it()
    {
        // A second manager destroys itself and leaves the first as the instance.
        Assert.True(SceneObject.Create("spare").Add<TimerMgr>().IsDestroyed);
        Assert.Same(timers, TimerMgr.Instance);

        Scenes.Open(SceneObject.Draft("next"));
        Assert.Null(TimerMgr.Instance);
    }

    private void Fire() => firedAt.Add(GameTime.Elapsed);
}
