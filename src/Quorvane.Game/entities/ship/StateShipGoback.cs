/*
 * Runs the second half of a ship's trip: Tick counts up to the wait interval, then sends the ship
 * along the scene's outpath reversed, and the arrival at its end removes the ship. Enter restarts
 * the wait and reads the route row afresh for each trip.
 */
namespace Game;

/// <summary>Lies at the stop for a while, then leaves the way it came.</summary>
public sealed class StateShipGoback : EntityState
{
    /// <summary>In milliseconds.</summary>
    private const int waitInterval = 5000;

    private readonly EntityShip ship;
    private sceneaddvisitorCell? sceneaddvisitorCell;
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
        sceneaddvisitorCell = EntityShip.Route;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!couldWait)
            return;

        waitAccumulativeTime += deltaTimeMS;
        if (waitAccumulativeTime < waitInterval)
            return;
        // Cleared first so that Follow is called once per trip and not again on each later tick.
        couldWait = false;
        ship.Follow(EntityPathWalker.NamedPath(sceneaddvisitorCell!.outpath, reverse: true));
    }
}
