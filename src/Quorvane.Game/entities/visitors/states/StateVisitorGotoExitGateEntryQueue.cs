/*
 * Walks the visitor along the gate's entry path to its place, closes up as the queue moves and
 * starts the check-in wait at the head. Tick drives the rest: it reports the end of the wait, and
 * walks off the counted moves one by one. The gate and the place must already be on the visitor,
 * since Enter reads both to lay out the walk.
 */
namespace Game;

/// <summary>Queues at an exit gate, checks out and waits, unseen, for the shuttle.</summary>
public sealed class StateVisitorGotoExitGateEntryQueue : StateVisitorExitRoad
{
    /// <summary>
    /// The queue advances towards negative X, one unit for each place.
    /// </summary>
    private static readonly Vector3 Step = -Vector3.UnitX;

    private readonly IntCD checkInCD = new(0);

    /// <summary>Steps still to walk to the head of the queue.</summary>
    private int finishQueueStep;

    public StateVisitorGotoExitGateEntryQueue(FSMMachineVisitor machine)
        : base(VisitorState.GotoExitGateEntryQueue, machine)
    {
        OnArrival(OnArrived);
        // The walk's points are worked out once, on entry, so a later scene extension has to be
        // passed on to the visitor.
        On(GameMessageDefine.BroadcastAfterExtendSceneAndModifiedPath,
            () => Visitor.ShiftWithPath(EntityPathWalker.SceneExtension));
        CountQueueSteps();
        OnReply<SendExitGateCheckinCDFinishReply>(
            GameMessageDefine.SendExitGateCheckinCDFinishReply, reply => reply.entityID, _ => Visitor.Hide());
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        checkInCD.Stop();
        GoToOrgPosOfQueue();
    }

    public override void Tick(int deltaTimeMS)
    {
        checkInCD.Tick(deltaTimeMS);
        if (EndWaitIfOver(checkInCD))
            SendExitGateCheckinCDFinish.Send(Visitor.entityID, Visitor.ExitGateEntryID);

        // The count may be above 0 on entry, from moves made while the visitor was on its way.
        // They wait until the walk to the original place is over.
        if (!Visitor.followPath.IsRunning() && Visitor.numOfExitGateQueueForwardOne > 0)
            MoveForward();
    }

    private void GoToOrgPosOfQueue()
    {
        finishQueueStep = Visitor.indexInExitGateEntryQueue;
        var points = Visitor.pathList;
        points.Clear();
        points.AddRange(GateEntryPath);
        // With room for 10 and place 3, the visitor stops 7 steps beyond the path's end; its 3
        // remaining steps take it to 10, the head.
        points.Add(points[^1] + Step * (Gate.maxnumofperqueue - finishQueueStep));
        Visitor.Follow(points);
    }

    private void MoveForward()
    {
        Visitor.GoThrough(Constants.ZooVisitorQueueSpeed, Visitor.position + Step);
        finishQueueStep--;
        Visitor.numOfExitGateQueueForwardOne--;
    }

    private void OnArrived()
    {
        // MoveForward lowers the number as a step begins, so the arrival that ends the last step
        // finds 0. A visitor given place 0 starts its check-in on the first arrival.
        if (finishQueueStep == 0)
            RunCheckInCD();
    }

    private void RunCheckInCD() => StartWait(checkInCD, ExitGateModule.GetChinkinCDValMs(), Zoo.buffExitEntryCDVal);
}
