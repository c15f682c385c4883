namespace Tessel.EntityFloat;

/// <summary>Anything that has an id and a place in the world. Its local +z is forward and +y is up.</summary>
public abstract class Entity : IObjectPoolable
{
    /// <summary>Unique among live entities.</summary>
    public int entityID;

    /// <summary>The asset id of the entity's look.</summary>
    public int entityResType;

    /// <summary>What the entity is for, an <see cref="EntityFuncType"/>.</summary>
    public int entityFuncType;

    public abstract Vector3 position { get; set; }

    public abstract Quaternion rotation { get; set; }

    public abstract Vector3 forward { get; set; }

    public virtual void OnDeathToPool()
    {
    }

    public virtual void OnRecovery()
    {
    }

    /// <summary>Turns by angles in degrees, about the world's axes or the entity's own.</summary>
    public abstract void Rotate(Vector3 eulers, Axes relativeTo = Axes.Own);

    /// <summary>A world point in the entity's local frame.</summary>
    public abstract Vector3 InverseTransformPoint(Vector3 worldPos);

    public abstract void LookAt(Vector3 target);
}
