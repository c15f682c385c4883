/*
 * Checks the exit gates: queueing for the way out, checking out, and departure by shuttle, as well
 * as how the level sets the number of gates, their speed and the price. The constructor places the
 * two digits of gate 0's sign before starting the module, which writes the free places there.
 * Visitors are real entities, so a test can see who has left.
 */
namespace Quorvane.Tests;

public sealed class ExitGateTests : FacilityRig
{
    private readonly ExitGateModule module;

    public ExitGateTests()
    {
        Sign(Part(0, "gewei"));
        Sign(Part(0, "shiwei"));
        module = Start(new ExitGateModule(0));
    }

    /// <summary>
    /// The sign shows tens and ones on separate nodes: 1 and 0 read as 10.
    /// </summary>
    private static int FreePlaces => 10 * Digit(Node(Part(0, "shiwei"))) + Digit(Node(Part(0, "gewei")));

    [Fact]
    public void VisitorsQueuePassOneByOneAndLeaveInFullShuttles()
    {
        var places = Watch(GameMessageDefine.AddVisitorToExitGateQueueApplyReply,
            (AddVisitorToExitGateQueueApplyReply reply) => reply.indexInQueue);
        var advancing = Watch(GameMessageDefine.BroadcastForwardOneStepInExitGateQueue,
            (BroadcastForwardOneStepInExitGateQueue step) => step.entityIDs.ToArray());
        var shuttles = Watch(GameMessageDefine.SpawnShuttle, (SpawnShuttle spawn) => spawn.shuttleVisitorList.Count);
        int[] ids = [.. Enumerable.Range(0, 11).Select(_ => IdleVisitor().entityID)];

        foreach (var id in ids)
            AddVisitorToExitGateQueueApply.Send(id);
        Host.Step();
        Assert.Equal([.. Enumerable.Range(0, 10), -1], places);
        Assert.Equal(0, FreePlaces);

        Pass(ids[..3]);
        // When the first visitor passes, the nine behind are told to move up; the refused eleventh
        // is not among them.
        Assert.Equal(ids[1..10], advancing[0]);
        Assert.Equal(3, FreePlaces);
        // Three are too few, as a shuttle leaves with four.
        Assert.Empty(shuttles);

        Pass(ids[3..10]);
        Assert.Equal([4, 4], shuttles);
        // Ten have passed and eight have left in two shuttles. Two still wait for a full one, and
        // the refused eleventh remains as well.
        Assert.Equal(ids[8..], EntityManager.GetInstance().entityMovables.Keys.Order());
        Assert.Equal(10, FreePlaces);
    }

    [Fact]
    public void AHigherLevelOpensGatesAndShortensTheCheckOut()
    {
        // The barriers of gates 1 to 3 must exist before the level message, which takes them away
        // where a gate opens.
        SceneObject[] barriers = [.. Enumerable.Range(1, 3).Select(gate => Node(Part(gate, "ggchezhan_03")))];
        PlayerZoo.Current.exitGateLevel = 240;

        Bus.Send(GameMessageDefine.BroadcastExitGateLevelOfPlayerData);
        Host.Step();

        Assert.Equal([4600, 4600, 4600], module.exitGates.Values.Select(gate => gate.checkInCDVal));
        // Three gates are open counting gate 0, so gates 1 and 2 lose their barriers and 3 keeps
        // it.
        Assert.Equal([false, false, true], barriers.Select(barrier => barrier.IsActive));
    }

    [Theory]
    [InlineData(-1, 1, 5)]
    [InlineData(10, 1, 11)]
    [InlineData(100, 2, 29481)]
    public void LevelFormulas(int level, int gates, int price) =>
        Assert.Equal((gates, price), (ExitGateModule.GetEntryNum(level), (int)ExitGateModule.GetExitPrice(level)));

    private static string Part(int gate, string name) => $"{exitgateConfig.Row(gate).sceneobjectpath}/{name}";

    private void Pass(int[] visitors)
    {
        // The visitors check out at gate 0 in the order given, which must match the queue.
        foreach (var visitor in visitors)
            SendExitGateCheckinCDFinish.Send(visitor, 0);
        Host.RunFor(2);
    }
}
