namespace Game;

/// <summary>A passenger of the shuttle. Its entity went back to the pool when it boarded.</summary>
public sealed class ShuttleVisitor
{
    public int entityID;
    public EntityFuncType entityFuncType;

    public ShuttleVisitor(int entityID, EntityFuncType entityFuncType) => Init(entityID, entityFuncType);

    public void Init(int entityID, EntityFuncType entityFuncType)
    {
        this.entityID = entityID;
        this.entityFuncType = entityFuncType;
    }
}
