/*
 * Maps each kind of entity to the class that serves it and hands entities out of, and back into,
 * that class's pool. Take and GiveBack look the kind up in one table, and the generic row does the
 * typed work on a static pool. Of reaches the same pool by type, without the table.
 */
namespace Game;

/// <summary>Which entity class serves each kind of entity, and the one pool that each class has.</summary>
public static class EntityPools
{
    /// <summary>One row for each class, in the order in which the pools are emptied.</summary>
    private static readonly EntityClass[] Classes =
    [
        new EntityClass<EntityVisitorCar>(EntityFuncType.VisitorCar_EnterZoo, EntityFuncType.VisitorCar_LeaveZoo),
        new EntityClass<EntityVisitor>(
            EntityFuncType.Visitor_From_Car,
            EntityFuncType.Visitor_From_Ship,
            EntityFuncType.Visitor_From_GroundParking),
        new EntityClass<EntityAnimalWander>(EntityFuncType.Animal_Wander),
        new EntityClass<EntityShuttle>(EntityFuncType.Shuttle),
        new EntityClass<EntityShip>(EntityFuncType.Ship, EntityFuncType.Train),
        new EntityClass<EntityGroundParkingCar>(EntityFuncType.GroundParkingCar),
        new EntityClass<EntityCrossRoadCar>(EntityFuncType.CrossRoadCar),
        new EntityClass<EntityCrossRoadAnimal>(EntityFuncType.Animal_LittleGame) { IsOwnedByCreator = true },
    ];

    /// <summary>The pool of one entity class.</summary>
    public static ObjectPool<T> Of<T>()
        where T : EntityMovable, new() => EntityClass<T>.Pool.Value;

    internal static EntityMovable Take(EntityFuncType kind) => (ClassOf(kind) ?? throw NoSuchKind(kind)).Take();

    /// <summary>
    /// Goes by the kind stored in the entity, so that must still be one its class serves; a kind of
    /// another class would fail at the cast in the row.
    /// </summary>
    internal static void GiveBack(EntityMovable entity)
    {
        var kind = (EntityFuncType)entity.entityFuncType;
        // The pattern rejects two cases at once: a kind without a row (null) and a row owned by
        // its creator, such as Animal_LittleGame.
        if (ClassOf(kind) is not { IsOwnedByCreator: false } entityClass)
            throw NoSuchKind(kind);
        entityClass.GiveBack(entity);
    }

    internal static void EmptyAll()
    {
        foreach (var entityClass in Classes)
        {
            if (!entityClass.IsOwnedByCreator)
                entityClass.Empty();
        }
    }

    /// <summary>
    /// The first matching row wins, so a kind belongs in one row only.
    /// </summary>
    private static EntityClass? ClassOf(EntityFuncType kind)
    {
        foreach (var entityClass in Classes)
        {
            if (entityClass.Serves(kind))
                return entityClass;
        }
        return null;
    }

    private static InvalidOperationException NoSuchKind(EntityFuncType kind) => new($"没有这种 EntityFuncType {kind}");

    private abstract class EntityClass(EntityFuncType[] kinds)
    {
        /// <summary>The entity manager only hands these out; whoever asked for one returns it to its pool.</summary>
        public bool IsOwnedByCreator { get; init; }

        public bool Serves(EntityFuncType kind) => Array.IndexOf(kinds, kind) >= 0;

        public abstract EntityMovable Take();

        public abstract void GiveBack(EntityMovable entity);

        public abstract void Empty();
    }

    private sealed class EntityClass<T>(params EntityFuncType[] kinds) : EntityClass(kinds)
        where T : EntityMovable, new()
    {
        /// <summary>
        /// A static field of a generic type exists once per T. Kinds in one row therefore share a
        /// pool: an entity returned as a Ship can next go out as a Train.
        /// </summary>
        public static readonly RunLocal<ObjectPool<T>> Pool = new(() => new ObjectPool<T>());

        public override EntityMovable Take() => Pool.Value.New();

        public override void GiveBack(EntityMovable entity) => Pool.Value.Delete((T)entity);

        public override void Empty() => Pool.Value.RecoveryAll();
    }
}
