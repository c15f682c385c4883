namespace Game;

/// <summary>The state machine of one entity.</summary>
public abstract class FSMMachineOwned<TEntity>(TEntity owner) : FSMMachine
    where TEntity : EntityMovable
{
    /// <summary>The entity, until the machine is released.</summary>
    public TEntity? ownerEntity = owner;

    /// <summary>The entity of a machine that is still in use.</summary>
    public TEntity Owner => ownerEntity ?? throw new ObjectDisposedException(GetType().Name);

    public override void Release()
    {
        ownerEntity = null;
        base.Release();
    }
}
