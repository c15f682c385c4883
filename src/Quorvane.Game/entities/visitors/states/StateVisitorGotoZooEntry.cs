/*
 * Brings a new visitor to a gate's queue in two walks with a request between them. The first walk
 * depends on how the visitor came; its arrival asks for a place, and the reply either starts the
 * second walk or turns the visitor away. The second arrival opens the way to EntryQueue, which
 * joins the queue of the gate recorded here.
 */
namespace Game;

/// <summary>Walks to where the gates can be seen, asks for a place in a queue and walks to that queue.</summary>
public sealed class StateVisitorGotoZooEntry : StateVisitor
{
    private bool isToVisitorStateEntryQueue;
    private bool isToVisitorStateLeaveZooEntryQueueFull;
    /// <summary>
    /// Tells the two arrivals apart: false while walking to the observation point, true from the
    /// request on.
    /// </summary>
    private bool isArrivedObservePos;

    public StateVisitorGotoZooEntry(FSMMachineVisitor machine)
        : base(VisitorState.GotoZooEntry, machine)
    {
        OnReply<AddVisitorToEntryQueuePlaceHolderReply>(
            GameMessageDefine.AddVisitorToEntryQueuePlaceHolderReply, reply => reply.entityID, OnPlaceAnswered);
        OnArrival(OnArrived);
        // This flag and the next are not both raised in one stay by a single answer: a refusal
        // starts no walk, so no second arrival follows from it.
        GoTo(VisitorState.EntryQueue, when: () => isToVisitorStateEntryQueue);
        GoTo(VisitorState.LeaveZooEntryQueueFull, when: () => isToVisitorStateLeaveZooEntryQueueFull);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToVisitorStateEntryQueue = false;
        isToVisitorStateLeaveZooEntryQueueFull = false;
        isArrivedObservePos = false;
        Visitor.Reset();
        PlayWalk();
        EntityVisitor.GodownPath(Visitor, ApproachPath(), isMoveToBegin: true);
    }

    /// <summary>
    /// A kind without a route throws here, before any walk starts, instead of leaving the visitor
    /// standing with no arrival to move it on.
    /// </summary>
    private List<Vector3> ApproachPath() => Visitor.Kind switch
    {
        EntityFuncType.Visitor_From_Car => EntityPathWalker.NamedPath(Constants.EntryQueueObservePath),
        EntityFuncType.Visitor_From_Ship => EntityPathWalker.NamedPath(Constants.AdvertVisitorInto_2),
        EntityFuncType.Visitor_From_GroundParking => SpaceRoutes.Of(Visitor).WalkToGates(),
        _ => throw UnknownKind(),
    };

    private void OnArrived()
    {
        if (isArrivedObservePos)
        {
            isToVisitorStateEntryQueue = true;
            return;
        }
        // Set before the request goes out, so the next arrival counts as the one at the queue.
        isArrivedObservePos = true;
        AddVisitorToEntryQueuePlaceHolderApply.Send(Visitor.entityID);
    }

    private void OnPlaceAnswered(AddVisitorToEntryQueuePlaceHolderReply reply)
    {
        // Recorded before the result is checked, so a refusal overwrites the gate too. The path
        // name, in contrast, is read only for a granted place.
        Visitor.zooEntryID = reply.entryID;
        if (!reply.result)
        {
            isToVisitorStateLeaveZooEntryQueueFull = true;
            return;
        }

        // A gate's path starts where the visitors of the underground lot stand; the others cut across to its end.
        var pathToQueue = EntityPathWalker.NamedPath(reply.pathName!);
        if (Visitor.Kind == EntityFuncType.Visitor_From_Car)
            Visitor.Follow(pathToQueue);
        else
            Visitor.GoThrough(pathToQueue[^1]);
    }
}
