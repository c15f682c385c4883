namespace Game;

/// <summary>What the states of the exit-gate road share.</summary>
public abstract class StateVisitorExitRoad(VisitorState state, FSMMachineVisitor machine) : StateVisitor(state, machine)
{
    private const int PositiveSide = 0;

    protected buildupCell LastEnclosure => buildupConfig.Row(Visitor.stayBuildingID);

    protected exitgateCell Gate => exitgateConfig.Row(Visitor.ExitGateEntryID);

    /// <summary>The way into the gate's queue from the side of the zoo that the visitor comes down.</summary>
    protected List<Vector3> GateEntryPath => EntityPathWalker.NamedPath(
        LastEnclosure.pathtype == PositiveSide ? Gate.positiveexitgate : Gate.negativeexitgate);

    /// <summary>The place is given long before the visitor reaches the queue, so each state counts its moves.</summary>
    protected void CountQueueSteps() => On<BroadcastForwardOneStepInExitGateQueue>(
        GameMessageDefine.BroadcastForwardOneStepInExitGateQueue,
        advance =>
        {
            if (advance.entityIDs.Contains(Visitor.entityID))
                Visitor.numOfExitGateQueueForwardOne++;
        });
}
