/*
 * Takes the visitor out by the entrance in up to three legs: to the start of the way back, along
 * it, and on from the entrance. Each leg ends in OnArrived, which tells them apart by two flags.
 * At the entrance a ship's visitor walks on at once, while the others first ask which car is
 * theirs. That reply either starts the last leg or hands over to GotoGroundParking.
 */
namespace Game;

/// <summary>Walks back to the entrance, learns which car is its own and, unless that is on the ground, goes.</summary>
public sealed class StateVisitorLeaveFromZooEntry : StateVisitor
{
    /// <summary>
    /// Appears only in the error text; the walk itself aims for EntranceBuildingID.
    /// </summary>
    private const int FirstSceneEntranceID = 1000;

    private string pathOfTo1000 = "";
    private bool isArrivedStartOfPathTo1000;
    private bool isArrivedEndOfPathTo1000;
    private bool isToStateVisitorGotoGroundParking;

    public StateVisitorLeaveFromZooEntry(FSMMachineVisitor machine)
        : base(VisitorState.LeaveFromZooEntry, machine)
    {
        OnArrival(OnArrived);
        OnReply<VisitorWhereLeaveFromReply>(
            GameMessageDefine.VisitorWhereLeaveFromReply, reply => reply.entityID, OnCarNamed);
        GoTo(VisitorState.GotoGroundParking, when: () => isToStateVisitorGotoGroundParking);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        var entryBuildingID = EntranceBuildingID;
        var neverLeftEntrance = Visitor.stayBuildingID == entryBuildingID;
        // A visitor still at the entrance building skips the first leg. Its walk along
        // EntryGoBackPath then counts as the second, so the arrival leads straight to
        // OnAtEntrance.
        isArrivedStartOfPathTo1000 = neverLeftEntrance;
        isArrivedEndOfPathTo1000 = false;
        isToStateVisitorGotoGroundParking = false;
        Visitor.moveSpeed = Constants.ZooVisitorBackSpeed;
        if (neverLeftEntrance)
        {
            EntityVisitor.GodownPath(Visitor, Constants.EntryGoBackPath);
            return;
        }

        // A missing path, null or empty, stops the visitor here with an error, before
        // GotoStartOfPath is given a name it can't use.
        pathOfTo1000 = EntityVisitor.GetPath(Visitor.stayBuildingID, entryBuildingID) ?? "";
        if (pathOfTo1000.Length == 0)
        {
            throw new InvalidOperationException(
                $"StateVisitorLeaveNonLittleZoo 没找到{Visitor.stayBuildingID}->{FirstSceneEntranceID}的路!!!!");
        }
        EntityVisitor.GotoStartOfPath(Visitor, pathOfTo1000);
    }

    private void OnArrived()
    {
        if (!isArrivedStartOfPathTo1000)
        {
            isArrivedStartOfPathTo1000 = true;
            EntityVisitor.GodownPath(Visitor, pathOfTo1000);
        }
        else if (!isArrivedEndOfPathTo1000)
        {
            // Raised before OnAtEntrance acts, so that the end of any walk started there is taken
            // for the last leg.
            isArrivedEndOfPathTo1000 = true;
            OnAtEntrance();
        }
        else if (Visitor.Kind is EntityFuncType.Visitor_From_Car or EntityFuncType.Visitor_From_Ship)
        {
            Depart();
        }
        else
        {
            // A visitor whose car is on the ground should not get here, because OnCarNamed starts
            // no third leg for it and only raises the flag for the next state.
            throw new InvalidOperationException($"这里不可能出现这种游客类型{Visitor.Kind}");
        }
    }

    private void OnAtEntrance()
    {
        // Both kinds of car visitor have to ask, and stand at the entrance until the reply comes;
        // no walk is started here for them.
        if (Visitor.Kind is EntityFuncType.Visitor_From_Car or EntityFuncType.Visitor_From_GroundParking)
            VisitorWhereLeaveFromApply.Send(Visitor.entityID);
        else if (Visitor.Kind is EntityFuncType.Visitor_From_Ship)
            EntityVisitor.GodownPath(Visitor, Constants.AdvertVisitorLeavePath);
        else
            throw UnknownKind();
    }

    private void OnCarNamed(VisitorWhereLeaveFromReply reply)
    {
        // The car is taken over before the branch, so the visitor already has it when
        // GotoGroundParking looks up the walk to it.
        Visitor.AdoptCar(reply);
        if (reply.isFromGround)
            isToStateVisitorGotoGroundParking = true;
        else
            EntityVisitor.GodownPath(Visitor, Constants.NaturalVisitorOut_1);
    }
}
