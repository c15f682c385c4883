/*
 * Listens for spawn messages and answers them with a visitor or shuttle that is ready to move.
 * Each handler takes an entity from the entity manager, with a random or fixed look, queues it for
 * the registry, sets it up and activates it. Because the manager only queues it, a message sent
 * during the entity tick does not change the registry while that is walked; the newcomer is first
 * ticked in the next one.
 */
namespace Game;

/// <summary>Turns the spawn messages into visitors and shuttles.</summary>
public sealed class SpawnModule(int orderID) : ListeningModule(orderID)
{
    private const int FixedVisitorResource = 101;
    private const int FixedShuttleResource = 6001;

    /// <summary>Whether each entity gets a random look; otherwise all of a type look alike.</summary>
    public bool isRandomSpawn = true;

    /// <summary>
    /// Asked only when a visitor's state machine is built; a reused visitor that has one keeps the
    /// answer it was built with.
    /// </summary>
    private static bool HasExitGates =>
        GameModuleManager.GetInstance().gameModules.Exists(static module => module is ExitGateModule);

    public override void Init()
    {
        On<SpawnVisitorFromCar>(GameMessageDefine.SpawnVisitorFromCar, OnSpawnVisitorFromCar);
        On(GameMessageDefine.SpawnVisitorFromShip, OnSpawnVisitorFromShip);
        On<SpawnShuttle>(GameMessageDefine.SpawnShuttle, OnSpawnShuttle);
        On<SpawnVisitorFromGroundParking>(
            GameMessageDefine.SpawnVisitorFromGroundParking, OnSpawnVisitorFromGroundParking);
    }

    public override void Release()
    {
        base.Release();
        isRandomSpawn = true;
    }

    private void OnSpawnVisitorFromCar(SpawnVisitorFromCar spawn)
    {
        // Settled before a visitor is taken, so an unknown stage throws without leaving an entity
        // outside its pool.
        var startState = spawn.stage switch
        {
            VisitorStage.GotoZoo => VisitorState.GotoZooEntry,
            VisitorStage.GotoParking => VisitorState.GotoParking,
            _ => throw new InvalidOperationException($"VisitorStage 异常{spawn.stage}"),
        };
        StartVisitor(TakeVisitor(spawn.funcType), startState);
    }

    private void OnSpawnVisitorFromShip()
    {
        // The ship announces its passengers one by one, as a car does.
    }

    private void OnSpawnVisitorFromGroundParking(SpawnVisitorFromGroundParking spawn)
    {
        var visitor = TakeVisitor(spawn.funcType);
        // The space is set before StartVisitor, so it is in place when the start state is entered.
        visitor.groundParkingGroupID = spawn.groupID;
        visitor.groundParkingIdx = spawn.idx;
        StartVisitor(visitor, VisitorState.GotoZooEntry);
    }

    private void OnSpawnShuttle(SpawnShuttle spawn)
    {
        var shuttle = (EntityShuttle)Take(ResType.Shuttle, FixedShuttleResource, EntityFuncType.Shuttle);
        EntityManager.GetInstance().AddToEntityMovables(shuttle);
        shuttle.SetVisistorList(spawn.shuttleVisitorList);
        shuttle.anim.Init(shuttle.mainSceneObject);
        shuttle.moveSpeed = Constants.ShuttleBaseSpeed;
        shuttle.Active();
    }

    private EntityVisitor TakeVisitor(EntityFuncType kind) =>
        (EntityVisitor)Take(ResType.Visitor, FixedVisitorResource, kind);

    /// <summary>
    /// With the fixed resource, a pooled entity that already wears it keeps its scene object; a
    /// random pick may have to swap it.
    /// </summary>
    private EntitySceneObject Take(ResType resType, int fixedResource, EntityFuncType kind) => isRandomSpawn
        ? EntityManager.GetInstance().GetRandomEntity(resType, kind)
        : EntityManager.GetInstance().GenEntitySceneObject(fixedResource, kind);

    private static void StartVisitor(EntityVisitor visitor, VisitorState startState)
    {
        EntityManager.GetInstance().AddToEntityMovables(visitor);
        visitor.InitAnim();
        visitor.moveSpeed = Constants.ZooVisitorSpeed;
        // A visitor from the pool may still have its machine, which is then sent to the start
        // state instead of being built again.
        if (visitor.fsmMachine is null)
        {
            visitor.fsmMachine = new FSMMachineVisitor(visitor, HasExitGates);
            visitor.fsmMachine.SetDefaultState((int)startState);
        }
        else
        {
            visitor.fsmMachine.GotoState((int)startState);
        }
        visitor.Active();
        visitor.PlayActionAnim(Constants.VisitorWalk);
    }
}
