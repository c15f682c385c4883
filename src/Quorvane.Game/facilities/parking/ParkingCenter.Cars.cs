/*
 * Takes cars from the EntityManager and sets them driving, along a named path for the underground
 * lot or along a route computed for one ground space. Both spawners settle the path first, because
 * TakeCar places the car on its first point; then they start the follower and activate the car.
 * The caller keeps the count of cars sent, as Tick does.
 */
namespace Game;

// Putting cars on the road.
public sealed partial class ParkingCenter
{
    /// <summary>Sends a car into the underground lot or out of it.</summary>
    public static void SpawnVisitorCar(EntityFuncType entityFuncType)
    {
        var pathName = entityFuncType switch
        {
            EntityFuncType.VisitorCar_EnterZoo => Constants.NaturalVisitorInto,
            EntityFuncType.VisitorCar_LeaveZoo => Constants.NaturalVisitorOut_2,
            _ => throw NoSuchCar(entityFuncType),
        };
        var path = PathManager.Require(pathName);
        var car = TakeCar<FollowPathRightAngles>(entityFuncType, path[0]);
        car.followPath.Init(car, pathName, path, path[0], 0, car.moveSpeed);
        car.Active();
    }

    /// <summary>Sends a car to a ground space and reserves the space for it.</summary>
    public static void SpawnInGroundParkingCar(EntityFuncType entityFuncType, ParkingSpace parkingSpace)
    {
        if (entityFuncType != EntityFuncType.GroundParkingCar)
            throw NoSuchCar(entityFuncType);
        var (groupID, idx) = (parkingSpace.groupID, parkingSpace.idx);
        var path = new SpaceRoutes(groupID, idx).DriveIn(Row.openseatdir[groupID]);
        // The cast holds only if this kind yields an EntityGroundParkingCar; other kinds are
        // refused above.
        var car = (EntityGroundParkingCar)TakeCar<FollowPathSuperMarketSimply>(entityFuncType, path[0]);
        car.groundParkingGroupID = groupID;
        car.groundParkingIdx = idx;
        car.followPath.Init(car, groupID, idx, path, path[0], 0, car.moveSpeed);
        car.Active();
        // From here on GetFreeParkingSpace passes this space over, so no second car is sent to it
        // while this one is still driving.
        parkingSpace.SetBeLocked(car);
    }

    public static void DelayedOperationNewbieGuideStage(EntityGroundParkingCar car)
    {
        // The guide does not wait for any car.
    }

    /// <summary>
    /// TFollower has to match the follower of the entity that the kind yields, or the cast throws.
    /// </summary>
    private static EntityCar<TFollower> TakeCar<TFollower>(EntityFuncType kind, Vector3 start)
        where TFollower : FollowPathRightAngles, new()
    {
        var entities = EntityManager.GetInstance();
        var car = (EntityCar<TFollower>)entities.GetRandomEntity(ResType.Car, kind);
        entities.AddToEntityMovables(car);
        car.anim.Init(car.mainSceneObject);
        car.moveSpeed = Constants.ZooCarSpeed;
        car.position = start;
        return car;
    }

    private static ArgumentException NoSuchCar(EntityFuncType kind) => new($"car 没有这种功能类型{kind}");
}
