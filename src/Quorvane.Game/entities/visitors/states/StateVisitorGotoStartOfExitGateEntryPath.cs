namespace Game;

/// <summary>Walks down the zoo to the exit gates, and further for each time they moved away meanwhile.</summary>
public sealed class StateVisitorGotoStartOfExitGateEntryPath : StateVisitorExitRoad
{
    private bool isToStateVisitorGotoExitGateEntryQueue;

    /// <summary>Scene extensions announced on the way and not yet walked off.</summary>
    private int extendSceneTime;

    public StateVisitorGotoStartOfExitGateEntryPath(FSMMachineVisitor machine)
        : base(VisitorState.GotoStartOfExitGateEntryPath, machine)
    {
        OnArrival(OnArrived);
        On(GameMessageDefine.BroadcastAfterExtendSceneAndModifiedPath, () => extendSceneTime++);
        CountQueueSteps();
        GoTo(VisitorState.GotoExitGateEntryQueue, when: () => isToStateVisitorGotoExitGateEntryQueue);
    }

    /// <summary>The length and direction of one extra walk.</summary>
    public static Vector3 extendOffset => EntityPathWalker.SceneExtension;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateVisitorGotoExitGateEntryQueue = false;
        extendSceneTime = 0;

        var points = Visitor.pathList;
        points.Clear();
        if (PathManager.GetInstance().GetPath(LastEnclosure.outpath, false) is [.., var endOfOutPath])
            points.Add(endOfOutPath);
        points.Add(GateEntryPath[0]);
        EntityVisitor.GodownPath(Visitor, points, isMoveToBegin: true);
    }

    private void OnArrived()
    {
        if (extendSceneTime == 0)
        {
            isToStateVisitorGotoExitGateEntryQueue = true;
            return;
        }
        extendSceneTime--;
        Visitor.GoThrough(Visitor.position + extendOffset);
    }
}
