namespace Tessel.BehaviourFloat;

/// <summary>
/// Drives a car along a road whose corners are right angles, taking each as a quarter circle. Here
/// <see cref="BehaviourBase.speed"/> is in units per millisecond.
/// </summary>
public class FollowPathRightAngles : PathFollower
{
    private const float HalfTurn = 180f;

    /// <summary>Runs only during a turn.</summary>
    public readonly IntCD turnCD = new(0);

    /// <summary>The radius of a turn.</summary>
    public float turnOffset = 3f;

    /// <summary>In degrees per millisecond.</summary>
    public float turnSpeed;

    /// <summary>The road's corners, shared with every car on it. Null only after <see cref="Release"/>.</summary>
    public List<RightAnglesControllNode> ctrList = [];

    /// <summary>The next corner to drive.</summary>
    public int idxCtr;

    /// <summary>The milliseconds that one turn takes.</summary>
    public int turnCDVal;

    public float cornerAngle = Const.RightAngles;

    /// <summary>False while the car backs along the road.</summary>
    public bool isForward = true;

    public string? pathName;
    public int groupID;
    public int idx;

    /// <summary>One rounded corner for every interior point of a path.</summary>
    public static List<RightAnglesControllNode> GenControllNodeList(List<Vector3> pathPosList, float turnOrgOffset)
    {
        var corners = new List<RightAnglesControllNode>();
        for (var i = 1; i < pathPosList.Count - 1; i++)
        {
            corners.Add(
                RightAnglesControllNode.Round(pathPosList[i - 1], pathPosList[i], pathPosList[i + 1], turnOrgOffset));
        }

        return corners;
    }

    /// <summary>Prepares a trip on a named road, at a speed in units per second. The caller runs it.</summary>
    public virtual void Init(
        EntityMovable ownerEntity,
        string pathName,
        List<Vector3> pathPosList,
        Vector3 orgPos,
        int nextPosIdx,
        float speed)
    {
        BeginTrip(ownerEntity, pathPosList, orgPos, nextPosIdx, speed);
        this.pathName = pathName;

        var cache = CalcPathManager.GetInstance();
        var corners = cache.GetRac(pathName);
        if (corners is null)
        {
            corners = GenControllNodeList(pathPosList, turnOffset);
            cache.AddRac(pathName, corners);
        }

        SetCorners(corners);
    }

    /// <summary>Prepares the drive into a ground parking space. The caller runs it.</summary>
    public virtual void Init(
        EntityMovable ownerEntity,
        int groupID,
        int idx,
        List<Vector3> pathPosList,
        Vector3 orgPos,
        int nextPosIdx,
        float speed)
    {
        BeginTrip(ownerEntity, pathPosList, orgPos, nextPosIdx, speed);
        this.groupID = groupID;
        this.idx = idx;

        var spaces = GroundParingSpacePathManager.GetInstance();
        var unit = spaces.GetPathUnit(groupID, idx);
        if (!GroundParingSpacePathManager.IsExist(unit.inPathRac))
        {
            var corners = GroundParingSpacePathManager.GenRAC(pathPosList, turnOffset);
            spaces.AddPath(GroundParingSpacePathType.InPathRac, unit, null, corners);
        }

        SetCorners(unit.inPathRac!);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        Follow(deltaTimeMS);
        TickTurn(deltaTimeMS);
    }

    public override void Release()
    {
        base.Release();
        ctrList = null!;
    }

    /// <summary>Leaves the shifting of the path to a callback.</summary>
    public void ModifyPath(Action<BehaviourBase, Vector3>? onModifyPath, Vector3 offset) =>
        onModifyPath?.Invoke(this, offset);

    /// <summary>Announces the end of the road and stops.</summary>
    protected virtual void WhenArrivedEndPos()
    {
        MessageArrivedEx.Send(TesselBuildinMessage.ArrivedRightAngle, this);
        Stop();
    }

    protected override bool IsPassed(Vector3 pos) => base.IsPassed(pos) == isForward;

    /// <summary>Drives the straight stretches.</summary>
    protected virtual void Follow(int deltaTimeMS)
    {
        if (turnCD.IsRunning() || !turnCD.IsFinish())
            return;

        var isCornerAhead = idxCtr < ctrList.Count;
        var target = isCornerAhead ? ctrList[idxCtr].backPos : pathPosList[^1];
        if (!IsArrivedTarget(target))
        {
            UnArrived(deltaTimeMS, target);
        }
        else if (isCornerAhead)
        {
            turnCD.ResetOrg(turnCDVal);
            turnCD.Run();
        }
        else
        {
            WhenArrivedEndPos();
            isArrivedEnd = true;
        }
    }

    protected virtual void UnArrived(int deltaTimeMS, Vector3 target) => StepToward(target, speed * deltaTimeMS);

    /// <summary>Drives the arcs. The place follows from the whole time of the turn, so it cannot drift.</summary>
    protected virtual void TickTurn(int deltaTimeMS)
    {
        if (!turnCD.IsRunning() || turnCD.IsFinish())
            return;

        turnCD.Tick(deltaTimeMS);
        var corner = ctrList[idxCtr];
        var timeInTurn = deltaTimeMS + Math.Min(0, turnCD.cd);
        TurnBody(turnSpeed * corner.turnSign * timeInTurn);
        if (turnCD.IsFinish())
            FinishTurn(corner);
        else
            ownerEntity.position = corner.PointOnArc(turnSpeed * (turnCD.org - turnCD.cd));
    }

    /// <summary>Turns the owner about its up axis until it faces a point.</summary>
    protected void TurnTo(Vector3 target)
    {
        var direction = Math_F.TwoPositionDir(ownerEntity.position, target);
        var angle = Math_F.TwoDirYAngle(ownerEntity.forward, direction);
        TurnBody(Vector3.Cross(direction, ownerEntity.forward).Y >= 0f ? -angle : angle);
    }

    private void BeginTrip(EntityMovable owner, List<Vector3> points, Vector3 origin, int startIndex, float perSecond)
    {
        if (IsRunning())
        {
            throw new InvalidOperationException(
                $"{owner.entityID} {owner.mainSceneObject.Id} FollowPathRightAngles非法初始化");
        }

        SetPath(owner, points, origin, startIndex);
        speed = perSecond * SecondsPerMillisecond;
        idxCtr = 0;
        isForward = true;

        // The last trip may have been cut short in the middle of a turn.
        turnCD.Stop();
        turnCD.ResetOrg(0);

        // The angle that one millisecond's travel spans as a chord of the turning circle.
        var twiceRadiusSquared = 2f * turnOffset * turnOffset;
        var cosine = (twiceRadiusSquared - speed * speed) / twiceRadiusSquared;
        turnSpeed = Math_F.RadianToAngle(MathF.Acos(Math.Clamp(cosine, -1f, 1f)));
        turnCDVal = (int)(cornerAngle / turnSpeed);
    }

    private void SetCorners(List<RightAnglesControllNode> corners)
    {
        ctrList = corners;
        ownerEntity.LookAt(corners.Count > 0 ? corners[0].backPos : pathPosList[^1]);
    }

    private void FinishTurn(RightAnglesControllNode corner)
    {
        turnCD.Stop();
        ownerEntity.position = corner.forwardPos;
        if (++idxCtr >= ctrList.Count)
            return;

        ownerEntity.LookAt(ctrList[idxCtr].backPos);
        if (!isForward)
            TurnBody(HalfTurn);
    }

    private void TurnBody(float degrees) => ownerEntity.Rotate(new Vector3(0f, degrees, 0f));
}
