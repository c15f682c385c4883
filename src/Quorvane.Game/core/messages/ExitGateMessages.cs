/*
 * Carries the exchange between leaving visitors and the exit gates, from the request for a queue
 * place to the wait for the shuttle. A visitor applies, learns its gate, path and index, and moves
 * up when a step-forward message lists it. When its check-out time is over a finish message goes
 * out, and the reply to that ends the exchange. As in the entry queues, Send fills a pooled
 * instance through Init before posting it.
 */
namespace Game.MessageCenter;

/// <summary>A leaving visitor asks for a place in an exit queue.</summary>
public sealed class AddVisitorToExitGateQueueApply()
    : PooledMessage<AddVisitorToExitGateQueueApply>(GameMessageDefine.AddVisitorToExitGateQueueApply)
{
    public int entityID;

    public static AddVisitorToExitGateQueueApply Send(int entityID) => pool.New().Init(entityID).Post();

    public AddVisitorToExitGateQueueApply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>Names a visitor's exit gate, its place in the queue and the path there.</summary>
public sealed class AddVisitorToExitGateQueueApplyReply()
    : PooledMessage<AddVisitorToExitGateQueueApplyReply>(GameMessageDefine.AddVisitorToExitGateQueueApplyReply)
{
    public bool result;
    public int entityID;
    public string pathName = "";
    public int indexInQueue;
    public int entryID;

    public static AddVisitorToExitGateQueueApplyReply Send(
        bool result, int entityID, string pathName, int indexInQueue, int entryID) =>
        pool.New().Init(result, entityID, pathName, indexInQueue, entryID).Post();

    /// <summary>
    /// The path, index and gate are copied even when result is false, so they mean something only
    /// after result has been tested.
    /// </summary>
    public AddVisitorToExitGateQueueApplyReply Init(
        bool result, int entityID, string pathName, int indexInQueue, int entryID)
    {
        this.result = result;
        this.entityID = entityID;
        this.pathName = pathName;
        this.indexInQueue = indexInQueue;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>The visitors still in an exit queue step forward.</summary>
public sealed class BroadcastForwardOneStepInExitGateQueue()
    : PooledMessage<BroadcastForwardOneStepInExitGateQueue>(GameMessageDefine.BroadcastForwardOneStepInExitGateQueue)
{
    /// <summary>
    /// The list belongs to the message and stays the same object through each reuse. Init refills
    /// it and never stores the caller's list.
    /// </summary>
    public readonly List<int> entityIDs = [];

    public static BroadcastForwardOneStepInExitGateQueue Send(List<int> entityIDs) => pool.New().Init(entityIDs).Post();

    public BroadcastForwardOneStepInExitGateQueue Init(List<int> entityIDs)
    {
        // A reused instance may still hold old ids, and AddRange only appends. With 4 and 5 left
        // over and 6 passed in, skipping this step would move visitors 4, 5 and 6.
        this.entityIDs.Clear();
        // Copying lets the sender change its own list after Send without altering the message. The
        // argument must not be null, as AddRange throws on null.
        this.entityIDs.AddRange(entityIDs);
        return this;
    }
}

/// <summary>A visitor's check-out time is over.</summary>
public sealed class SendExitGateCheckinCDFinish()
    : PooledMessage<SendExitGateCheckinCDFinish>(GameMessageDefine.SendExitGateCheckinCDFinish)
{
    public int entityID;
    public int entryID;

    public static SendExitGateCheckinCDFinish Send(int entityID, int entryID) =>
        pool.New().Init(entityID, entryID).Post();

    public SendExitGateCheckinCDFinish Init(int entityID, int entryID)
    {
        this.entityID = entityID;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>The visitor has checked out and waits for the shuttle.</summary>
public sealed class SendExitGateCheckinCDFinishReply()
    : PooledMessage<SendExitGateCheckinCDFinishReply>(GameMessageDefine.SendExitGateCheckinCDFinishReply)
{
    public int entityID;

    public static SendExitGateCheckinCDFinishReply Send(int entityID) => pool.New().Init(entityID).Post();

    public SendExitGateCheckinCDFinishReply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}
