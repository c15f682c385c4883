/*
 * Carries the steps of a visit to an enclosure, from the request for a seat to its release. A
 * visitor applies and gets a reply; one that has to wait is moved later by WaitSeatToVisitSeat.
 * Once seated, it asks for the enclosure that sets its visit time, and a further message reports
 * when that time is over. The last reply tells it that the seat is free and that it may move on.
 * The types all carry entityID, by which a visitor recognises its own messages.
 */
namespace Game.MessageCenter;

/// <summary>A visitor at an enclosure asks for a seat.</summary>
public sealed class VisitorGetVisitSeatApply()
    : PooledMessage<VisitorGetVisitSeatApply>(GameMessageDefine.VisitorGetVisitSeatApply)
{
    public int entityID;
    public int groupID;
    public int littleZooID;

    public static VisitorGetVisitSeatApply Send(int entityID, int groupID, int littleZooID) =>
        pool.New().Init(entityID, groupID, littleZooID).Post();

    /// <summary>
    /// Replaces all three ids, so nothing from an earlier visitor's request is left in a reused
    /// instance.
    /// </summary>
    public VisitorGetVisitSeatApply Init(int entityID, int groupID, int littleZooID)
    {
        this.entityID = entityID;
        this.groupID = groupID;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>Names a visitor's seat; fails when none is free.</summary>
public sealed class VisitorGetVisitSeatReply()
    : PooledMessage<VisitorGetVisitSeatReply>(GameMessageDefine.VisitorGetVisitSeatReply)
{
    public int entityID;
    public bool result;
    public int littleZooID;
    /// <summary>
    /// Index of the seat, to be read only when result is true, since a failed reply has no seat to
    /// name.
    /// </summary>
    public int idxOfQueue;

    /// <summary>
    /// The enclosure id comes before the seat index. A misplaced bool would not compile, but these
    /// two ints can be swapped unnoticed.
    /// </summary>
    public static VisitorGetVisitSeatReply Send(int entityID, bool result, int littleZooID, int idxOfQueue) =>
        pool.New().Init(entityID, result, littleZooID, idxOfQueue).Post();

    public VisitorGetVisitSeatReply Init(int entityID, bool result, int littleZooID, int idxOfQueue)
    {
        this.entityID = entityID;
        this.result = result;
        this.littleZooID = littleZooID;
        this.idxOfQueue = idxOfQueue;
        return this;
    }
}

/// <summary>Moves a waiting visitor to a seat that has come free.</summary>
public sealed class WaitSeatToVisitSeat() : PooledMessage<WaitSeatToVisitSeat>(GameMessageDefine.WaitSeatToVisitSeat)
{
    public int entityID;
    public int indexInVisitQueue;
    public int littleZooID;

    /// <summary>
    /// Takes the seat index before the enclosure id, the reverse of VisitorGetVisitSeatReply. For
    /// seat 2 at enclosure 7, the arguments end in 2, 7 here but in 7, 2 there.
    /// </summary>
    public static WaitSeatToVisitSeat Send(int entityID, int indexInVisitQueue, int littleZooID) =>
        pool.New().Init(entityID, indexInVisitQueue, littleZooID).Post();

    public WaitSeatToVisitSeat Init(int entityID, int indexInVisitQueue, int littleZooID)
    {
        this.entityID = entityID;
        this.indexInVisitQueue = indexInVisitQueue;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>A seated visitor asks for its enclosure.</summary>
public sealed class LittleZooData() : PooledMessage<LittleZooData>(GameMessageDefine.LittleZooData)
{
    public int entityID;
    public int littleZooID;

    public static LittleZooData Send(int entityID, int littleZooID) => pool.New().Init(entityID, littleZooID).Post();

    public LittleZooData Init(int entityID, int littleZooID)
    {
        this.entityID = entityID;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>Hands a visitor the enclosure that sets its visit time.</summary>
public sealed class LittleZooDataReply() : PooledMessage<LittleZooDataReply>(GameMessageDefine.LittleZooDataReply)
{
    public int entityID;
    /// <summary>
    /// The null! only quiets the compiler. On a new instance the reference really is null until
    /// Init has run.
    /// </summary>
    public LittleZoo littleZoo = null!;

    public static LittleZooDataReply Send(int entityID, LittleZoo littleZoo) =>
        pool.New().Init(entityID, littleZoo).Post();

    public LittleZooDataReply Init(int entityID, LittleZoo littleZoo)
    {
        this.entityID = entityID;
        // Stores the reference and makes no copy, so sender and receiver share one enclosure
        // object and each sees the changes that the other makes to it.
        this.littleZoo = littleZoo;
        return this;
    }
}

/// <summary>A visitor's visit time is over.</summary>
public sealed class VisitorVisitCDFinshed()
    : PooledMessage<VisitorVisitCDFinshed>(GameMessageDefine.VisitorVisitCDFinshed)
{
    public int entityID;
    public int indexInVisitQueue;
    public int littleZooID;

    /// <summary>
    /// The index and the enclosure id travel together, so that the receiver can tell which seat to
    /// free without looking up where the visitor sat.
    /// </summary>
    public static VisitorVisitCDFinshed Send(int entityID, int indexInVisitQueue, int littleZooID) =>
        pool.New().Init(entityID, indexInVisitQueue, littleZooID).Post();

    public VisitorVisitCDFinshed Init(int entityID, int indexInVisitQueue, int littleZooID)
    {
        this.entityID = entityID;
        this.indexInVisitQueue = indexInVisitQueue;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>The visitor's seat is free again, and it may choose its next enclosure.</summary>
public sealed class VisitorVisitCDFinshedReply()
    : PooledMessage<VisitorVisitCDFinshedReply>(GameMessageDefine.VisitorVisitCDFinshedReply)
{
    public int entityID;
    public int indexInVisitQueue;
    public int littleZooID;

    public static VisitorVisitCDFinshedReply Send(int entityID, int indexInVisitQueue, int littleZooID) =>
        pool.New().Init(entityID, indexInVisitQueue, littleZooID).Post();

    /// <summary>
    /// Takes the same three values in the same order as VisitorVisitCDFinshed, so a handler can
    /// answer by passing on the fields that it received.
    /// </summary>
    public VisitorVisitCDFinshedReply Init(int entityID, int indexInVisitQueue, int littleZooID)
    {
        this.entityID = entityID;
        this.indexInVisitQueue = indexInVisitQueue;
        this.littleZooID = littleZooID;
        return this;
    }
}
