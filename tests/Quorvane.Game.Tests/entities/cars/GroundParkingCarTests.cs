/*
 * Takes a car through its whole stay on a ground space, once for each parking group: in, parked,
 * called, out and back to the pool. DriveIn sets the car up and registers it, and Call sends the
 * message that lets a car leave. One car serves all the rounds, so message counts add up from
 * round to round and are compared with the group number.
 */
using Id = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class GroundParkingCarTests : EntityRig
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.07f)]
    [InlineData(0.25f)]
    public void ACarParksWaitsForItsOwnCallAndDrivesOffFromEveryRow(float frameTime)
    {
        // A car may pass its stop by up to one frame of travel, plus a small margin.
        var overshoot = Constants.ZooCarSpeed * frameTime + 0.1f;
        for (var group = 0; group < Constants.MaxNumGroundParkingGroup; group++)
        {
            // Wraps round, so the index changes from group to group but stays within the spaces of
            // one group.
            var index = group % Constants.NumGroundParkingGroupSpace;
            var (car, space) = DriveIn(group, index);
            Host.RunUntil(() => Count(Id.ParkingCarInGroundParking) > group, frameTime: frameTime);
            // Calls for a neighbouring space and for a neighbouring group must leave the car where
            // it is.
            Call(group, index + 1);
            Call(group + 1, index);
            Host.RunFor(2, frameTime);
            AssertNear(space, car.position, overshoot);
            Assert.False(car.anim.IsRunning());
            Assert.Equal(group + 1, Count(Id.SpawnVisitorFromGroundParking));

            Call(group, index);
            Host.RunUntil(() => Count(Id.LetGroundParingCarLeave) > group, frameTime: frameTime);
            Assert.True(car.anim.IsRunning());
            // A second call on the way out must not be counted as another departure.
            Call(group, index);
            Host.RunUntil(() => car.position.X > Path(Constants.GroundParkingBaseOutPath)[^1].X - 10, 30, frameTime);
            Host.RunUntil(() => !car.isActive, 2, frameTime);
            Assert.Equal(group + 1, Count(Id.LetGroundParingCarLeave));

            // Nor may a call set a car going that has already left the scene.
            Call(group, index);
            Host.Step();
            Assert.Null(car.followPath.fsm!.GetCurrentState());
        }
        // A higher count would mean that a round had made a new car instead of reusing the first.
        Assert.Equal(1, EntityGroundParkingCar.pool.GetCount());
    }

    private static void Call(int group, int index) =>
        MessageGroundParkingSpace.Send(Id.BroadcastLetGroundParingCarLeave, group, index);

    private static (EntityGroundParkingCar Car, Vector3 Space) DriveIn(int group, int index)
    {
        var path = GroundParingSpacePathManager.GenInPath(
            group,
            index,
            Constants.GroundParkingFristSpaceOffset,
            Constants.GroundParkingSpace,
            Constants.GroundParkingSpacePosOffset,
            GlobalDataManager.GetInstance().logicTableParkingData.GetParkingCell(0)!.openseatdir[group]);
        var car = (EntityGroundParkingCar)Entities.GetRandomEntity(ResType.Car, EntityFuncType.GroundParkingCar);
        (car.groundParkingGroupID, car.groundParkingIdx, car.position) = (group, index, path[0]);
        car.anim.Init(car.mainSceneObject);
        car.followPath.Init(car, group, index, path, path[0], 0, Constants.ZooCarSpeed);
        car.Active();
        Entities.AddToEntityMovables(car);
        return (car, path[^1]);
    }
}
