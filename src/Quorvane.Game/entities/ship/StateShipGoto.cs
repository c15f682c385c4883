/*
 * Runs the first half of a ship's trip. The arrival handler raises a flag, after which Tick sends
 * one spawn message per elapsed interval until the ship is empty, and then raises the flag that
 * the transition to Goback reads.
 */
namespace Game;

/// <summary>Comes in and lets the visitors off, at most one in a tick.</summary>
public sealed class StateShipGoto : EntityState
{
    private readonly EntityShip ship;
    private bool isToStateGoback;
    private bool isArrivedZoo;
    private int spawnVisitorNum;
    private int getOffAccumulativeTime;

    public StateShipGoto(FSMMachineShip machine)
        : base((int)ShipState.Goto, machine, machine.Owner)
    {
        ship = machine.Owner;
        OnArrival(() => isArrivedZoo = true);
        GoTo((int)ShipState.Goback, when: () => isToStateGoback);
    }

    /// <summary>
    /// With nobody aboard this holds at once, so the ship turns back without a spawn.
    /// </summary>
    private bool IsEmpty => spawnVisitorNum >= ship.maxSpawnVisitorNum;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateGoback = false;
        isArrivedZoo = false;
        spawnVisitorNum = 0;
        getOffAccumulativeTime = 0;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!isArrivedZoo)
            return;

        getOffAccumulativeTime += deltaTimeMS;
        if (!IsEmpty && getOffAccumulativeTime >= ship.visitorGetOffInterval)
        {
            SpawnVisitorFromCar.Send(VisitorStage.GotoZoo, EntityFuncType.Visitor_From_Ship);
            spawnVisitorNum++;
            // Keeps the remainder: at 1200 ms with an interval of 1000, 200 count toward the next
            // visitor.
            getOffAccumulativeTime -= ship.visitorGetOffInterval;
        }
        isToStateGoback = IsEmpty;
    }
}
