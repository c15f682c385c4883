namespace Game;

/// <summary>Walks from the entrance to its car on the ground parking, which then drives off.</summary>
public sealed class StateVisitorGotoGroundParking : StateVisitor
{
    private bool isFinishedBasePath;

    public StateVisitorGotoGroundParking(FSMMachineVisitor machine)
        : base(VisitorState.GotoGroundParking, machine) => OnArrival(OnArrived);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isFinishedBasePath = false;
        EntityVisitor.GodownPath(Visitor, Constants.GroundParkingVistorBasePath);
    }

    private void OnArrived()
    {
        if (isFinishedBasePath)
        {
            Depart();
            return;
        }
        isFinishedBasePath = true;
        Visitor.Follow(SpaceRoutes.Of(Visitor).WalkToCar());
    }
}
