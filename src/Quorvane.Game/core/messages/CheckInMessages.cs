/*
 * Carries the steps of a visitor's check-in as small pooled messages. A visitor asks for the gate
 * and gets it back, then reports that its check-in time is over and is let through; a separate
 * message reports the end of a wait at an entry. Each carries entityID, which is what ties a reply
 * to the visitor that asked. Send takes an instance from the pool, Init sets its whole payload,
 * and the post comes last, so handlers see a filled message.
 */
namespace Game.MessageCenter;

/// <summary>The visitor at the head of a queue asks for its gate.</summary>
public sealed class GetEntryGateDataApply()
    : PooledMessage<GetEntryGateDataApply>(GameMessageDefine.GetEntryGateDataApply)
{
    public int entityID;
    public int entryID;

    public static GetEntryGateDataApply Send(int entityID, int entryID) => pool.New().Init(entityID, entryID).Post();

    public GetEntryGateDataApply Init(int entityID, int entryID)
    {
        this.entityID = entityID;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>Hands a visitor the gate that sets its check-in time.</summary>
public sealed class GetEntryGateDataReply()
    : PooledMessage<GetEntryGateDataReply>(GameMessageDefine.GetEntryGateDataReply)
{
    public int entityID;
    /// <summary>
    /// Null until Init runs, whatever the type says, so take instances through Send. The gate is
    /// passed by reference: a handler works on the same object as the sender, not on a snapshot.
    /// </summary>
    public EntryGate entryGate = null!;

    public static GetEntryGateDataReply Send(int entityID, EntryGate entryGate) =>
        pool.New().Init(entityID, entryGate).Post();

    public GetEntryGateDataReply Init(int entityID, EntryGate entryGate)
    {
        this.entityID = entityID;
        this.entryGate = entryGate;
        return this;
    }
}

/// <summary>A visitor's check-in time is over.</summary>
public sealed class EntryGateCheckInCDFinshedApply()
    : PooledMessage<EntryGateCheckInCDFinshedApply>(GameMessageDefine.EntryGateCheckInCDFinshedApply)
{
    public int entityID;
    public int entryID;

    public static EntryGateCheckInCDFinshedApply Send(int entityID, int entryID) =>
        pool.New().Init(entityID, entryID).Post();

    public EntryGateCheckInCDFinshedApply Init(int entityID, int entryID)
    {
        this.entityID = entityID;
        this.entryID = entryID;
        return this;
    }
}

/// <summary>Lets a visitor who has checked in walk into the zoo.</summary>
public sealed class EntryGateCheckInCDFinshedReply()
    : PooledMessage<EntryGateCheckInCDFinshedReply>(GameMessageDefine.EntryGateCheckInCDFinshedReply)
{
    /// <summary>
    /// The only payload; a handler that also needs the entry must know it from elsewhere.
    /// </summary>
    public int entityID;

    public static EntryGateCheckInCDFinshedReply Send(int entityID) => pool.New().Init(entityID).Post();

    public EntryGateCheckInCDFinshedReply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>A wait at a zoo entry is over.</summary>
public sealed class ZooEntryCDFinshed() : PooledMessage<ZooEntryCDFinshed>(GameMessageDefine.ZooEntryCDFinshed)
{
    public int entryID;
    public int entityID;
    public bool isHead;

    /// <summary>
    /// The entry comes first here and the visitor second, the opposite of the other messages with
    /// both ids. Both are ints, so a swapped call compiles and names the wrong visitor.
    /// </summary>
    public static ZooEntryCDFinshed Send(int entryID, int entityID, bool isHead) =>
        pool.New().Init(entryID, entityID, isHead).Post();

    public ZooEntryCDFinshed Init(int entryID, int entityID, bool isHead)
    {
        this.entryID = entryID;
        this.entityID = entityID;
        this.isHead = isHead;
        return this;
    }
}
