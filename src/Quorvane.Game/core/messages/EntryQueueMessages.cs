/*
 * Carries the requests, replies and step-forward news of the entry gate queues as pooled message
 * objects. A sender calls the static Send, which takes an instance from the pool, has Init
 * overwrite its payload and then posts it. On the two-stage path a visitor first has a place kept
 * for it, then reports its arrival at that gate and learns its index. On the single-stage path one
 * request is answered with gate, path and index together. Replies hold no link to the request they
 * answer, so the visitor is matched by entityID.
 */
namespace Game.MessageCenter;

/// <summary>A visitor in sight of the gates asks for a place to be kept in a queue.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderApply()
    : PooledMessage<AddVisitorToEntryQueuePlaceHolderApply>(GameMessageDefine.AddVisitorToEntryQueuePlaceHolderApply)
{
    public int entityID;

    public static AddVisitorToEntryQueuePlaceHolderApply Send(int entityID) => pool.New().Init(entityID).Post();

    /// <summary>
    /// Init has to overwrite the whole payload, because an instance taken from the pool may still
    /// hold the values of an earlier use.
    /// </summary>
    public AddVisitorToEntryQueuePlaceHolderApply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>Names the gate that keeps a place and the path to it; fails when every queue is full.</summary>
public sealed class AddVisitorToEntryQueuePlaceHolderReply()
    : PooledMessage<AddVisitorToEntryQueuePlaceHolderReply>(GameMessageDefine.AddVisitorToEntryQueuePlaceHolderReply)
{
    public bool result;
    public int entityID;
    /// <summary>
    /// The empty string is set only when an instance is constructed. On reuse the field keeps its
    /// last path until Init replaces it.
    /// </summary>
    public string pathName = "";
    public int entryID;

    public static AddVisitorToEntryQueuePlaceHolderReply Send(
        bool result, int entityID, string pathName, int entryID) =>
        pool.New().Init(result, entityID, pathName, entryID).Post();

    /// <summary>
    /// Copies all four values without looking at result, so a failed reply still carries whatever
    /// path and gate the sender passed. A receiver has to test result before it uses them.
    /// </summary>
    public AddVisitorToEntryQueuePlaceHolderReply Init(bool result, int entityID, string pathName, int entryID)
    {
        this.result = result;
        this.entityID = entityID;
        this.pathName = pathName;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>A visitor reaches the queue that kept a place for it.</summary>
public sealed class AddVisitorToEntryQueueApply()
    : PooledMessage<AddVisitorToEntryQueueApply>(GameMessageDefine.AddVisitorToEntryQueueApply)
{
    public int entityID;
    /// <summary>
    /// Repeats the gate named by the placeholder reply, so that the arrival is matched with the
    /// queue that kept the place.
    /// </summary>
    public int entryID;

    public static AddVisitorToEntryQueueApply Send(int entityID, int entryID) =>
        pool.New().Init(entityID, entryID).Post();

    public AddVisitorToEntryQueueApply Init(int entityID, int entryID)
    {
        this.entityID = entityID;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>Tells a visitor its place in the queue.</summary>
public sealed class AddVisitorToEntryQueueReply()
    : PooledMessage<AddVisitorToEntryQueueReply>(GameMessageDefine.AddVisitorToEntryQueueReply)
{
    public int entityID;
    /// <summary>
    /// Gives the position only. This reply names no gate, so the visitor must remember the one from
    /// the earlier exchange.
    /// </summary>
    public int indexInQueue;

    public static AddVisitorToEntryQueueReply Send(int entityID, int indexInQueue) =>
        pool.New().Init(entityID, indexInQueue).Post();

    public AddVisitorToEntryQueueReply Init(int entityID, int indexInQueue)
    {
        this.entityID = entityID;
        this.indexInQueue = indexInQueue;
        return this;
    }
}

/// <summary>A visitor has left the head of a gate's queue, so those behind it step forward.</summary>
public sealed class BroadcastForwardOneStepInQueue : PooledMessage<BroadcastForwardOneStepInQueue>
{
    public int entityID;
    public int entryID;

    public static BroadcastForwardOneStepInQueue Send(MessageKey messageID, int entityID, int entryID) =>
        pool.New().Init(messageID, entityID, entryID).Post();

    public BroadcastForwardOneStepInQueue Init(MessageKey messageID, int entityID, int entryID)
    {
        // The constructor hands no id to the base class, so the id has to be set on each use.
        // Without this line a reused instance could go out under the id of its previous message.
        this.messageID = messageID.Value;
        this.entityID = entityID;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>Asks for a place in any entry queue, without a reservation.</summary>
public sealed class AddVisitorToEntryQueue()
    : PooledMessage<AddVisitorToEntryQueue>(GameMessageDefine.AddVisitorToEntryQueue)
{
    public int entityID;

    public static AddVisitorToEntryQueue Send(int entityID) => pool.New().Init(entityID).Post();

    public AddVisitorToEntryQueue Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>Answers <see cref="AddVisitorToEntryQueue"/>.</summary>
public sealed class AddVisitorToEntryQueueResult()
    : PooledMessage<AddVisitorToEntryQueueResult>(GameMessageDefine.AddVisitorToEntryQueueResult)
{
    public bool result;
    public int entityID;
    public string pathName = "";
    public int indexInQueue;
    public int entryID;

    /// <summary>
    /// The index comes before the gate id. Both are ints, so swapped arguments would compile and
    /// send the visitor to the wrong gate.
    /// </summary>
    public static AddVisitorToEntryQueueResult Send(
        bool result, int entityID, string pathName, int indexInQueue, int entryID) =>
        pool.New().Init(result, entityID, pathName, indexInQueue, entryID).Post();

    public AddVisitorToEntryQueueResult Init(bool result, int entityID, string pathName, int indexInQueue, int entryID)
    {
        this.result = result;
        this.entityID = entityID;
        this.pathName = pathName;
        this.indexInQueue = indexInQueue;
        this.entryID = entryID;
        return this;
    }
}
