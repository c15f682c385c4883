/*
 * Decides between an exit gate and the entrance. Without exit gates, Enter raises the flag for the
 * entrance at once and sends nothing. With them, it asks for a gate: a refusal leads to the
 * entrance, while a grant records gate and place and starts a walk to the enclosure's way out,
 * whose arrival leads on to the gates.
 */
namespace Game;

/// <summary>Has seen all it will, and picks its way out: an exit gate with room, or else the entrance.</summary>
public sealed class StateVisitorLeaveNonLittleZoo : StateVisitorExitRoad
{
    /// <summary>
    /// Read by both the constructor and Enter, which have to agree: a request sent without the
    /// reply handler registered would leave the visitor waiting here.
    /// </summary>
    private readonly bool useExitGates;
    private bool isToStateVisitorLeaveFromZooEntry;
    private bool isToStateVisitorGotoStartOfExitGateEntryPath;

    public StateVisitorLeaveNonLittleZoo(FSMMachineVisitor machine, bool useExitGates)
        : base(VisitorState.LeaveNonLittleZoo, machine)
    {
        this.useExitGates = useExitGates;
        GoTo(VisitorState.LeaveFromZooEntry, when: () => isToStateVisitorLeaveFromZooEntry);
        if (!useExitGates)
            return;

        OnReply<AddVisitorToExitGateQueueApplyReply>(
            GameMessageDefine.AddVisitorToExitGateQueueApplyReply, reply => reply.entityID, OnExitGateAnswered);
        OnArrival(() => isToStateVisitorGotoStartOfExitGateEntryPath = true);
        // The queue may move as soon as the place is given, so counting starts in this state;
        // GotoExitGateEntryQueue walks the moves off later.
        CountQueueSteps();
        GoTo(VisitorState.GotoStartOfExitGateEntryPath, when: () => isToStateVisitorGotoStartOfExitGateEntryPath);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateVisitorLeaveFromZooEntry = !useExitGates;
        isToStateVisitorGotoStartOfExitGateEntryPath = false;
        // Clears gate and place before asking, so that a refusal leaves no earlier values behind.
        Visitor.ExitGateEntryID = Const.Invalid_Int;
        Visitor.indexInExitGateEntryQueue = Const.Invalid_Int;
        Visitor.moveSpeed = Constants.ZooVisitorBackSpeed;
        if (useExitGates)
            AddVisitorToExitGateQueueApply.Send(Visitor.entityID);
    }

    private void OnExitGateAnswered(AddVisitorToExitGateQueueApplyReply reply)
    {
        if (!reply.result)
        {
            isToStateVisitorLeaveFromZooEntry = true;
            return;
        }
        // The states that follow look up the gate's row by this ID and take the place as the
        // number of steps to the head.
        Visitor.ExitGateEntryID = reply.entryID;
        Visitor.indexInExitGateEntryQueue = reply.indexInQueue;
        EntityVisitor.GotoStartOfPath(Visitor, LastEnclosure.outpath);
    }
}
