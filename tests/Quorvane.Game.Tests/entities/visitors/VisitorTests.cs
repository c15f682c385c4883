/*
 * Follows visitors from their arrival to their return to the pool and checks the states they pass
 * through, where they end and which cars they call. The replies come from VisitorRig, and a test
 * shapes the day by filling Tour and setting the rig's properties before it spawns the visitor.
 * Watch records a whole life as a list of state numbers, while SpawnAndRunTo stops in the middle
 * of one for the tests of a single stage. Some tests register an answer of their own to control a
 * queue or a seat.
 */
using static Game.EntityFuncType;
using Id = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class VisitorTests : VisitorRig
{
    [Theory]
    [InlineData(Visitor_From_Car, false)]
    [InlineData(Visitor_From_Car, true)]
    [InlineData(Visitor_From_GroundParking, false)]
    [InlineData(Visitor_From_GroundParking, true)]
    [InlineData(Visitor_From_Ship, false)]
    public void AVisitorToursTheZooAndLeavesByTheCarItIsGiven(EntityFuncType kind, bool isCarOnGround)
    {
        (IsCarOnGround, Crowded) = (isCarOnGround, FirstEnclosure);
        // The pair 4, 5 comes twice because two enclosures are offered in turn. The crowded first
        // one leads straight back to 4, the second one goes on to 8, and the last 4 finds the tour
        // empty.
        int[] day = [1, 2, 3, 4, 5, 4, 5, 8, 4, 11, 15];

        // The second day is lived by the same pooled object.
        for (var days = 1; days <= 2; days++)
        {
            Tour.Enqueue(FirstEnclosure);
            Tour.Enqueue(SecondEnclosure);
            var (states, end) = Watch(Spawn(kind));

            Assert.Equal(isCarOnGround ? [.. day, 17] : day, states);
            AssertCarsCalled(kind, days);
            // Only the end without a car on the ground depends on how the visitor came. With one,
            // the walk ends beside that car.
            var wayOut = kind == Visitor_From_Ship ? Constants.AdvertVisitorLeavePath : Constants.NaturalVisitorOut_1;
            AssertNear(isCarOnGround ? BesideTheCar : Path(wayOut)[^1], end);
        }
        // A second object in the pool would mean that the second day did not reuse the first
        // visitor.
        Assert.Equal(1, EntityVisitor.pool.GetCount());
    }

    /// <summary>
    /// The tour is left empty, so state 4 gets no enclosure and leads to 15 without a 5 in between.
    /// </summary>
    [Fact]
    public void AVisitorWithNothingToSeeTurnsBackAtTheEntrance() =>
        Assert.Equal([1, 2, 3, 4, 15], Watch(Spawn(Visitor_From_Car)).States);

    [Theory]
    [InlineData(Visitor_From_Car, false)]
    [InlineData(Visitor_From_GroundParking, false)]
    [InlineData(Visitor_From_GroundParking, true)]
    [InlineData(Visitor_From_Ship, false)]
    public void AVisitorWhoFindsTheQueuesFullGoesBack(EntityFuncType kind, bool isCarOnGround)
    {
        (HasRoom, IsCarOnGround) = (false, isCarOnGround);
        var (states, end) = Watch(Spawn(kind));

        Assert.Equal([1, 10], states);
        AssertCarsCalled(kind, 1);
        // Only a visitor who came from a car below ground gives back an underground place
        // directly.
        Assert.Equal(kind == Visitor_From_Car ? 1 : 0, Count(Id.DirectMinusOneUnderParkingNum));
        AssertNear(
            kind == Visitor_From_Ship ? Path(Constants.AdvertVisitorOut)[^1]
            : isCarOnGround ? BesideTheCar : Path(Constants.EntryQueueObservePath)[0],
            end);
    }

    [Fact]
    public void AnAngryFaceStopsThrobbingWhenItGoesBackToItsPool()
    {
        HasRoom = false;
        var visitor = SpawnAndRunTo(VisitorState.LeaveZooEntryQueueFull);
        // One frame in this state lets the face appear before its visitor is taken away.
        Host.Step();
        Entities.RemoveFromEntityMovables(visitor);
        Host.Step();

        var faces = PoolManager.GetInstance().GetSceneObjectPool(AngryFace.ResourceID);
        Assert.Equal(1, faces.GetCount());
        // Takes the same face out again and gives it an odd scale. An animation that was still
        // running on it would overwrite the 7 before the expression's time is over.
        var face = faces.New();
        face.LocalScale = new Vector3(7);
        Host.RunFor(Constants.ExpressionDuration + 1);
        Assert.Equal(new Vector3(7), face.LocalScale);
    }

    [Fact]
    public void AQueueingVisitorStepsOnlyForThoseWhoLeaveItsQueueAfterItJoined()
    {
        const int Stranger = 999;
        Answer<AddVisitorToEntryQueueApply>(Id.AddVisitorToEntryQueueApply, ask =>
        {
            // Somebody leaves the queue just before the visitor gets its place. Place 2 already
            // allows for that, so this step must not bring it forward.
            Advance(Stranger, Gate);
            AddVisitorToEntryQueueReply.Send(ask.entityID, 2);
        });
        var visitor = SpawnAndRunTo(VisitorState.EntryQueue);
        // The visitor now stands at the end of the approach. The head of the queue lies further
        // on, towards lower X, by the first offset plus the 8 that the rig's gate reply also
        // carries.
        var head = visitor.position - Vector3.UnitX * (Constants.EntryQueueFirstPosOffset + 8);
        Host.Step();

        // Only the third of these counts: the first is for another gate and the second names the
        // visitor itself. Place 2 becomes 1, which is one unit behind the head.
        Advance(Stranger, Gate + 1);
        Advance(visitor.entityID, Gate);
        Advance(Stranger, Gate);
        Host.RunFor(30);
        Assert.Equal(VisitorState.EntryQueue, StateOf(visitor));
        AssertNear(head + Vector3.UnitX, visitor.position, 0.4f);

        // The last step turns place 1 into 0, so the visitor moves up to the head and its check-in
        // can begin.
        Advance(Stranger, Gate);
        RunUntil(() => StateOf(visitor) == VisitorState.StayFirstPosInEntryQueue);
        AssertNear(head, visitor.position, 0.4f);

        static void Advance(int leaver, int gate) =>
            BroadcastForwardOneStepInQueue.Send(Id.BroadcastForwardOneStepInEntryGateQueue, leaver, gate);
    }

    /// <summary>
    /// The unboosted wait is 5 seconds, from WaitMS. A boost of -1 changes nothing, 2.5 replaces
    /// the wait, and 8 is ignored because it is longer. With a boost of 1.5 and a speed-up
    /// together, the check-in still takes 1.5 seconds but the visit ends at once.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 5, 5)]
    [InlineData(2.5f, false, 2.5f, 2.5f)]
    [InlineData(8, false, 5, 5)]
    [InlineData(-1, true, 0, 0)]
    [InlineData(1.5f, true, 1.5f, 0)]
    public void BoostsAndSpeedUpsShortenTheWaits(float boost, bool isSpedUp, float checkIn, float visit)
    {
        PlayerZoo.Current.buffEntryGateCDVal = PlayerZoo.Current.buffVisitCDVal = boost;
        Tour.Enqueue(FirstEnclosure);
        var visitor = SpawnAndRunTo(VisitorState.StayFirstPosInEntryQueue);
        AssertWait(checkIn, Id.ImmediateFinishEntryGateCheckInCD, Id.EntryGateCheckInCDFinshedApply);
        RunUntil(() => StateOf(visitor) == VisitorState.StayVisitSeat);
        AssertWait(visit, Id.ImmediateFinishVisitCD, Id.VisitorVisitCDFinshed);

        // A frame of 16.7 ms counts as 16.
        void AssertWait(float seconds, Id speedUp, Id end)
        {
            if (isSpedUp)
                Bus.Send(speedUp);
            // Counting 16 ms for 16.7 stretches 5 seconds to about 5.21, which the 5 per cent
            // covers. The extra 0.05 leaves room for a few frames when the wait is 0.
            Assert.InRange(SecondsUntil(() => Count(end) == 1), seconds, seconds * 1.05f + 0.05f);
        }
    }

    [Theory]
    [InlineData(1, "pose01")]
    [InlineData(0, "idle")]
    public void ASeatedVisitorPosesUnderAnEffectOrIdlesWhenNoActionIsDrawn(int weight, string clip)
    {
        Tour.Enqueue(FirstEnclosure);
        var pose = npcactionConfig.Row(2);
        var effects = PoolManager.GetInstance().GetSceneObjectPool(pose.effectresid);
        // Making one effect and giving it back leaves it in the pool for the visitor to pick up,
        // so the test holds the very object that will be shown.
        var effect = effects.New();
        effects.Delete(effect);
        var visitor = SpawnAndRunTo(VisitorState.StayVisitSeat);
        // The default weights are checked first, then entry 0 is cleared. With weights 0, 0, 1, 0
        // only the pose of row 2 can be drawn, and with four zeros none can.
        Assert.Equal([60, 0, 20, 0], visitor.animWeight);
        (visitor.animWeight[0], visitor.animWeight[2]) = (0, weight);

        Host.Step();
        var seats = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(FirstEnclosure)!.visitPosList;
        AssertNear(seats[Seat], visitor.position);
        Assert.Equal(clip, visitor.anim.lastAnimName);
        AssertNear(weight > 0 ? seats[Seat] with { Y = pose.effectY } : Const.Invisible_Postion, effect.Position);

        RunUntil(() => StateOf(visitor) != VisitorState.StayVisitSeat);
        // Once the visit is over, the effect must be back in its pool and out of sight.
        Assert.Equal((1, Const.Invisible_Postion), (effects.GetCount(), effect.Position));
    }

    [Fact]
    public void AWaitingVisitorWalksToTheSeatItIsGranted()
    {
        Tour.Enqueue(FirstEnclosure);
        // No reply is sent, so the visitor gets no seat and the test can put it into the waiting
        // state by hand.
        Answer<VisitorGetVisitSeatApply>(Id.VisitorGetVisitSeatApply, _ => { });
        var visitor = SpawnAndRunTo(VisitorState.EnterLittleZooApply);
        var machine = (FSMMachineVisitor)visitor.fsmMachine!;
        // The state has to be added to the machine before GotoState can name it.
        machine.AddState(new StateVisitorStayWaitSeat(machine));
        machine.GotoState((int)VisitorState.StayWaitSeat);
        Host.RunFor(5);
        Assert.Equal(VisitorState.StayWaitSeat, StateOf(visitor));

        WaitSeatToVisitSeat.Send(visitor.entityID, Seat, FirstEnclosure);
        RunUntil(() => StateOf(visitor) == VisitorState.StayVisitSeat);
        Assert.Equal(Seat, visitor.indexInVisitQueue);
    }

    [Fact]
    public void EverySceneUsesTheFirstScenesPaths()
    {
        // The id 2003 is turned into 1003 before the name is looked up. A pair without a path
        // gives null.
        Assert.Equal("path_1001_1003", EntityVisitor.GetPath(1001, 2003));
        Assert.Null(EntityVisitor.GetPath(1001, 1020));
    }

    private static Vector3 BesideTheCar =>
        GroundParingSpacePathManager.GenObservePath(CarSpace.Group, CarSpace.Index)[0];

    /// <summary>
    /// Times is the total since the start of the test, not the calls of one day. A visitor by ship
    /// calls no car, wherever the reply says that one is parked.
    /// </summary>
    private void AssertCarsCalled(EntityFuncType kind, int times)
    {
        var isByCar = kind != Visitor_From_Ship;
        Assert.Equal(isByCar && IsCarOnGround ? times : 0, Count(Id.BroadcastLetGroundParingCarLeave));
        Assert.Equal(isByCar && !IsCarOnGround ? times : 0, Count(Id.SpawnVisitorCarLeaveZoo));
    }

    private (List<int> States, Vector3 End) Watch(EntityVisitor visitor)
    {
        var states = new List<int>();
        var end = RunUntilGone(visitor, () =>
        {
            var state = visitor.fsmMachine!.GetCurrentStateName();
            // Only changes are kept, so 4, 4, 5, 4 is recorded as 4, 5, 4. On an empty list
            // LastOrDefault gives 0, so a leading state 0 would be left out.
            if (states.LastOrDefault() != state)
                states.Add(state);
        });
        return (states, end);
    }
}
