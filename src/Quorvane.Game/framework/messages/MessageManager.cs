namespace Tessel;

/// <summary>The message bus. Sending only queues; the frame loop drains the queue at the start of each frame.</summary>
public sealed class MessageManager : Singleton<MessageManager>, ISingleton
{
    private readonly ActionMessageCenter gameMessageCenter = new();

    public void Init()
    {
    }

    /// <inheritdoc cref="ActionMessageCenter.Regist"/>
    public void Regist(MessageKey messageID, Action<Message> executor) => gameMessageCenter.Regist(messageID, executor);

    public void UnRegist(MessageKey messageID, Action<Message> executor) =>
        gameMessageCenter.UnRegist(messageID, executor);

    /// <inheritdoc cref="ActionMessageCenter.Send(Message, bool)"/>
    public void Send(Message msg, bool immediately = true) => gameMessageCenter.Send(msg, immediately);

    /// <inheritdoc cref="ActionMessageCenter.Send(MessageKey, bool)"/>
    public void Send(MessageKey messageID, bool immediately = true) => gameMessageCenter.Send(messageID, immediately);

    /// <summary>Sets who is told the id of a message that nobody has ever registered for.</summary>
    public void SetCallbackNotFoundMessage(Action<int>? callback) =>
        gameMessageCenter.SetCallbackNotFoundMessage(callback);

    /// <inheritdoc cref="ActionMessageCenter.Tick"/>
    public void Tick() => gameMessageCenter.Tick();
}
