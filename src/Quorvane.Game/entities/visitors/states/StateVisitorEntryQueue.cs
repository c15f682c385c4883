/*
 * Keeps a visitor's place in one gate's queue from the join reply until it stands at the head. The
 * reply's place sets both the length of the first walk and the number of steps left. Broadcasts
 * add to a count of steps owed on the visitor, and Tick pays these off one at a time while the
 * visitor stands still. Every arrival checks whether any steps are left, and at zero the next
 * state may follow.
 */
namespace Game;

/// <summary>Joins the gate's queue and moves up, a step for each visitor ahead who is let in.</summary>
public sealed class StateVisitorEntryQueue : StateVisitor
{
    private const float StepLength = 1f;

    private bool isToStayFirstPosInEntryQueue;
    private bool isArrivedOrgPosOfQueue;
    /// <summary>
    /// Falls when a step starts, not when it ends, so it is already 0 during the last step;
    /// OnArrived is what waits for the step to finish.
    /// </summary>
    private int stepOfToFirstPos;

    public StateVisitorEntryQueue(FSMMachineVisitor machine)
        : base(VisitorState.EntryQueue, machine)
    {
        OnReply<AddVisitorToEntryQueueReply>(
            GameMessageDefine.AddVisitorToEntryQueueReply, reply => reply.entityID, OnJoined);
        OnArrival(OnArrived);
        On<BroadcastForwardOneStepInQueue>(GameMessageDefine.BroadcastForwardOneStepInEntryGateQueue, OnQueueAdvanced);
        GoTo(VisitorState.StayFirstPosInEntryQueue, when: () => isToStayFirstPosInEntryQueue);
    }

    public static void GotoFirstPathOfZoo(EntityVisitor visitor) =>
        EntityVisitor.GotoStartOfPath(visitor, Constants.FirstPathOfZoo);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStayFirstPosInEntryQueue = false;
        isArrivedOrgPosOfQueue = false;
        stepOfToFirstPos = 0;
        // Marks the place as unknown until the reply comes, which makes OnQueueAdvanced ignore
        // broadcasts sent before then.
        Visitor.indexInZooEntryQueue = Const.Invalid_Int;
        AddVisitorToEntryQueueApply.Send(Visitor.entityID, Visitor.zooEntryID);
    }

    public override void Tick(int deltaTimeMS)
    {
        // Moves announced during the first walk or during a step stay in the count and are walked
        // off later, so none is lost and no walk is cut short.
        if (Visitor.followPath.IsRunning() || !isArrivedOrgPosOfQueue || Visitor.numOfZooEntryQueueForwardOne < 1)
            return;
        PlayWalk();
        WalkForward(StepLength);
        stepOfToFirstPos--;
        Visitor.numOfZooEntryQueueForwardOne--;
    }

    public override void Leave()
    {
        PlayWalk();
        base.Leave();
    }

    private void OnJoined(AddVisitorToEntryQueueReply reply)
    {
        var place = reply.indexInQueue;
        if (place < 0)
            throw new InvalidOperationException($"{Visitor.entityID} 初始排队位异常{place}");

        // Place 0 is the head, so the place is also the number of steps to it.
        Visitor.indexInZooEntryQueue = stepOfToFirstPos = place;
        var queueLength = ticketConfig.Row(Visitor.zooEntryID).maxnumofperqueue;
        // With a queue length of 8 and place 3, the visitor walks the offset plus 5 and has 3
        // steps left; those bring it to the offset plus 8, where place 0 would go directly.
        WalkForward(Constants.EntryQueueFirstPosOffset + (queueLength - place) * StepLength);
    }

    private void OnQueueAdvanced(BroadcastForwardOneStepInQueue advance)
    {
        // The place that the gate is about to answer already allows for whoever left before it.
        if (Visitor.indexInZooEntryQueue == Const.Invalid_Int)
            return;
        // The broadcast names a gate and a visitor: other gates' queues don't concern this one,
        // and a visitor does not move up for its own departure.
        if (advance.entryID == Visitor.zooEntryID && advance.entityID != Visitor.entityID)
            Visitor.numOfZooEntryQueueForwardOne++;
    }

    private void OnArrived()
    {
        PlayIdle();
        isArrivedOrgPosOfQueue = true;
        isToStayFirstPosInEntryQueue = stepOfToFirstPos == 0;
    }

    private void WalkForward(float distance) =>
        Visitor.GoThrough(Constants.ZooVisitorQueueSpeed, Visitor.position + Data.SceneForward * distance);
}
