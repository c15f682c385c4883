namespace Game;

/// <summary>Gives the entity tick its place in the scene's module order.</summary>
public sealed class MoveMovableEntityMoudle(int orderID) : GameModule(orderID)
{
    public override void Init()
    {
    }

    public override void Release() => Stop();

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            EntityManager.GetInstance().Tick(deltaTimeMS);
    }
}
