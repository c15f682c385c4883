/*
 * Carries the talk by which a visitor gets an enclosure and a place in its queue. There are two
 * routes: ask for an enclosure, then ask for a place in that one, with an answer to each step; or
 * ask for both at once and get a single answer that joins the two. Answers repeat entityID so that
 * the asker can be recognised, and carry a result flag to be read before the rest. Send fills a
 * pooled instance through Init and posts it, so Init has to reset whatever an earlier use left
 * behind.
 */
namespace Game.MessageCenter;

/// <summary>A visitor asks which enclosure to see next.</summary>
public sealed class VisitorGetRandomLittleZooApply()
    : PooledMessage<VisitorGetRandomLittleZooApply>(GameMessageDefine.VisitorGetRandomLittleZooApply)
{
    public int entityID;
    public bool isFirstApply;

    public static VisitorGetRandomLittleZooApply Send(int entityID, bool isFirstApply) =>
        pool.New().Init(entityID, isFirstApply).Post();

    public VisitorGetRandomLittleZooApply Init(int entityID, bool isFirstApply)
    {
        this.entityID = entityID;
        this.isFirstApply = isFirstApply;
        return this;
    }
}

/// <summary>Names the next enclosure and those passed on the way; fails when nothing is left to see.</summary>
public sealed class VisitorGetRandomLittleZooReply()
    : PooledMessage<VisitorGetRandomLittleZooReply>(GameMessageDefine.VisitorGetRandomLittleZooReply)
{
    public int entityID;
    public bool result;
    public int groupID;
    public int littleZooID;
    public bool isCrossGroup;
    /// <summary>
    /// Owned and reused by the message, never null; a handler that walks the route later needs its
    /// own copy.
    /// </summary>
    public readonly List<int> crossLittleZooIDs = [];

    public static VisitorGetRandomLittleZooReply Send(
        int entityID, bool result, int groupID, int littleZooID, bool isCrossGroup, List<int>? crossLittleZooIDs) =>
        pool.New().Init(entityID, result, groupID, littleZooID, isCrossGroup, crossLittleZooIDs).Post();

    /// <summary>
    /// Nothing is checked against result: on a failure the ids are stored just as the sender passed
    /// them, so they mean something only when result is true.
    /// </summary>
    public VisitorGetRandomLittleZooReply Init(
        int entityID, bool result, int groupID, int littleZooID, bool isCrossGroup, List<int>? crossLittleZooIDs)
    {
        this.entityID = entityID;
        this.result = result;
        this.groupID = groupID;
        this.littleZooID = littleZooID;
        this.isCrossGroup = isCrossGroup;
        // Runs before the test below, so a reply that crosses no group ends with an empty list
        // instead of the route of an earlier visitor.
        this.crossLittleZooIDs.Clear();
        // The route counts only together with the flag: [3, 4] with isCrossGroup true is stored as
        // 3, 4, but with false the list stays empty. A null route is accepted and also gives an
        // empty list.
        if (isCrossGroup && crossLittleZooIDs is not null)
            this.crossLittleZooIDs.AddRange(crossLittleZooIDs);
        return this;
    }
}

/// <summary>A visitor asks for an enclosure and a place in its queue at once.</summary>
public sealed class AddVisitorToLittleZooApply()
    : PooledMessage<AddVisitorToLittleZooApply>(GameMessageDefine.AddVisitorToLittleZooApply)
{
    public int entityID;
    public bool isFirstApply;

    public static AddVisitorToLittleZooApply Send(int entityID, bool isFirstApply) =>
        pool.New().Init(entityID, isFirstApply).Post();

    public AddVisitorToLittleZooApply Init(int entityID, bool isFirstApply)
    {
        this.entityID = entityID;
        this.isFirstApply = isFirstApply;
        return this;
    }
}

