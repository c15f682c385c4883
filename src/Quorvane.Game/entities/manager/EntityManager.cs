namespace Game;

/// <summary>
/// Creates, ticks and pools everything that moves in the zoo. Additions and removals wait for the edges of the entity
/// tick, so the registry never changes while it is walked.
/// </summary>
public sealed class EntityManager : Singleton<EntityManager>, ISingleton
{
    private static readonly RunLocal<int> NextEntityID = new(() => 0);

    public readonly EntityManagerTick tickObj;
    public readonly Dictionary<int, EntityMovable> entityMovables = [];
    public readonly List<EntityMovable> entityMovableAdds = [];
    public readonly List<EntityMovable> entityMovableRemoves = [];

    public EntityManager() => tickObj = new EntityManagerTick(this);

    /// <summary>The id that the next entity gets. It runs on across scene loads.</summary>
    public static int s_entityID
    {
        get => NextEntityID.Value;
        set => NextEntityID.Value = value;
    }

    public static int GetNewEntityID()
    {
        if (s_entityID == int.MaxValue)
            s_entityID = 0;
        return s_entityID++;
    }

    public void Init() => tickObj.Run();

    public void Run() => tickObj.Run();

    public void Stop() => tickObj.Stop();

    public void Pause() => tickObj.Pause();

    public void Tick(int deltaTimeMS) => tickObj.Tick(deltaTimeMS);

    /// <summary>An entity with a fresh id and the look of the resource; the caller activates and adds it.</summary>
    public EntitySceneObject GenEntitySceneObject(int entityResType, EntityFuncType entityFuncType)
    {
        var entity = EntityPools.Take(entityFuncType);
        entity.entityFuncType = (int)entityFuncType;
        entity.entityID = GetNewEntityID();

        var hasSceneObject = entity.mainSceneObject.IsAlive();
        if (hasSceneObject && entity.entityResType == entityResType)
            return entity;

        if (hasSceneObject)
            SceneObjectPoolOf(entity).Delete(entity.mainSceneObject);
        entity.ClearCatchTrans();
        entity.entityResType = entityResType;
        entity.mainSceneObject = PoolManager.GetInstance().GetSceneObjectPool(entityResType).New();
        return entity;
    }

    /// <summary>As <see cref="GenEntitySceneObject"/>, with any one of the resources of a type.</summary>
    public EntitySceneObject GetRandomEntity(ResType resType, EntityFuncType entityFuncType)
    {
        var resources = GlobalDataManager.GetInstance().logicTableResource.GetResListByResType((int)resType);
        if (resources is not { Count: > 0 })
            throw new InvalidOperationException($"cellList 异常 {(int)resType}");
        return GenEntitySceneObject(resources[Rng.Range(0, resources.Count)].key, entityFuncType);
    }

    public void AddToEntityMovables(EntityMovable entity) => entityMovableAdds.Add(entity);

    public void RemoveFromEntityMovables(EntityMovable entity) => entityMovableRemoves.Add(entity);

    /// <summary>The registered entity of that id; one that still waits to be added is not found.</summary>
    public EntityMovable? GetEntityMovable(int entityID) => entityMovables.GetValueOrDefault(entityID);

    public void BeforeTickMoveables()
    {
        foreach (var entity in entityMovableAdds)
            entityMovables.Add(entity.entityID, entity);
        entityMovableAdds.Clear();
    }

    public void AfterTickMoveables()
    {
        foreach (var entity in entityMovableRemoves)
        {
            entityMovables.Remove(entity.entityID);
            EntityPools.GiveBack(entity);
        }
        entityMovableRemoves.Clear();
    }

    /// <summary>Scene teardown. It needs the scene-object pools, so it comes before their release.</summary>
    public void Release()
    {
        foreach (var entity in entityMovables.Values.Union(entityMovableAdds).Union(entityMovableRemoves))
            Release(entity);
        entityMovables.Clear();
        entityMovableAdds.Clear();
        entityMovableRemoves.Clear();
        EntityPools.EmptyAll();
    }

    /// <summary>Destroys the entity's scene object and returns the entity to the pool of its class.</summary>
    public void Release(EntityMovable entity)
    {
        SceneObjectPoolOf(entity).OnRecovery(entity.mainSceneObject);
        EntityPools.GiveBack(entity);
    }

    private static SceneObjectPool SceneObjectPoolOf(Entity entity) =>
        PoolManager.GetInstance().IsBelongSceneObjectPool(entity.entityResType)
        ?? throw new InvalidOperationException($"异常,找不到回收的SceneObjectPool {entity.entityResType}");
}
