namespace Tessel;

/// <summary>A straight path follower has reached its last point.</summary>
public sealed class MessageArrived() : PooledMessage<MessageArrived>(TesselBuildinMessage.Arrived)
{
    /// <summary>Null only while the message is idle.</summary>
    public FollowPath followPath = null!;

    public static MessageArrived Send(FollowPath followPath) => pool.New().Init(followPath).Post();

    public MessageArrived Init(FollowPath followPath)
    {
        this.followPath = followPath;
        return this;
    }

    public override void OnDeathToPool() => followPath = null!;

    public override string ToString() =>
        $"MessageArrived isArrivedEnd={followPath?.isArrivedEnd}, nextPosIdx={followPath?.nextPosIdx}, " +
        $"pathLen={followPath?.pathPosList?.Count}";
}

/// <summary>Any other behaviour has reached its end; the sender chooses the id.</summary>
public sealed class MessageArrivedEx : PooledMessage<MessageArrivedEx>
{
    /// <summary>Null only while the message is idle.</summary>
    public BehaviourBase followPath = null!;

    public static MessageArrivedEx Send(MessageKey messageID, BehaviourBase followPath) =>
        pool.New().Init(messageID, followPath).Post();

    public MessageArrivedEx Init(MessageKey messageID, BehaviourBase followPath)
    {
        this.messageID = messageID.Value;
        this.followPath = followPath;
        return this;
    }

    public override void OnDeathToPool() => followPath = null!;

    public override string ToString() => nameof(MessageArrivedEx);
}

/// <summary>A wandering entity has reached the point it was heading for.</summary>
public sealed class WanderArrived() : PooledMessage<WanderArrived>(TesselBuildinMessage.WanderArrived)
{
    public int entityID;

    public static WanderArrived Send(int entityID) => pool.New().Init(entityID).Post();

    public WanderArrived Init(int entityID)
    {
        this.entityID = entityID;
        return this;
    }
}
