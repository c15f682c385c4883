namespace Game;

/// <summary>An entity that goes along straight paths, one leg after another, as its state machine tells it.</summary>
public abstract class EntityPathWalker : EntityMovable
{
    public readonly FollowPath followPath = new();

    /// <summary>The points of the current leg when they are not those of a stored path.</summary>
    public readonly List<Vector3> pathList = [];

    public FSMMachine? fsmMachine;

    /// <summary>How far the far end of the zoo moves when the scene is extended by one group.</summary>
    public static Vector3 SceneExtension => new(-globalConfig.getInstace().ZooPartResLen, 0, 0);

    /// <summary>The points of a named path. Forwards, it is the path table's own list: do not change it.</summary>
    public static List<Vector3> NamedPath(string pathName, bool reverse = false) =>
        PathManager.GetInstance().GetPath(pathName, reverse) is { Count: > 0 } path
            ? path
            : throw new InvalidOperationException($"路 {pathName} 数据异常");

    /// <summary>Sets off along the points, which must not change until the leg is over.</summary>
    public void Follow(List<Vector3> points, float speed)
    {
        followPath.Init(this, points, points[0], 0, speed, false);
        followPath.Run();
    }

    public void Follow(List<Vector3> points) => Follow(points, moveSpeed);

    /// <summary>Sets off from where the entity stands through the given points.</summary>
    public void GoThrough(params ReadOnlySpan<Vector3> points) => GoThrough(moveSpeed, points);

    public void GoThrough(float speed, params ReadOnlySpan<Vector3> points)
    {
        pathList.Clear();
        pathList.Add(position);
        pathList.AddRange(points);
        Follow(pathList, speed);
    }

    /// <summary>Moves the entity together with the path it is on.</summary>
    public void ShiftWithPath(Vector3 offset)
    {
        position += offset;
        followPath.ModifyPath(offset);
    }

    public void Hide() => position = Const.Invisible_Postion;

    /// <summary>Forgets what belonged to the last trip.</summary>
    public virtual void Reset()
    {
    }

    public override void Active()
    {
        base.Active();
        fsmMachine?.Run();
        Reset();
    }

    public override void Deactive()
    {
        Hide();
        followPath.Stop();
        fsmMachine?.Stop();
        entityID = Const.Invalid_Int;
        Reset();
        base.Deactive();
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery()
    {
        base.OnRecovery();
        Deactive();
        followPath.Release();
        fsmMachine?.Release();
        fsmMachine = null;
    }
}
