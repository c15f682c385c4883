namespace Game;

/// <summary>A passenger whom the shuttle has set down walks the last stretch to the car or the ship.</summary>
public sealed class StateVisitorGotoParking : StateVisitor
{
    public StateVisitorGotoParking(FSMMachineVisitor machine)
        : base(VisitorState.GotoParking, machine) => OnArrival(OnArrived);

    private bool HasCarUnderground => Visitor.Kind == EntityFuncType.Visitor_From_Car;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        var pathName = HasCarUnderground ? Constants.ShuttleVisitorLeavePath : Constants.AdvertVisitorLeavePath;
        EntityVisitor.GodownPath(Visitor, pathName, isMoveToBegin: true);
    }

    private void OnArrived()
    {
        // The shuttle does not record parking spaces, so no car on the ground can be called.
        if (HasCarUnderground)
            Depart();
        else
            RemoveOwner();
    }
}
