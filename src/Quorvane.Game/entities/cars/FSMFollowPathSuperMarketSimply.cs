/*
 * Builds three states around one follower, which runs, ticks and stops this machine and, when its
 * car is called for, sends it to OutParkingSpace itself.
 */
namespace Game;

public enum GroundParkingCarState
{
    InParkingSpace,
    StayParking,
    OutParkingSpace,
}

/// <summary>The life of a ground-parking car: drive in, stand, back out and drive away.</summary>
public sealed class FSMFollowPathSuperMarketSimply : FSMMachine
{
    public FollowPathSuperMarketSimply? owner;

    public FSMFollowPathSuperMarketSimply(FollowPathSuperMarketSimply owner)
    {
        this.owner = owner;
        AddState(new StateFollowPathSuperMarketSimply_InParkingSpace(this, owner));
        AddState(new StateFollowPathSuperMarketSimply_StayParking(this, owner));
        AddState(new StateFollowPathSuperMarketSimply_OutParkingSpace(this, owner));
        // This covers a new machine; a follower that is initialised again returns to the same
        // state through GotoState.
        SetDefaultState((int)GroundParkingCarState.InParkingSpace);
    }

    public override void Release()
    {
        owner = null;
        base.Release();
    }
}
