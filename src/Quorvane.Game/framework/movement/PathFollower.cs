namespace Tessel.BehaviourFloat;

/// <summary>What the behaviours that lead an entity along a list of points have in common.</summary>
public abstract class PathFollower : BehaviourBase
{
    /// <summary>
    /// The caller's own list, which other followers may share. Null only after <see cref="Release"/>.
    /// </summary>
    public List<Vector3> pathPosList = [];

    public int nextPosIdx;
    public Vector3 nextPos;
    public bool isArrivedEnd;

    /// <summary>The owner's rotation at the start of the path.</summary>
    public Quaternion orgRotation;

    public override void Release() => pathPosList = null!;

    /// <summary>Shifts the target and every point, in place: everyone who shares the list sees the change.</summary>
    public void ModifyPath(Vector3 offset)
    {
        for (var i = 0; i < pathPosList.Count; i++)
            pathPosList[i] += offset;
        nextPos += offset;
    }

    /// <summary>Gives the owner back the rotation it had at the start of the path.</summary>
    public void ResetRoation() => ownerEntity.rotation = orgRotation;

    protected void SetPath(EntityMovable ownerEntity, List<Vector3> pathPosList, Vector3 orgPos, int nextPosIdx)
    {
        nextPos = pathPosList[nextPosIdx];
        this.ownerEntity = ownerEntity;
        this.pathPosList = pathPosList;
        this.orgPos = orgPos;
        this.nextPosIdx = nextPosIdx;
        orgRotation = ownerEntity.rotation;
        isArrivedEnd = false;
    }
}
