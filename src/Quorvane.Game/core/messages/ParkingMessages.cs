/*
 * Carries events about single ground parking spaces, and the exchange in which a leaving visitor
 * learns where its car is. A ground space is named by groupID and idx together, so a receiver
 * needs both to find it. Send fills a pooled instance through Init and posts it.
 */
namespace Game.MessageCenter;

/// <summary>Carries the ids that concern one ground parking space.</summary>
public sealed class MessageGroundParkingSpace : PooledMessage<MessageGroundParkingSpace>
{
    public int groupID;
    public int idx;

    public static MessageGroundParkingSpace Send(MessageKey messageID, int groupID, int idx) =>
        pool.New().Init(messageID, groupID, idx).Post();

    public MessageGroundParkingSpace Init(MessageKey messageID, int groupID, int idx)
    {
        // The sender chooses the id, so this one class can stand for different parking events. A
        // handler has to tell them apart by the id and not by the class.
        this.messageID = messageID.Value;
        this.groupID = groupID;
        this.idx = idx;
        return this;
    }
}

/// <summary>Names the ground parking space that was added.</summary>
public sealed class AddGroundParkingReply()
    : PooledMessage<AddGroundParkingReply>(GameMessageDefine.AddGroundParkingReply)
{
    public int groupID;
    public int idx;

    public static AddGroundParkingReply Send(int groupID, int idx) => pool.New().Init(groupID, idx).Post();

    public AddGroundParkingReply Init(int groupID, int idx)
    {
        this.groupID = groupID;
        this.idx = idx;
        return this;
    }
}

/// <summary>A leaving visitor asks which car to walk to.</summary>
public sealed class VisitorWhereLeaveFromApply()
    : PooledMessage<VisitorWhereLeaveFromApply>(GameMessageDefine.VisitorWhereLeaveFromApply)
{
    public int entityID;

    public static VisitorWhereLeaveFromApply Send(int entityID) => pool.New().Init(entityID).Post();

    public VisitorWhereLeaveFromApply Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}

/// <summary>Sends a visitor to a ground space that holds a car, or else to the underground lot.</summary>
public sealed class VisitorWhereLeaveFromReply()
    : PooledMessage<VisitorWhereLeaveFromReply>(GameMessageDefine.VisitorWhereLeaveFromReply)
{
    public int entityID;
    /// <summary>
    /// Decides how the rest is read. When true, groupID and idx name the ground space to walk to;
    /// when false, the visitor goes to the underground lot and the pair names no space for it.
    /// </summary>
    public bool isFromGround;
    public int groupID;
    public int idx;

    public static VisitorWhereLeaveFromReply Send(int entityID, bool isFromGround, int groupID, int idx) =>
        pool.New().Init(entityID, isFromGround, groupID, idx).Post();

    /// <summary>
    /// Writes groupID and idx even when isFromGround is false, so that a reused instance does not
    /// keep the space of an earlier visitor.
    /// </summary>
    public VisitorWhereLeaveFromReply Init(int entityID, bool isFromGround, int groupID, int idx)
    {
        this.entityID = entityID;
        this.isFromGround = isFromGround;
        this.groupID = groupID;
        this.idx = idx;
        return this;
    }
}
