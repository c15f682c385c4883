namespace Game;

/// <summary>
/// The cars and animals of a stage. Additions and removals wait for the edges of the tick, so the registry never
/// changes while it is walked.
/// </summary>
public sealed class CrossRoadEntityModel
{
    public readonly Dictionary<int, EntityMovable> entityMovables = [];
    public readonly List<EntityMovable> entityMovableAdds = [];
    public readonly List<EntityMovable> entityMovableRemoves = [];

    public void AddToEntityMovables(EntityMovable entity) => entityMovableAdds.Add(entity);

    public void RemoveFromEntityMovables(EntityMovable entity) => entityMovableRemoves.Add(entity);

    public void Tick(int deltaTimeMS)
    {
        foreach (var entity in entityMovableAdds)
            entityMovables.Add(entity.entityID, entity);
        entityMovableAdds.Clear();

        foreach (var entity in entityMovables.Values)
            entity.Tick(deltaTimeMS);

        foreach (var entity in entityMovableRemoves)
        {
            entityMovables.Remove(entity.entityID);
            GiveBack(entity);
        }

        entityMovableRemoves.Clear();
    }

    public void Release()
    {
        foreach (var entity in entityMovables.Values.Union(entityMovableAdds).Union(entityMovableRemoves))
            ReleaseEntity(entity);

        entityMovables.Clear();
        entityMovableAdds.Clear();
        entityMovableRemoves.Clear();
        EntityCrossRoadCar.pool.RecoveryAll();
        EntityCrossRoadAnimal.pool.RecoveryAll();
    }

    /// <summary>Releases only those that wait to be added or removed, which must all be animals.</summary>
    public void Release_Load_Restart()
    {
        foreach (var entity in entityMovableRemoves.Union(entityMovableAdds))
            ReleaseEntity_Animal(entity);

        entityMovableAdds.Clear();
        entityMovableRemoves.Clear();
        EntityCrossRoadAnimal.pool.RecoveryAll();
    }

    /// <summary>Destroys the entity's scene object and returns the entity to the pool of its class.</summary>
    public static void ReleaseEntity(EntityMovable entity)
    {
        PoolManager.GetInstance().IsBelongSceneObjectPool(entity.entityResType)?.OnRecovery(entity.mainSceneObject);
        GiveBack(entity);
    }

    public static void ReleaseEntity_Animal(EntityMovable entity) =>
        ReleaseEntity(entity as EntityCrossRoadAnimal ?? throw NoSuchKind(entity));

    private static void GiveBack(EntityMovable entity)
    {
        switch (entity)
        {
            case EntityCrossRoadCar car:
                EntityCrossRoadCar.pool.Delete(car);
                break;
            case EntityCrossRoadAnimal animal:
                EntityCrossRoadAnimal.pool.Delete(animal);
                break;
            default:
                throw NoSuchKind(entity);
        }
    }

    private static InvalidOperationException NoSuchKind(EntityMovable entity) =>
        new($"没有这种 EntityFuncType {(EntityFuncType)entity.entityFuncType}");
}
