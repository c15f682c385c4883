/*
 * Takes a parking car through its visit: in to its space, a stand there, then out and away. Each
 * state reacts in its own way when the car stands at the end of its route: the first sets a flag
 * that its transition reads, the parked one does nothing, and the last swaps routes once and then
 * removes the car. The states share the follower, which holds the current route, group and index.
 */
namespace Game;

/// <summary>A state of a ground-parking car.</summary>
public abstract class StateFollowPathSuperMarketSimply(
    GroundParkingCarState state, FSMMachine machine, FollowPathSuperMarketSimply follower)
    : EntityState((int)state, machine, follower.ownerEntity)
{
    protected FollowPathSuperMarketSimply Follower { get; } = follower;

    protected EntityGroundParkingCar Car => (EntityGroundParkingCar)Follower.ownerEntity;

    /// <summary>Called on every tick in which the car stands at the end of its route.</summary>
    public virtual void WhenArrivedEnd()
    {
    }
}

/// <summary>Drives in from the road to the space.</summary>
public sealed class StateFollowPathSuperMarketSimply_InParkingSpace : StateFollowPathSuperMarketSimply
{
    private bool isToStateStayParking;

    public StateFollowPathSuperMarketSimply_InParkingSpace(FSMMachine machine, FollowPathSuperMarketSimply follower)
        : base(GroundParkingCarState.InParkingSpace, machine, follower) =>
        GoTo((int)GroundParkingCarState.StayParking, when: () => isToStateStayParking);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Car.anim.SetAutoPlay(true);
        // A true left from an earlier entry would send the car on to StayParking before it has
        // driven in.
        isToStateStayParking = false;
    }

    public override void WhenArrivedEnd() => isToStateStayParking = true;
}

/// <summary>Lets its visitor out and stands until the follower hears the call for its space.</summary>
public sealed class StateFollowPathSuperMarketSimply_StayParking(
    FSMMachine machine, FollowPathSuperMarketSimply follower)
    : StateFollowPathSuperMarketSimply(GroundParkingCarState.StayParking, machine, follower)
{
    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Car.anim.Stop();
        var (groupID, idx) = (Car.groundParkingGroupID, Car.groundParkingIdx);
        MessageGroundParkingSpace.Send(GameMessageDefine.ParkingCarInGroundParking, groupID, idx);
        SpawnVisitorFromGroundParking.Send(
            VisitorStage.GotoParking, EntityFuncType.Visitor_From_GroundParking, groupID, idx);
    }
}

/// <summary>Backs out, gives up the space and drives away.</summary>
public sealed class StateFollowPathSuperMarketSimply_OutParkingSpace(
    FSMMachine machine, FollowPathSuperMarketSimply follower)
    : StateFollowPathSuperMarketSimply(GroundParkingCarState.OutParkingSpace, machine, follower)
{
    private bool isFinishedBack;

    private SpaceRoutes Routes => new(Follower.groupID, Follower.idx);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Car.anim.SetAutoPlay(true);
        isFinishedBack = false;
        // Both arguments are worked out before TakeRoute runs, so the way back is derived from the
        // points and corners that the follower still holds.
        Follower.TakeRoute(
            Routes.BackOut(Follower.pathPosList), Routes.BackOutCorners(Follower.ctrList), forward: false);
    }

    public override void WhenArrivedEnd()
    {
        // The first arrival ends the backing out, the second the drive away. The flag and the new
        // route change together; with the flag alone, the next tick at the same end would remove
        // the car.
        if (isFinishedBack)
        {
            RemoveOwner();
            return;
        }
        isFinishedBack = true;
        Follower.TakeRoute(Routes.DriveOut(), Routes.DriveOutCorners(Follower.turnOffset), forward: true);
        // Sent after the backing out, so the space is not given up while the car is still leaving
        // it.
        MessageGroundParkingSpace.Send(GameMessageDefine.LetGroundParingCarLeave, Follower.groupID, Follower.idx);
    }
}
