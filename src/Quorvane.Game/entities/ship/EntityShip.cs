namespace Game;

/// <summary>The ship, or in some scenes the train, that brings the extra visitors won with an advert.</summary>
public sealed class EntityShip : EntityPathWalker
{
    private const int TrainRoute = 1;

    /// <summary>How many visitors get off on this trip.</summary>
    public int maxSpawnVisitorNum;

    /// <summary>The milliseconds between two visitors getting off.</summary>
    public int visitorGetOffInterval;

    public EntityShip() => fsmMachine = new FSMMachineShip(this);

    public static ObjectPool<EntityShip> pool => EntityPools.Of<EntityShip>();

    /// <summary>The paths and the speed of the current scene's vehicle.</summary>
    internal static sceneaddvisitorCell Route => sceneaddvisitorConfig.Row(RouteID);

    private static int RouteID => sceneConfig.Row(PlayerZoo.Current.currSceneID).visitorpath;

    /// <summary>Starts one trip with that many visitors aboard.</summary>
    public static void GetoffVisitor(int maxSpawnVisitorNum)
    {
        var entities = EntityManager.GetInstance();
        var path = NamedPath(Route.intopath);
        var ship = (EntityShip)(RouteID == TrainRoute
            ? entities.GetRandomEntity(ResType.Train, EntityFuncType.Train)
            : entities.GetRandomEntity(ResType.Ship, EntityFuncType.Ship));
        entities.AddToEntityMovables(ship);
        ship.moveSpeed = Route.movespeed;
        ship.maxSpawnVisitorNum = maxSpawnVisitorNum;
        ship.visitorGetOffInterval = Math_F.FloatToInt1000(globalConfig.getInstace().ShipVisitorGetOffInterval);
        ship.position = path[0];
        ship.Follow(path);
        ship.Active();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;
        followPath.Tick(deltaTimeMS);
        fsmMachine?.Tick(deltaTimeMS);
    }
}
