/*
 * Checks the entry gates: reserving places, queueing, checking in, and opening or speeding up
 * gates. A visitor first reserves a place at a gate, then joins its queue, and leaves it when the
 * check-in is finished. The constructor builds the scene nodes of the eight gates, which must
 * exist before a module is started. Messages wait until Host.Step handles them, so a test can send
 * several and then look at the outcome.
 */
namespace Quorvane.Tests;

public sealed class EntryGateTests : FacilityRig
{
    private const int Gates = 8;
    private const int Places = 8;

    public EntryGateTests()
    {
        for (var gate = 0; gate < Gates; gate++)
        {
            Sign($"gates/{gate}/damen_shoufei/gewei");
            Node($"gates/{gate}/jinzhitongxing");
            SceneData.entryGateSenceData.EntrySubscriptGB.Add(Node($"gates/{gate}"));
        }
    }

    [Fact]
    public void ReservationsFillEveryGateAndThenVisitorsAreTurnedAway()
    {
        Start(new EntryGateModule(0));
        var replies = Watch(GameMessageDefine.AddVisitorToEntryQueuePlaceHolderReply,
            (AddVisitorToEntryQueuePlaceHolderReply reply) => (reply.result, reply.entryID, reply.pathName));

        // Visitors 0 to 64 are one more than the 8 * 8 = 64 places, so just the last is refused.
        for (var visitor = 0; visitor <= Gates * Places; visitor++)
            AddVisitorToEntryQueuePlaceHolderApply.Send(visitor);
        Host.Step();

        Assert.Equal((false, Gates - 1, ""), replies[^1]);
        Assert.All(replies[..^1], reply =>
            Assert.Equal((true, $"path_touristwalk_into{reply.entryID + 1}"), (reply.result, reply.pathName)));
        Assert.All(replies[..^1].CountBy(reply => reply.entryID), gate => Assert.Equal(Places, gate.Value));
        // The first eight visitors are spread over gates instead of filling one after the other.
        Assert.True(replies[..Places].DistinctBy(reply => reply.entryID).Count() > 1);
    }

    [Fact]
    public void TheLineFollowsTheOrderOfJoiningAndMovesUpAfterEachCheckIn()
    {
        // Without random entry the reservations go to gate 0, the gate that Join names.
        var gate = Start(new EntryGateModule(0) { isRandomEntry = false }).entryGates[0];
        var places = Watch(GameMessageDefine.AddVisitorToEntryQueueReply,
            (AddVisitorToEntryQueueReply reply) => reply.indexInQueue);
        var events = new List<string>();
        Bus.Regist(GameMessageDefine.EntryGateCheckInCDFinshedReply, _ => events.Add("in"));
        Bus.Regist(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, _ => events.Add("forward"));

        Join(10, 11, 12, 13);
        EntryGateCheckInCDFinshedApply.Send(10, 0);
        Host.Step();
        Assert.Equal(["in", "forward"], events);
        // Four joined and one checked in, so the sign shows 8 - 3 = 5 free places.
        Assert.Equal(5, Digit(Node("gates/0/damen_shoufei/gewei")));

        Join(14);
        // Visitor 99 has no reservation and gets -1.
        AddVisitorToEntryQueueApply.Send(99, 0);
        Host.Step();
        Assert.Equal([0, 1, 2, 3, 3, -1], places);
        // Slots are not places in line: 14 takes slot 0, which 10 left free, yet stands fourth
        // behind 11, 12 and 13, at index 3.
        Assert.Equal([14, 11, 12, 13, -1, -1, -1, -1], gate.visitorQueue);
        Assert.Equal(100, gate.checkInCDVal);
    }

    [Fact]
    public void GatesCanBeAddedAndSpedUp()
    {
        var saved = GlobalDataManager.GetInstance().playerData.GetEntryDateDataIDIndexOfDataIdx().entryGateList;
        var last = saved[^1];
        // The module starts with seven gates; the eighth is put back into the saved data before
        // the message announces it.
        saved.Remove(last);
        var gates = Start(new EntryGateModule(0)).entryGates;

        saved.Add(last);
        SetValueOfPlayerData.Send(GameMessageDefine.BroadcastEntryGateNumOfPlayerData, last.entryID, 0, 0);
        SetDetailValueOfPlayerData.Send(GameMessageDefine.BroadcastEntryGatePureLevelOfPlayerData, 0, 10, 0);
        Host.Step();

        // Integer division gives 4285.
        Assert.Equal(60000 / 14, gates[last.entryID].checkInCDVal);
        Assert.False(Node("gates/7/jinzhitongxing").IsActive);
        Assert.Equal((11, 10000), (gates[0].level, gates[0].checkInCDVal));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(20, 28)]
    [InlineData(25, 45)]
    public void TheTicketPriceDoublesAtTheFirstMilestone(int level, int price) =>
        Assert.Equal(price, EntryGateModule.GetEntryPrice(level, -1, true));

    private static void Join(params int[] visitors)
    {
        foreach (var visitor in visitors)
        {
            // The reservation must come first, since joining without one is refused.
            AddVisitorToEntryQueuePlaceHolderApply.Send(visitor);
            AddVisitorToEntryQueueApply.Send(visitor, 0);
        }
    }
}
