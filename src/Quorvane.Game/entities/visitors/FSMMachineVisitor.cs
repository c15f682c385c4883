namespace Game;

/// <summary>A visitor's day: arrive, queue, check in, tour the enclosures, walk back to a car.</summary>
public sealed class FSMMachineVisitor : FSMMachineOwned<EntityVisitor>
{
    /// <param name="owner">The visitor.</param>
    /// <param name="useExitGates">Leave by the exit gates and the shuttle. It needs an exit-gate module.</param>
    public FSMMachineVisitor(EntityVisitor owner, bool useExitGates = false)
        : base(owner)
    {
        AddState(new StateVisitorGotoZooEntry(this));
        AddState(new StateVisitorLeaveZooEntryQueueFull(this));
        AddState(new StateVisitorEntryQueue(this));
        AddState(new StateVisitorStayFirstPosInEntryQueue(this));
        AddState(new StateVisitorChoseLittleZoo(this));
        AddState(new StateVisitorEnterLittleZooApply(this));
        AddState(new StateVisitorStayVisitSeat(this));
        AddState(new StateVisitorLeaveNonLittleZoo(this, useExitGates));
        AddState(new StateVisitorLeaveFromZooEntry(this));
        AddState(new StateVisitorGotoParking(this));
        AddState(new StateVisitorGotoGroundParking(this));
        if (useExitGates)
        {
            AddState(new StateVisitorGotoStartOfExitGateEntryPath(this));
            AddState(new StateVisitorGotoExitGateEntryQueue(this));
        }
    }
}
