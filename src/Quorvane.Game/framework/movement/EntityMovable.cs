namespace Tessel.EntityFloat;

/// <summary>An entity that is ticked with the game and leaves its movement to behaviours.</summary>
public class EntityMovable : EntitySceneObject
{
    /// <summary>In units per second; set by whoever spawns the entity.</summary>
    public float moveSpeed = Const.Invalid_Float;

    public bool isActive;

    public virtual void Active() => isActive = true;

    public virtual void Deactive() => isActive = false;

    public virtual bool CouldActive() => isActive;

    /// <summary>Called every game tick, whether the entity is active or not.</summary>
    public virtual void Tick(int deltaTimeMS)
    {
    }
}
