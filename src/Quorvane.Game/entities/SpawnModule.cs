/*
 * Listens for spawn messages between Init and Release and does its work in the handlers, not in
 * Tick. A handler that spawns gets its entity through Take, which isRandomSpawn switches between a
 * random and a fixed look, then fills in what the message carries and activates the entity.
 * Visitors share StartVisitor, which adds them to the moving entities and either builds their
 * state machine or sends the one they have to the starting state. Ship messages spawn nobody here.
 */
namespace Game;

/// <summary>Turns the spawn messages into visitors and shuttles.</summary>
public sealed class SpawnModule(int orderID) : GameModule(orderID, ModuleType.Scene)
{
    private const int FixedVisitorResource = 101;
    private const int FixedShuttleResource = 6001;

    /// <summary>Whether each entity gets a random look; otherwise all of a type look alike.</summary>
    public bool isRandomSpawn = true;

    /// <summary>
    /// Read when a visitor's machine is built, so an ExitGateModule has to be in the list by then.
    /// A visitor that comes back with its machine keeps the earlier answer.
    /// </summary>
    private static bool HasExitGates =>
        GameModuleManager.GetInstance().gameModules.Exists(static module => module is ExitGateModule);

    public override void Init()
    {
        var bus = MessageManager.GetInstance();
        bus.Regist(GameMessageDefine.SpawnVisitorFromCar, OnSpawnVisitorFromCar);
        bus.Regist(GameMessageDefine.SpawnVisitorFromShip, OnSpawnVisitorFromShip);
        bus.Regist(GameMessageDefine.SpawnShuttle, OnSpawnShuttle);
        bus.Regist(GameMessageDefine.SpawnVisitorFromGroundParking, OnSpawnVisitorFromGroundParking);
    }

    public override void Release()
    {
        // These match the registrations in Init one for one; a handler left behind would go on
        // spawning after the module is released.
        var bus = MessageManager.GetInstance();
        bus.UnRegist(GameMessageDefine.SpawnVisitorFromCar, OnSpawnVisitorFromCar);
        bus.UnRegist(GameMessageDefine.SpawnVisitorFromShip, OnSpawnVisitorFromShip);
        bus.UnRegist(GameMessageDefine.SpawnShuttle, OnSpawnShuttle);
        bus.UnRegist(GameMessageDefine.SpawnVisitorFromGroundParking, OnSpawnVisitorFromGroundParking);
        isRandomSpawn = true;
        Stop();
    }

    public override void Tick(int deltaTimeMS)
    {
    }

    private void OnSpawnVisitorFromCar(Message message)
    {
        var spawn = (SpawnVisitorFromCar)message;
        // Worked out before a visitor is taken, so an unexpected stage throws without having drawn
        // one from the EntityManager.
        var startState = spawn.stage switch
        {
            VisitorStage.GotoZoo => VisitorState.GotoZooEntry,
            VisitorStage.GotoParking => VisitorState.GotoParking,
            _ => throw new InvalidOperationException($"VisitorStage 异常{spawn.stage}"),
        };
        StartVisitor(TakeVisitor(spawn.funcType), startState);
    }

    private void OnSpawnVisitorFromShip(Message message)
    {
        // The ship announces its passengers one by one, as a car does.
    }

    private void OnSpawnVisitorFromGroundParking(Message message)
    {
        var spawn = (SpawnVisitorFromGroundParking)message;
        var visitor = TakeVisitor(spawn.funcType);
        // The space is written before StartVisitor, so the visitor already knows it when its
        // machine is set going.
        visitor.groundParkingGroupID = spawn.groupID;
        visitor.groundParkingIdx = spawn.idx;
        StartVisitor(visitor, VisitorState.GotoZooEntry);
    }

    private void OnSpawnShuttle(Message message)
    {
        var shuttle = (EntityShuttle)Take(ResType.Shuttle, FixedShuttleResource, EntityFuncType.Shuttle);
        EntityManager.GetInstance().AddToEntityMovables(shuttle);
        // Passengers, animation and speed are in place before Active sets the shuttle going.
        shuttle.SetVisistorList(((SpawnShuttle)message).shuttleVisitorList);
        shuttle.anim.Init(shuttle.mainSceneObject);
        shuttle.moveSpeed = globalConfig.getInstace().ShuttleBaseSpeed;
        shuttle.Active();
    }

    private EntityVisitor TakeVisitor(EntityFuncType kind) =>
        (EntityVisitor)Take(ResType.Visitor, FixedVisitorResource, kind);

    private EntitySceneObject Take(ResType resType, int fixedResource, EntityFuncType kind) => isRandomSpawn
        ? EntityManager.GetInstance().GetRandomEntity(resType, kind)
        : EntityManager.GetInstance().GenEntitySceneObject(fixedResource, kind);

    private static void StartVisitor(EntityVisitor visitor, VisitorState startState)
    {
        var config = globalConfig.getInstace();
        EntityManager.GetInstance().AddToEntityMovables(visitor);
        visitor.InitAnim();
        visitor.moveSpeed = config.ZooVisitorSpeed;
        // A visitor used again may still have its machine, which GotoState moves on from wherever
        // the last trip ended. A new machine has no state yet and gets the start as its default.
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
        visitor.PlayActionAnim(config.VisitorWalk);
    }
}
