/*
 * Asks for a seat in the building that Visitor.stayBuildingID names, so the walk to that enclosure
 * must have been recorded first. A refusal raises the flag for a new choice at once, with no walk;
 * a grant starts a walk, and its arrival raises the flag for the visit.
 */
namespace Game;

/// <summary>Asks the enclosure for a seat and walks to it, or chooses again when all are taken.</summary>
public sealed class StateVisitorEnterLittleZooApply : StateVisitor
{
    private bool isToStateChoseLittleZoo;
    private bool isToStateStayVisitSeat;

    public StateVisitorEnterLittleZooApply(FSMMachineVisitor machine)
        : base(VisitorState.EnterLittleZooApply, machine)
    {
        OnReply<VisitorGetVisitSeatReply>(
            GameMessageDefine.VisitorGetVisitSeatReply, reply => reply.entityID, OnSeatAnswered);
        OnArrival(OnArrived);
        GoTo(VisitorState.ChoseLittleZoo, when: () => isToStateChoseLittleZoo);
        GoTo(VisitorState.StayVisitSeat, when: () => isToStateStayVisitSeat);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateChoseLittleZoo = false;
        isToStateStayVisitSeat = false;
        VisitorGetVisitSeatApply.Send(Visitor.entityID, groupID: 0, Visitor.stayBuildingID);
    }

    private void OnSeatAnswered(VisitorGetVisitSeatReply reply)
    {
        if (!reply.result)
        {
            isToStateChoseLittleZoo = true;
            return;
        }
        // Stored on the visitor because StayVisitSeat sends this index back when the visit ends.
        Visitor.indexInVisitQueue = reply.idxOfQueue;
        Visitor.GoThrough(SeatPosition(Visitor.stayBuildingID, reply.idxOfQueue));
    }

    private void OnArrived()
    {
        // The walk can end facing any way, so the visitor is turned before the next state takes
        // over.
        FaceSceneForward();
        isToStateStayVisitSeat = true;
    }
}
