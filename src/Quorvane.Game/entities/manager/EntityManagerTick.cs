namespace Game;

/// <summary>One frame of all entities: the waiting ones join, everyone is ticked, the finished ones leave.</summary>
public sealed class EntityManagerTick(EntityManager manager) : TickBase
{
    public readonly EntityManager entityManager = manager;

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;

        entityManager.BeforeTickMoveables();
        foreach (var entity in entityManager.entityMovables.Values)
            entity.Tick(deltaTimeMS);
        entityManager.AfterTickMoveables();
    }
}
