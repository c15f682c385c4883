/*
 * Checks the message bus, which queues what is sent and delivers it when Tick drains the queue.
 * Listeners write to one shared list, so a test compares the order of deliveries as text. Several
 * tests change the registrations or send replies from inside a listener, while the bus is still
 * delivering.
 */
namespace Quorvane.Tests;

public sealed class MessageBusTests : IDisposable
{
    private const GameMessageDefine Ping = GameMessageDefine.GetItem;
    private const GameMessageDefine Pong = GameMessageDefine.UseItem;

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    private static MessageManager Bus => MessageManager.GetInstance();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_reply_arrives_in_the_same_drain_after_what_was_already_queued()
    {
        Bus.Regist(Ping, msg =>
        {
            heard.Add($"ping {((MessageInt)msg).val}");
            // The reply joins the end of the queue, behind the second ping, and the same Tick
            // still delivers it.
            MessageInt.Send(Pong, ((MessageInt)msg).val);
        });
        Bus.Regist(Pong, msg => heard.Add($"pong {((MessageInt)msg).val}"));
        MessageInt.Send(Ping, 1);
        MessageInt.Send(Ping, 2);
        Assert.Empty(heard);

        Bus.Tick();

        Assert.Equal(["ping 1", "ping 2", "pong 1", "pong 2"], heard);
    }

    [Fact]
    public void Registering_again_neither_doubles_a_listener_nor_moves_it()
    {
        Bus.Regist(Ping, First);
        Bus.Regist(Ping, Second);
        Bus.Regist(Ping, Second);
        // A listener that is taken off and registered again before the next delivery keeps its old
        // place, ahead of the second.
        Bus.UnRegist(Ping, First);
        Bus.Regist(Ping, First);

        Assert.Equal(["first", "second"], Deliver());
    }

    [Fact]
    public void Changes_made_during_a_delivery_apply_to_that_message()
    {
        Bus.Regist(Ping, _ =>
        {
            // This listener runs first, so the removal takes effect before First has its turn, and
            // Second still receives the current message.
            Bus.UnRegist(Ping, First);
            Bus.Regist(Ping, Second);
        });
        Bus.Regist(Ping, First);

        Assert.Equal(["second"], Deliver());
        // The delivered message has gone back to its pool.
        Assert.Equal(1, ActionMessage.pool.GetCount());
    }

    [Fact]
    public void A_skipped_listener_that_is_registered_again_in_the_same_delivery_survives_the_purge()
    {
        Bus.Regist(Ping, First);
        // By the time this runs, the turn of First has passed, so the first delivery stays empty.
        // The clean-up afterwards must not remove the renewed registration, or the second delivery
        // would be empty too.
        Bus.Regist(Ping, _ => Bus.Regist(Ping, First));
        Bus.UnRegist(Ping, First);

        Assert.Empty(Deliver());
        Assert.Equal(["first"], Deliver());
    }

    [Fact]
    public void Only_an_id_that_never_had_a_listener_is_reported()
    {
        var unheard = new List<int>();
        Bus.SetCallbackNotFoundMessage(unheard.Add);
        Bus.Regist(Ping, First);
        // Ping has no listener left but once had one, so only Pong is reported.
        Bus.UnRegist(Ping, First);
        Bus.Send(Pong);

        Deliver();

        Assert.Equal([(int)Pong], unheard);
    }

    [Fact]
    public void A_failing_listener_leaves_the_rest_of_the_queue_for_the_next_drain()
    {
        Bus.Regist(Pong, _ => throw new FormatException());
        Bus.Regist(Ping, First);
        Bus.Send(Pong);
        Bus.Send(Ping);

        // The exception leaves Tick. The failed message is used up while the ping stays queued, so
        // the second drain succeeds.
        Assert.Throws<FormatException>(Bus.Tick);
        Assert.Empty(heard);
        Bus.Tick();
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void Warm_traffic_allocates_nothing()
    {
        // Created before the measurement, so that the listener itself allocates nothing when it
        // passes the list on.
        List<int> passed = [1001, 1002];
        Bus.Regist(Ping, _ => VisitorGetRandomLittleZooReply.Send(7, true, 2, 1004, true, passed));
        Bus.Regist(GameMessageDefine.VisitorGetRandomLittleZooReply, _ => Bus.Send(Pong));
        Bus.Regist(Pong, _ => { });
        // A first round fills the pools and grows the queues to their full size; only the second
        // is measured.
        Traffic();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Traffic();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Traffic()
        {
            for (var i = 0; i < 50; i++)
                MessageInt.Send(Ping, i);
            Bus.Tick();
        }
    }

    private void First(Message msg) => heard.Add("first");

    private void Second(Message msg) => heard.Add("second");

    /// <summary>
    /// Returns the shared list itself, which the next call clears, so compare the result before
    /// delivering again.
    /// </summary>
    private List<string> Deliver()
    {
        heard.Clear();
        Bus.Send(Ping);
        Bus.Tick();
        return heard;
    }
}
