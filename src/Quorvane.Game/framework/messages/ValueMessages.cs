/*
 * Send takes an instance from its class's pool, fills it through Init and queues it, so listeners
 * run when the bus drains its queue, not during the call.
 */
namespace Tessel;

/// <summary>Carries any id with one integer.</summary>
public sealed class MessageInt : PooledMessage<MessageInt>
{
    public int val;

    public static MessageInt Send(MessageKey messageID, int val) => pool.New().Init(messageID, val).Post();

    public MessageInt Init(MessageKey messageID, int val)
    {
        this.messageID = messageID.Value;
        this.val = val;
        return this;
    }
}

/// <summary>Carries any id with one text.</summary>
public sealed class MessageString : PooledMessage<MessageString>
{
    public string str = "";

    public static MessageString Send(MessageKey messageID, string str) => pool.New().Init(messageID, str).Post();

    /// <summary>
    /// Must set both fields, because a reused instance still holds its previous id and text.
    /// </summary>
    public MessageString Init(MessageKey messageID, string str)
    {
        this.messageID = messageID.Value;
        this.str = str;
        return this;
    }
}