/// <summary>Answers <see cref="AddVisitorToLittleZooApply"/>.</summary>
public sealed class AddVisitorToLittleZooApplyReply()
    : PooledMessage<AddVisitorToLittleZooApplyReply>(GameMessageDefine.AddVisitorToLittleZooApplyReply)
{
    public int entityID;
    public bool result;
    public int groupID;
    public int littleZooID;
    /// <summary>
    /// Stored as given along with waitPos; neither is checked here against result or against the
    /// length of a queue.
    /// </summary>
    public int indexInQueue;
    public Vector3 waitPos;
    public bool isCrossGroup;
    public readonly List<int> crossLittleZooIDs = [];

    /// <summary>
    /// Four of the arguments are ints in a row or nearly so, and the compiler cannot catch a swap.
    /// The order matches the fields above: visitor, result, group, enclosure, then place in the
    /// queue.
    /// </summary>
    public static AddVisitorToLittleZooApplyReply Send(
        int entityID,
        bool result,
        int groupID,
        int littleZooID,
        int indexInQueue,
        Vector3 waitPos,
        bool isCrossGroup,
        List<int>? crossLittleZooIDs) =>
        pool.New()
            .Init(entityID, result, groupID, littleZooID, indexInQueue, waitPos, isCrossGroup, crossLittleZooIDs)
            .Post();

    public AddVisitorToLittleZooApplyReply Init(
        int entityID,
        bool result,
        int groupID,
        int littleZooID,
        int indexInQueue,
        Vector3 waitPos,
        bool isCrossGroup,
        List<int>? crossLittleZooIDs)
    {
        this.entityID = entityID;
        this.result = result;
        this.groupID = groupID;
        this.littleZooID = littleZooID;
        this.indexInQueue = indexInQueue;
        this.waitPos = waitPos;
        this.isCrossGroup = isCrossGroup;
        // Emptied even when no route follows, for the same reason as in the reply that only names
        // an enclosure.
        this.crossLittleZooIDs.Clear();
        // Copies the route, so the sender may reuse its own list after the call without changing
        // this message.
        if (isCrossGroup && crossLittleZooIDs is not null)
            this.crossLittleZooIDs.AddRange(crossLittleZooIDs);
        return this;
    }
}

/// <summary>A visitor asks for a place in the queue of a given enclosure.</summary>
public sealed class AddVisitorToLittleZoo()
    : PooledMessage<AddVisitorToLittleZoo>(GameMessageDefine.AddVisitorToLittleZoo)
{
    public int groupID;
    public int littleZooID;
    public int entityID;

    /// <summary>
    /// The visitor comes last here, while the requests above put it first.
    /// </summary>
    public static AddVisitorToLittleZoo Send(int groupID, int littleZooID, int entityID) =>
        pool.New().Init(groupID, littleZooID, entityID).Post();

    public AddVisitorToLittleZoo Init(int groupID, int littleZooID, int entityID)
    {
        this.groupID = groupID;
        this.littleZooID = littleZooID;
        this.entityID = entityID;
        return this;
    }
}

/// <summary>Answers <see cref="AddVisitorToLittleZoo"/>.</summary>
public sealed class AddVisitorToLittleZooResult()
    : PooledMessage<AddVisitorToLittleZooResult>(GameMessageDefine.AddVisitorToLittleZooResult)
{
    public bool result;
    public int groupID;
    public int indexInQueue;
    public int littleZooID;
    public int entityID;
    public Vector3 waitPos;

    /// <summary>
    /// The place in the queue comes before the enclosure here, but after it in the joint answer.
    /// Code that moves from one route to the other must reorder these ints, or place 2 in enclosure
    /// 5 turns into place 5 in enclosure 2.
    /// </summary>
    public static AddVisitorToLittleZooResult Send(
        bool result, int groupID, int indexInQueue, int littleZooID, int entityID, Vector3 waitPos) =>
        pool.New().Init(result, groupID, indexInQueue, littleZooID, entityID, waitPos).Post();

    public AddVisitorToLittleZooResult Init(
        bool result, int groupID, int indexInQueue, int littleZooID, int entityID, Vector3 waitPos)
    {
        this.result = result;
        this.groupID = groupID;
        this.indexInQueue = indexInQueue;
        this.littleZooID = littleZooID;
        this.entityID = entityID;
        this.waitPos = waitPos;
        return this;
    }
}
