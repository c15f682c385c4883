/*
 * Sends visitors out by the exit gate queue and runs the shuttle with its passengers, while the
 * test itself plays the gate and the queue by sending their messages. SpawnLeavingVisitor prepares
 * a visitor whose state machine uses the exit gates, on top of the answers that VisitorRig gives,
 * and StartShuttle puts a loaded shuttle on the road. The tests step the host until a state or a
 * message count is reached, so a message must be sent at the stage of the trip that the wait
 * before it stands for.
 */
using static Game.EntityFuncType;
using Id = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class ExitRoadTests : VisitorRig
{
    private const int ExitGate = 1;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AVisitorFollowsTheMovingExitQueuesAndChecksOut(int extensions)
    {
        var visitor = SpawnLeavingVisitor(hasRoom: true, place: 2);
        RunUntil(() => StateOf(visitor) == VisitorState.GotoStartOfExitGateEntryPath);
        // The visitor is given place 2, so it needs two steps of the queue to reach the gate. This
        // one arrives while it is still walking there and must count all the same.
        BroadcastForwardOneStepInExitGateQueue.Send([visitor.entityID]);
        for (var i = 0; i < extensions; i++)
            Bus.Send(Id.BroadcastAfterExtendSceneAndModifiedPath);

        // Each extra walk goes on from the last: the visitor never turns back towards the entrance.
        var westmost = visitor.position.X;
        RunUntil(() =>
        {
            // X falls along the way out. With a lowest X of 40 so far, 40.9 still passes and 41.5
            // fails.
            westmost = Math.Min(westmost, visitor.position.X);
            Assert.InRange(visitor.position.X - westmost, 0, 1);
            return StateOf(visitor) == VisitorState.GotoExitGateEntryQueue;
        });
        var gate = exitgateConfig.Row(ExitGate);
        var side = buildupConfig.Row(FirstEnclosure).pathtype == 0 ? gate.positiveexitgate : gate.negativeexitgate;
        AssertNear(Path(side)[0] + EntityPathWalker.SceneExtension * extensions, visitor.position, 2);

        // One step is still missing, so even a long wait must not start the check-in.
        Host.RunFor(60);
        Assert.Equal(0, Count(Id.SendExitGateCheckinCDFinish));
        BroadcastForwardOneStepInExitGateQueue.Send([visitor.entityID]);
        RunUntil(() => Count(Id.SendExitGateCheckinCDFinish) == 1);
        SendExitGateCheckinCDFinishReply.Send(visitor.entityID);
        Host.Step();
        Assert.Equal(Const.Invisible_Postion, visitor.position);
    }

    [Fact]
    public void AVisitorLeavesByTheEntranceWhenTheExitGatesAreFull()
    {
        RunUntilGone(SpawnLeavingVisitor(hasRoom: false, place: -1));
        // It asks for a place once, is refused, and calls one car instead.
        Assert.Equal((1, 1), (Count(Id.AddVisitorToExitGateQueueApply), Count(Id.SpawnVisitorCarLeaveZoo)));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(4, false, 4)]
    [InlineData(4, true, 1)]
    public void TheShuttleSetsItsPassengersDownAndGoesBack(int aboard, bool isGuide, int setDown)
    {
        PlayerZoo.Current.isGuide = isGuide;
        for (var trips = 1; trips <= 2; trips++)
        {
            AssertNear(Path(Constants.Path_ShuttleGobackDynamic)[^1], RunUntilGone(StartShuttle(aboard)));
            // The visitors who were set down must be gone too, or the count below might still
            // grow. That count covers both trips: with 4 set down each time it is 4, then 8.
            RunUntil(() => Entities.entityMovables.Count == 0);
            Assert.Equal(setDown * trips, Count(Id.SpawnVisitorCarLeaveZoo));
        }
    }

    [Theory]
    [InlineData(ShuttleState.GotoDynamicPath, true)]
    [InlineData(ShuttleState.GotoCalcPath, false)]
    [InlineData(ShuttleState.GobackCalcPath, true)]
    [InlineData(ShuttleState.GobackDynamicPath, true)]
    public void AnExtensionMovesTheEndOfAShuttleLegAtTheFarEnd(ShuttleState leg, bool isMoved)
    {
        var shuttle = StartShuttle(1);
        RunUntil(() => shuttle.fsmMachine!.GetCurrentStateName() == (int)leg);
        // Vector3 is a value type, so this keeps the old end when the extension moves the path.
        var end = shuttle.followPath.pathPosList[^1];

        Bus.Send(Id.BroadcastAfterExtendSceneAndModifiedPath);
        RunUntil(() => shuttle.followPath.isArrivedEnd);
        AssertNear(isMoved ? end + EntityPathWalker.SceneExtension : end, shuttle.position);
    }

    private EntityShuttle StartShuttle(int passengers)
    {
        SpawnShuttle.Send([.. Enumerable.Range(0, passengers).Select(id => new ShuttleVisitor(id, Visitor_From_Car))]);
        Host.Step();
        return Live<EntityShuttle>();
    }

    private EntityVisitor SpawnLeavingVisitor(bool hasRoom, int place)
    {
        // The spawner keeps the machine of a visitor that it takes from the pool.
        var visitor = (EntityVisitor)Entities.GetRandomEntity(ResType.Visitor, Visitor_From_Car);
        visitor.fsmMachine = new FSMMachineVisitor(visitor, useExitGates: true);
        EntityVisitor.pool.Delete(visitor);

        // After this one enclosure the tour is empty, which sends the visitor on its way out.
        Tour.Enqueue(FirstEnclosure);
        Answer<AddVisitorToExitGateQueueApply>(Id.AddVisitorToExitGateQueueApply,
            ask => AddVisitorToExitGateQueueApplyReply.Send(hasRoom, ask.entityID, "", place, ExitGate));
        return Spawn(Visitor_From_Car);
    }
}
