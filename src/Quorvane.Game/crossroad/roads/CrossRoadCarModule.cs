namespace Game;

/// <summary>What a lane's counter needs to know to send a car down it.</summary>
public sealed record SpawnCarParam(Vector3 startPos, Vector3 endPos, float minSpeed, float maxSpeed) : IVoidParam;

/// <summary>Sends a car down every lane at once, and then one in each of the lane's periods.</summary>
public sealed class CrossRoadCarModule(int orderID) : GameModule(orderID)
{
    private VoidParamIntCDs? multiCD;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    public override void Init()
    {
    }

    public override void Release() => multiCD?.Release();

    public override void Run()
    {
        base.Run();
        multiCD ??= StartLanes();
        multiCD.Run();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            multiCD?.Tick(deltaTimeMS);
    }

    /// <summary>Ends the traffic for good: running again starts no counters.</summary>
    public override void Stop()
    {
        base.Stop();
        multiCD?.Stop();
        Release();
    }

    public override void Pause()
    {
        base.Pause();
        multiCD?.Pause();
    }

    private static VoidParamIntCDs StartLanes()
    {
        var counters = new VoidParamIntCDs();
        foreach (var lane in Model.roadModel.crossRoadList)
        {
            var spawn = new SpawnCarParam(lane.startPos, lane.endPos, lane.minCarSpeed, lane.maxCarSpeed);
            counters.AddCD(lane.spawnCarCDVal, spawn, Callback_SpawnCar);
            Callback_SpawnCar(null, spawn);
        }

        return counters;
    }

    private static void Callback_SpawnCar(IntCD? counter, IVoidParam payload)
    {
        var lane = (SpawnCarParam)payload;
        var car = (EntityCrossRoadCar)EntityManager.GetInstance()
            .GetRandomEntity(ResType.Car, EntityFuncType.CrossRoadCar);
        car.Init(lane.startPos, lane.endPos, Rng.Range(lane.minSpeed, lane.maxSpeed));
        car.position = lane.startPos;
        car.SwitchCollider(isOn: true);
        car.LookAt(lane.endPos);
        car.Active();
        Model.entityModel.AddToEntityMovables(car);

        counter?.Reset();
        counter?.Run();
    }
}
