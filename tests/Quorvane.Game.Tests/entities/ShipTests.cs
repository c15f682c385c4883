/*
 * Sends a ship or train on two round trips and checks arrival, unloading, the length of the stop
 * and the way back. The scene chosen first decides the route and so the kind of vehicle. Each trip
 * ends with the vehicle gone, which the next needs because Live accepts only one.
 */
using Id = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class ShipTests : EntityRig
{
    [Theory]
    [InlineData(0, 0, EntityFuncType.Ship)]
    [InlineData(0, 15, EntityFuncType.Ship)]
    [InlineData(1, 3, EntityFuncType.Train)]
    public void TheVehicleLetsItsVisitorsOffWaitsAndLeavesAsItCame(int route, int visitors, EntityFuncType kind)
    {
        PlayerZoo.Current.currSceneID = Enumerable.Range(0, 25).First(id => sceneConfig.Row(id).visitorpath == route);
        var path = Path(sceneaddvisitorConfig.Row(route).intopath);
        for (var trips = 1; trips <= 2; trips++)
        {
            EntityShip.GetoffVisitor(visitors);
            Host.Step();
            var ship = Live<EntityShip>();
            Assert.Equal((int)kind, ship.entityFuncType);

            RunUntil(() => ship.followPath.isArrivedEnd);
            AssertNear(path[^1], ship.position, 1);
            // The stop lasts 5 seconds plus one interval per visitor, so an empty vehicle still
            // waits 5. Up to 7 percent more is allowed, here 5.35.
            var stop = visitors * Constants.ShipVisitorGetOffInterval + 5;
            Assert.InRange(SecondsUntil(ship.followPath.IsRunning), stop, stop * 1.07f);
            // The count covers both trips, hence the factor.
            Assert.Equal(visitors * trips, Count(Id.SpawnVisitorFromCar));
            AssertNear(path[0], RunUntilGone(ship), 1);
        }
    }
}
