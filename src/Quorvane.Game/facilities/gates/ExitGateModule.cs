/*
 * Leads visitors out in two stages that share this module's state. A visitor first joins the queue
 * of a chosen gate; when its check-out ends, the gate drops it and sends a reply, which this
 * module also listens to in order to move the visitor into shuttleVisitorQueue. Tick then sends
 * off a full group once the interval has passed. The saved exit level decides how many gates are
 * open and how fast they work.
 */
namespace Game;

/// <summary>
/// Runs a second way out of the zoo: visitors queue at the exit gates and leave in groups by shuttle. The game does
/// not create this module; adding it before the first visitor arrives opens that way.
/// </summary>
public sealed partial class ExitGateModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>
    /// The sign counts down from this number and not from the gate's own maxNumOfQueues.
    /// </summary>
    private const int DisplayedPlaces = 10;

    public readonly Dictionary<int, ExitGate> exitGates = [];
    public readonly List<ExitGate> idleExitGates = [];
    public bool isRandomEntry = true;
    public bool isOnlyOneEntry;
    /// <summary>
    /// Refilled at each check-out with the visitors who remain in that gate's queue.
    /// </summary>
    public readonly List<int> broadcastEntityIDs = [];

    /// <summary>The visitors who have passed a gate and wait for the shuttle.</summary>
    public readonly Queue<EntityVisitor> shuttleVisitorQueue = [];

    /// <summary>
    /// In milliseconds, like shuttleaccumulativeTime, which also grows while too few visitors wait.
    /// </summary>
    public int maxShuttleInterval;
    public int shuttleaccumulativeTime;
    public readonly List<ShuttleVisitor> shuttleVisitorList = [];

    public override void Init()
    {
        // The saved level sets the number: 250 / 100 + 1 opens 3 gates, and there are never more
        // than 8.
        while (exitGates.Count < GetEntryNum())
            AddNextGate();
        ResetShuttle(Math_F.FloatToInt1000(Constants.MaxShuttleInterval));

        On<AddVisitorToExitGateQueueApply>(
            GameMessageDefine.AddVisitorToExitGateQueueApply, OnAddVisitorToExitGateQueueApply);
        On(GameMessageDefine.BroadcastExitGateLevelOfPlayerData, OnBroadcastExitGateLevelOfPlayerData);
        On<SendExitGateCheckinCDFinish>(GameMessageDefine.SendExitGateCheckinCDFinish, OnSendExitGateCheckinCDFinish);
        On<SendExitGateCheckinCDFinishReply>(
            GameMessageDefine.SendExitGateCheckinCDFinishReply, OnSendExitGateCheckinCDFinishReply);
    }

    public override void Release()
    {
        base.Release();
        ResetShuttle(0);
        foreach (var gate in exitGates.Values)
            gate.Realse();
        exitGates.Clear();
        broadcastEntityIDs.Clear();
    }

    public override void Tick(int deltaTimeMS)
    {
        shuttleaccumulativeTime += deltaTimeMS;
        var seats = GetMaxShuttleVisitor();
        // Both conditions must hold, so an incomplete group keeps waiting however long it takes.
        // This also guarantees that the loop below never dequeues from an empty queue.
        if (shuttleVisitorQueue.Count < seats || shuttleaccumulativeTime < maxShuttleInterval)
            return;

        shuttleVisitorList.Clear();
        while (shuttleVisitorList.Count < seats)
        {
            var visitor = shuttleVisitorQueue.Dequeue();
            // The visitor leaves the moving entities here, so the shuttle list keeps just its id
            // and kind.
            EntityManager.GetInstance().RemoveFromEntityMovables(visitor);
            shuttleVisitorList.Add(new ShuttleVisitor(visitor.entityID, visitor.Kind));
        }
        SpawnShuttle.Send(shuttleVisitorList);
        // Surplus time is kept: with an interval of 10000, a total of 25000 leaves 15000, and the
        // next group departs as soon as it is full.
        shuttleaccumulativeTime -= maxShuttleInterval;
    }

    /// <summary>Shows over a gate how many places of its queue are free.</summary>
    public void AlterValue(int entryID)
    {
        var queued = exitGates[entryID].GetQueueCount();
        if (queued == 0)
            Utils.DebugLogger.GetInstance().Log("//没有排队的");
        var free = DisplayedPlaces - queued;
        // Splits the number into two digits: 3 queued leave 7, shown as 0 and 7, and an empty
        // queue shows 1 and 0.
        DigitSign.Show(FindPart(entryID, "gewei")!, free % 10);
        DigitSign.Show(FindPart(entryID, "shiwei")!, free / 10);
    }

    /// <summary>
    /// A scene without this object is accepted silently, whereas the digits of the sign are
    /// required.
    /// </summary>
    public static void HideExitGateForbidObject(int entryID) => FindPart(entryID, "ggchezhan_03")?.SetActive(false);

    private static SceneObject? FindPart(int entryID, string name) =>
        Scenes.Find($"{exitgateConfig.Row(entryID).sceneobjectpath}/{name}");

    private void ResetShuttle(int interval)
    {
        shuttleVisitorQueue.Clear();
        shuttleVisitorList.Clear();
        maxShuttleInterval = interval;
        shuttleaccumulativeTime = 0;
    }

    private int AddNextGate()
    {
        // The number of open gates doubles as the index of the next id, so gates open in the
        // sorted order without gaps. The table needs at least as many gates as the level asks for.
        var id = Data.logicTableExitGate.sortExitGateIDs[exitGates.Count];
        var row = exitgateConfig.Row(id);
        var path = row.positiveexitgate;
        exitGates.Add(id, new ExitGate(id, GetChinkinCDValMs(), path, path, row.maxnumofperqueue));
        return id;
    }

    private void OnAddVisitorToExitGateQueueApply(AddVisitorToExitGateQueueApply apply)
    {
        var gate = GateChoice.Choose(exitGates, idleExitGates, isOnlyOneEntry, isRandomEntry, out var lastID);
        gate?.AddVisitorToQueue(apply.entityID);
        var entryID = gate?.entryID ?? lastID;
        // Read after the visitor was added, so it is that visitor's own place; without a free gate
        // it is -1.
        var place = gate?.GetLastIndexInQueue() ?? Const.Invalid_Int;
        AddVisitorToExitGateQueueApplyReply.Send(
            gate is not null, apply.entityID, gate?.leftEntryPathName ?? "", place, entryID);
        if (entryID != Const.Invalid_Int)
            AlterValue(entryID);
    }

    private void OnBroadcastExitGateLevelOfPlayerData()
    {
        // Opens what the new level allows, for example a third gate on going from 199 to 200. The
        // loop after it then gives old and new gates the same check-out time.
        while (exitGates.Count < GetEntryNum())
            HideExitGateForbidObject(AddNextGate());
        foreach (var gate in exitGates.Values)
            gate.checkInCDVal = GetChinkinCDValMs();
    }

    private void OnSendExitGateCheckinCDFinish(SendExitGateCheckinCDFinish finish)
    {
        var gate = exitGates[finish.entryID];
        // Removes the head of the queue without looking at the message's entityID, so visitors
        // must finish in queue order. Copying the queue afterwards keeps the leaving visitor out
        // of the step-forward message.
        gate.RemoveVisitorFromQueue();
        broadcastEntityIDs.Clear();
        broadcastEntityIDs.AddRange(gate.visitorQueue);
        BroadcastForwardOneStepInExitGateQueue.Send(broadcastEntityIDs);
        SendExitGateCheckinCDFinishReply.Send(finish.entityID);
        AlterValue(finish.entryID);
    }

    private void OnSendExitGateCheckinCDFinishReply(SendExitGateCheckinCDFinishReply reply)
    {
        // An entity that is gone or is not a visitor is skipped and takes no shuttle seat.
        if (EntityManager.GetInstance().GetEntityMovable(reply.entityID) is EntityVisitor visitor)
            shuttleVisitorQueue.Enqueue(visitor);
    }
}
