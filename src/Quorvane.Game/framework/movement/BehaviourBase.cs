namespace Tessel.BehaviourFloat;

/// <summary>Moves one entity while it runs, and announces its arrival by message.</summary>
public abstract class BehaviourBase : TickBase
{
    protected const float SecondsPerMillisecond = 0.001f;

    /// <summary>How near a target counts as on it, on every axis.</summary>
    private const float ArrivalTolerance = 0.01f;

    /// <summary>Set when the behaviour is initialised.</summary>
    public EntityMovable ownerEntity = null!;

    public Vector3 orgPos;

    /// <summary>In units per second, unless the behaviour says otherwise.</summary>
    public float speed;

    /// <summary>The length of the latest step.</summary>
    public float tickSpeed;

    public Vector3 tarPos;

    /// <summary>The direction of the latest step.</summary>
    public Vector3 tickDir;

    /// <summary>The latest step.</summary>
    public Vector3 tickMove;

    public Vector3 tickPos;

    /// <summary>Drops the references that the behaviour holds.</summary>
    public virtual void Release()
    {
    }

    /// <summary>Whether the owner stands on the target or has passed it.</summary>
    public bool IsArrivedTarget(Vector3 target) =>
        Math_F.Approximate3D(ownerEntity.position, target, ArrivalTolerance) || IsPassed(target);

    /// <summary>Whether a point is level with the owner or behind it; so face a target before walking to it.</summary>
    protected virtual bool IsPassed(Vector3 pos) => ownerEntity.InverseTransformPoint(pos).Z <= 0f;

    /// <summary>Takes a whole step, also past the target: the next tick then finds the target behind.</summary>
    protected void StepToward(Vector3 target, float length)
    {
        var position = ownerEntity.position;
        tickDir = Math_F.TwoPositionDir(position, target);
        tickSpeed = length;
        tickMove = tickDir * tickSpeed;
        ownerEntity.position = position + tickMove;
    }

    /// <summary>Guards an <c>Init</c>: a behaviour must be stopped before it is given a new route.</summary>
    protected void ThrowIfRunning(EntityMovable owner, string behaviourName)
    {
        if (!IsRunning())
            return;
        var sceneObject = owner.mainSceneObject;
        throw new InvalidOperationException(
            $"{owner.entityID}, {sceneObject.Name}, {sceneObject.Id} {behaviourName}非法初始化");
    }
}
