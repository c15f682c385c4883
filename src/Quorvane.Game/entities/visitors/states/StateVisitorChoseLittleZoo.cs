/*
 * Sends a request for an enclosure on entry and turns the answer into a walk there or one of two
 * ways out. A granted enclosure gives a path from the visitor's present building; one arrival ends
 * the walk to that path's start, the next ends the walk along it. A visitor straight from the head
 * of the entry queue counts as already at the start, so its first arrival is the final one. The
 * transitions test flags that outlive a stay, so Enter has to clear them before it sends the
 * request.
 */
namespace Game;

/// <summary>Asks for an enclosure that it has not seen yet and walks there, or turns to leave.</summary>
public sealed class StateVisitorChoseLittleZoo : StateVisitor
{
    private bool isToEnterLittleZooApply;
    private bool isToStateVisitorLeaveNonLittleZoo;
    private bool isToStateVisitorLeaveFromZooEntry;
    private bool isArrivedStartOfPath;
    /// <summary>
    /// Kept from the reply until the visitor reaches the path's start, because OnArrived walks it
    /// only then.
    /// </summary>
    private string pathOfGotoLittleZoo = "";
    /// <summary>
    /// The goal is held here during the walk, while Visitor.stayBuildingID still names the building
    /// the visitor came from.
    /// </summary>
    private int stayBuildingID;
    private int stayGroupID;

    public StateVisitorChoseLittleZoo(FSMMachineVisitor machine)
        : base(VisitorState.ChoseLittleZoo, machine)
    {
        OnReply<VisitorGetRandomLittleZooReply>(
            GameMessageDefine.VisitorGetRandomLittleZooReply, reply => reply.entityID, OnEnclosureChosen);
        OnArrival(OnArrived);
        GoTo(VisitorState.EnterLittleZooApply, when: () => isToEnterLittleZooApply);
        GoTo(VisitorState.LeaveNonLittleZoo, when: () => isToStateVisitorLeaveNonLittleZoo);
        GoTo(VisitorState.LeaveFromZooEntry, when: () => isToStateVisitorLeaveFromZooEntry);
    }

    private bool IsFreshFromGate => preStateName == (int)VisitorState.StayFirstPosInEntryQueue;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToEnterLittleZooApply = false;
        isToStateVisitorLeaveNonLittleZoo = false;
        isToStateVisitorLeaveFromZooEntry = false;
        isArrivedStartOfPath = IsFreshFromGate;
        VisitorGetRandomLittleZooApply.Send(Visitor.entityID, IsFreshFromGate);
    }

    /// <summary>Notes a seat granted on the way. The zoo grants none, so the state does not listen for it.</summary>
    public void OnWaitSeatToVisitSeat(WaitSeatToVisitSeat grant)
    {
        if (grant.entityID != Visitor.entityID)
            return;
        Visitor.isApproveVisitSeat = true;
        Visitor.indexInVisitQueue = grant.indexInVisitQueue;
    }

    private void OnEnclosureChosen(VisitorGetRandomLittleZooReply reply)
    {
        if (!reply.result)
        {
            // A visitor refused right after the gate turns back through the entrance; one who
            // comes from another state looks for a way out from its enclosure. Exactly one of the
            // two flags ends up true.
            isToStateVisitorLeaveFromZooEntry = IsFreshFromGate;
            isToStateVisitorLeaveNonLittleZoo = !IsFreshFromGate;
            return;
        }

        stayBuildingID = reply.littleZooID;
        stayGroupID = reply.groupID;
        // A null path becomes an empty string, so one length check catches both. The origin is
        // Visitor.stayBuildingID, so this has to run before OnArrived overwrites it.
        pathOfGotoLittleZoo = EntityVisitor.GetPath(Visitor.stayBuildingID, stayBuildingID) ?? "";
        if (pathOfGotoLittleZoo.Length == 0)
        {
            throw new InvalidOperationException(
                $"{Visitor.entityID}没有找到路{Visitor.stayBuildingID} -> {stayBuildingID} !!!!!!!!!!");
        }

        if (isArrivedStartOfPath)
            EntityVisitor.GodownPath(Visitor, pathOfGotoLittleZoo);
        else
            EntityVisitor.GotoStartOfPath(Visitor, pathOfGotoLittleZoo);
    }

    private void OnArrived()
    {
        if (!isArrivedStartOfPath)
        {
            isArrivedStartOfPath = true;
            EntityVisitor.GodownPath(Visitor, pathOfGotoLittleZoo);
            return;
        }
        // Written only at the end of the walk, since EnterLittleZooApply asks for a seat in
        // whatever building stands here.
        Visitor.stayBuildingID = stayBuildingID;
        Visitor.stayGroupID = stayGroupID;
        isToEnterLittleZooApply = true;
    }
}
