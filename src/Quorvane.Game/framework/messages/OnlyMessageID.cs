namespace Tessel.MessageCenter;

/// <summary>Carries any id that has no payload. It is sent by handing the id to the bus.</summary>
public sealed class OnlyMessageID : PooledMessage<OnlyMessageID>
{
    public OnlyMessageID Init(MessageKey messageID)
    {
        this.messageID = messageID.Value;
        return this;
    }
}
