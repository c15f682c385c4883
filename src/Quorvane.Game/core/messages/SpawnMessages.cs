namespace Game.MessageCenter;

/// <summary>Asks for a visitor who has come by the underground lot, the ship or the shuttle.</summary>
public sealed class SpawnVisitorFromCar() : PooledMessage<SpawnVisitorFromCar>(GameMessageDefine.SpawnVisitorFromCar)
{
    public VisitorStage stage;
    public EntityFuncType funcType;

    public static SpawnVisitorFromCar Send(VisitorStage stage, EntityFuncType funcType) =>
        pool.New().Init(stage, funcType).Post();

    public SpawnVisitorFromCar Init(VisitorStage stage, EntityFuncType funcType)
    {
        this.stage = stage;
        this.funcType = funcType;
        return this;
    }
}

/// <summary>Asks for the visitor of the car that has parked on a ground space.</summary>
public sealed class SpawnVisitorFromGroundParking()
    : PooledMessage<SpawnVisitorFromGroundParking>(GameMessageDefine.SpawnVisitorFromGroundParking)
{
    public VisitorStage stage;
    public EntityFuncType funcType;
    public int groupID;
    public int idx;

    public static SpawnVisitorFromGroundParking Send(
        VisitorStage stage, EntityFuncType funcType, int groupID, int idx) =>
        pool.New().Init(stage, funcType, groupID, idx).Post();

    public SpawnVisitorFromGroundParking Init(VisitorStage stage, EntityFuncType funcType, int groupID, int idx)
    {
        this.stage = stage;
        this.funcType = funcType;
        this.groupID = groupID;
        this.idx = idx;
        return this;
    }
}

/// <summary>Asks for a shuttle that carries the waiting visitors away.</summary>
public sealed class SpawnShuttle() : PooledMessage<SpawnShuttle>(GameMessageDefine.SpawnShuttle)
{
    public readonly List<ShuttleVisitor> shuttleVisitorList = [];

    public static SpawnShuttle Send(List<ShuttleVisitor> shuttleVisitorList) =>
        pool.New().Init(shuttleVisitorList).Post();

    public SpawnShuttle Init(List<ShuttleVisitor> shuttleVisitorList)
    {
        this.shuttleVisitorList.Clear();
        this.shuttleVisitorList.AddRange(shuttleVisitorList);
        return this;
    }
}
