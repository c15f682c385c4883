/*
 * Checks countdown counters, alone and in two kinds of collection that call back when a counter
 * runs out. Time passes only through explicit Tick calls in milliseconds, so no host is needed and
 * every expected number follows from the ticks. The collections differ in how many expiries one
 * pass handles.
 */
namespace Quorvane.Tests;

public sealed class CounterTests
{
    [Fact]
    public void A_counter_counts_only_while_it_runs_and_carries_its_overshoot_into_the_next_period()
    {
        var counter = new IntCD(1000);
        counter.Tick(400);
        counter.Run();
        counter.Pause();
        counter.Tick(400);
        counter.Pause();
        counter.SafeReset();
        // Neither tick counted: the first came before Run, the second during the pause.
        Assert.Equal(1000, counter.GetLeft());

        for (var i = 0; i < 70; i++)
            counter.Tick(16);
        // The 63rd tick of 16 brings the count to 1008 and leaves -8. The other seven do not
        // count, or the result would be -120.
        Assert.Equal((true, -8), (counter.IsFinish(), counter.cd));

        counter.SafeReset();
        // The overshoot shortens the next period: 1000 - 8 = 992.
        Assert.Equal(992, counter.cd);
    }

    [Fact]
    public void A_counter_in_seconds_is_ticked_in_milliseconds()
    {
        var counter = new DoubleCD(2);
        counter.Run();
        counter.Tick(1999);
        Assert.False(counter.IsFinish());
        counter.Tick(2);
        Assert.True(counter.IsFinish());
    }

    [Fact]
    public void MultiIntCD_handles_one_expiry_a_pass_and_lets_its_callback_add_a_counter()
    {
        var counters = new MultiIntCD();
        var fired = new List<int>();
        IntCD? added = null;
        counters.AddCD(100, (counted, _) =>
        {
            fired.Add(counted);
            added = counters.AddCD(1000, null);
        });
        counters.AddCD(100, (counted, _) => fired.Add(counted));
        counters.Run();

        // Both counters of 100 have run out, but the pass handles one. The counter added by the
        // callback has not been ticked yet.
        counters.Tick(120);
        Assert.Equal([120], fired);
        Assert.Equal(1000, added!.cd);

        counters.Tick(130);
        // The callback receives the tick of its own pass, 130, and not the 250 passed in total.
        Assert.Equal([120, 130], fired);
    }

    [Fact]
    public void VoidParamIntCDs_handles_every_expiry_of_a_pass_and_only_a_restarted_counter_fires_again()
    {
        var counters = new VoidParamIntCDs();
        var fired = new List<IVoidParam>();
        var (repeating, once) = (new Lane(1), new Lane(2));
        counters.AddCD(100, repeating, (counter, lane) =>
        {
            fired.Add(lane);
            counter.Reset();
            counter.Run();
        });
        counters.AddCD(100, once, (_, lane) => fired.Add(lane));
        counters.Run();

        counters.Tick(120);
        // The two ticks make exactly two periods: the overshoot of 20 leaves 80 after the restart,
        // and this tick uses that up.
        counters.Tick(80);

        Assert.Equal([repeating, once, repeating], fired);
    }

    private sealed record Lane(int Number) : IVoidParam;
}
