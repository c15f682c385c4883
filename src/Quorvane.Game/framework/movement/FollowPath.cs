namespace Tessel.BehaviourFloat;

/// <summary>Walks an entity from point to point at constant speed, then sends <see cref="MessageArrived"/>.</summary>
public class FollowPath : PathFollower
{
    /// <summary>After the last point, carry on with the second and never arrive.</summary>
    public bool isLoop;

    /// <summary>Sets the route of a stopped follower. It neither starts it nor turns the owner.</summary>
    public void Init(
        EntityMovable ownerEntity, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx, float speed, bool isLoop)
    {
        ThrowIfRunning(ownerEntity, nameof(FollowPath));
        SetPath(ownerEntity, pathPosList, orgPos, nextPosIdx);
        this.speed = speed;
        this.isLoop = isLoop;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            Follow(deltaTimeMS);
    }

    /// <summary>Leaves the shifting of the path to a callback.</summary>
    public void ModifyPath(Action<FollowPath, Vector3>? onModifyPath, Vector3 offset) =>
        onModifyPath?.Invoke(this, offset);

    protected void Follow(int deltaTimeMS)
    {
        if (IsArrivedTarget(nextPos))
            Arrived();
        else
            UnArrived(deltaTimeMS);
    }

    protected void UnArrived(int deltaTimeMS) => StepToward(nextPos, speed * deltaTimeMS * SecondsPerMillisecond);

    protected void Arrived()
    {
        var isLastPoint = nextPosIdx == pathPosList.Count - 1;
        isArrivedEnd |= isLastPoint;
        if (isLastPoint && !isLoop)
        {
            Stop();
            MessageArrived.Send(this);
            return;
        }

        nextPosIdx = isLastPoint ? 1 : nextPosIdx + 1;
        nextPos = pathPosList[nextPosIdx];
        TurnTo(nextPos);
    }

    protected void TurnTo(Vector3 target) => ownerEntity.LookAt(target);
}
