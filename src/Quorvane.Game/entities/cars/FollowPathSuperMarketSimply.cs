namespace Game;

/// <summary>Drives a car into a ground parking space and, when it is called for, out again and away.</summary>
public sealed class FollowPathSuperMarketSimply : FollowPathRightAngles
{
    private const GameMessageDefine CallForCar = GameMessageDefine.BroadcastLetGroundParingCarLeave;

    public FSMFollowPathSuperMarketSimply? fsm;

    public override void Init(
        EntityMovable ownerEntity,
        int groupID,
        int idx,
        List<Vector3> pathPosList,
        Vector3 orgPos,
        int nextPosIdx,
        float speed)
    {
        base.Init(ownerEntity, groupID, idx, pathPosList, orgPos, nextPosIdx, speed);
        AddState();
        MessageManager.GetInstance().Regist(CallForCar, OnBroadcastLetGroundParingCarLeave);
    }

    public override void Tick(int deltaTimeMS)
    {
        base.Tick(deltaTimeMS);
        fsm?.Tick(deltaTimeMS);
    }

    public override void Run()
    {
        base.Run();
        fsm?.Run();
    }

    public override void Stop()
    {
        base.Stop();
        fsm?.Stop();
    }

    public override void Release()
    {
        fsm?.Release();
        fsm = null;
        MessageManager.GetInstance().UnRegist(CallForCar, OnBroadcastLetGroundParingCarLeave);
        base.Release();
    }

    /// <summary>Changes to another route from where the car stands.</summary>
    internal void TakeRoute(List<Vector3> points, List<RightAnglesControllNode> corners, bool forward)
    {
        pathPosList = points;
        ctrList = corners;
        idxCtr = 0;
        isForward = forward;
    }

    /// <summary>The follower keeps running, so the state hears this on every tick at the end of a route.</summary>
    protected override void WhenArrivedEndPos() =>
        (fsm?.GetCurrentState() as StateFollowPathSuperMarketSimply)?.WhenArrivedEnd();

    private void AddState()
    {
        if (fsm is null)
            fsm = new FSMFollowPathSuperMarketSimply(this);
        else
            fsm.GotoState((int)GroundParkingCarState.InParkingSpace);
    }

    private void OnBroadcastLetGroundParingCarLeave(Message message)
    {
        // A car waiting in the pool still remembers its last space, where another car may stand by now.
        var space = (MessageGroundParkingSpace)message;
        if (!IsRunning() || space.groupID != groupID || space.idx != idx)
            return;
        speed = globalConfig.getInstace().ZooCarSpeed * SecondsPerMillisecond;
        fsm?.GotoState((int)GroundParkingCarState.OutParkingSpace);
    }
}
