/*
 * Sends away a visitor who got no place, by a route that depends on how it came, and keeps a face
 * above it until the state ends. Car visitors from underground and ship visitors set off at once;
 * those from the ground parking ask for their car and set off when the reply comes. Whatever the
 * route, its arrival ends in Depart, and no other state follows from here.
 */
namespace Game;

/// <summary>Finds every queue full and goes back the way it came, with an angry face.</summary>
public sealed class StateVisitorLeaveZooEntryQueueFull : StateVisitor
{
    private readonly AngryFace face = new();

    public StateVisitorLeaveZooEntryQueueFull(FSMMachineVisitor machine)
        : base(VisitorState.LeaveZooEntryQueueFull, machine)
    {
        OnArrival(Depart);
        OnReply<VisitorWhereLeaveFromReply>(
            GameMessageDefine.VisitorWhereLeaveFromReply, reply => reply.entityID, OnCarNamed);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Visitor.moveSpeed = Constants.ZooVisitorBackSpeed;
        switch (Visitor.Kind)
        {
            case EntityFuncType.Visitor_From_Car:
                MessageInt.Send(GameMessageDefine.DirectMinusOneUnderParkingNum, Visitor.entityID);
                // The route back is known for this kind, so it does not ask for its car and no
                // reply interrupts the walk.
                WalkBackwards(EntityPathWalker.NamedPath(Constants.EntryQueueObservePath));
                break;
            case EntityFuncType.Visitor_From_Ship:
                EntityVisitor.GodownPath(Visitor, Constants.AdvertVisitorOut);
                break;
            case EntityFuncType.Visitor_From_GroundParking:
                VisitorWhereLeaveFromApply.Send(Visitor.entityID);
                break;
            default:
                throw UnknownKind();
        }
        // Comes after the switch, so an unknown kind throws before a face is shown that Leave
        // might not take down.
        face.Show(Visitor.position);
    }

    /// <summary>
    /// The face does not move with the visitor by itself, so each tick puts it back above the new
    /// position.
    /// </summary>
    public override void Tick(int deltaTimeMS) => face.KeepAbove(Visitor.position);

    public override void Leave()
    {
        face.Hide();
        base.Leave();
    }

    private void OnCarNamed(VisitorWhereLeaveFromReply reply)
    {
        Visitor.AdoptCar(reply);
        // The reply, not the visitor's kind, picks the path here.
        WalkBackwards(reply.isFromGround
            ? SpaceRoutes.Of(Visitor).WalkToGates()
            : EntityPathWalker.NamedPath(Constants.EntryQueueObservePath));
    }

    /// <summary>Walks from where the visitor stands to the end of the path, and along it to its start.</summary>
    private void WalkBackwards(List<Vector3> path)
    {
        var points = Visitor.pathList;
        points.Clear();
        points.AddRange(path);
        points.Add(Visitor.position);
        // For a path A, B, C and a visitor at P the list goes from A, B, C, P to P, C, B, A. The
        // points were copied into pathList first, so the list passed in keeps its order.
        points.Reverse();
        Visitor.Follow(points);
    }
}
