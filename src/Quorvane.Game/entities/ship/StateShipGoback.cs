namespace Game;

/// <summary>Lies at the stop for a while, then leaves the way it came.</summary>
public sealed class StateShipGoback : EntityState
{
    private const int WaitIntervalMS = 5000;

    private readonly EntityShip ship;
    private bool couldWait;
    private int waitAccumulativeTime;

    public StateShipGoback(FSMMachineShip machine)
        : base((int)ShipState.Goback, machine, machine.Owner)
    {
        ship = machine.Owner;
        OnArrival(RemoveOwner);
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        couldWait = true;
        waitAccumulativeTime = 0;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!couldWait)
            return;

        waitAccumulativeTime += deltaTimeMS;
        if (waitAccumulativeTime < WaitIntervalMS)
            return;
        couldWait = false;
        ship.Follow(EntityPathWalker.NamedPath(EntityShip.Route.outpath, reverse: true));
    }
}
