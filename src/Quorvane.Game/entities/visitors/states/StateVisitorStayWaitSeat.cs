/*
 * Gets the visitor to a seat whether the grant came before this state or comes during it. An
 * earlier grant, noted on the visitor, starts the walk from Enter; a later one starts it from the
 * reply. Either way the arrival opens the way to StayVisitSeat.
 */
namespace Game;

/// <summary>Stands by until a seat is granted, then walks to it. The zoo's visitors choose again instead.</summary>
public sealed class StateVisitorStayWaitSeat : StateVisitor
{
    private bool isToStateVisitorStayVisitSeat;

    public StateVisitorStayWaitSeat(FSMMachineVisitor machine)
        : base(VisitorState.StayWaitSeat, machine)
    {
        OnArrival(() => isToStateVisitorStayVisitSeat = true);
        OnReply<WaitSeatToVisitSeat>(GameMessageDefine.WaitSeatToVisitSeat, grant => grant.entityID, OnSeatGranted);
        GoTo(VisitorState.StayVisitSeat, when: () => isToStateVisitorStayVisitSeat);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateVisitorStayVisitSeat = false;
        FaceSceneForward();
        // Comes before the check for a grant, because GotoVisitSeat switches to the walk and an
        // idle set after it would replace that.
        PlayIdle();
        if (Visitor.isApproveVisitSeat)
            GotoVisitSeat(Visitor.stayBuildingID, Visitor.indexInVisitQueue);
    }

    private void OnSeatGranted(WaitSeatToVisitSeat grant)
    {
        Visitor.isApproveVisitSeat = true;
        // Kept on the visitor as well as used for the walk, since StayVisitSeat reports the
        // visit's end with it.
        Visitor.indexInVisitQueue = grant.indexInVisitQueue;
        GotoVisitSeat(grant.littleZooID, grant.indexInVisitQueue);
    }

    private void GotoVisitSeat(int littleZooID, int indexInVisitQueue)
    {
        PlayWalk();
        Visitor.GoThrough(SeatPosition(littleZooID, indexInVisitQueue));
    }
}
