namespace Tessel.MessageCenter;

/// <summary>
/// The queue and dispatcher behind <see cref="MessageManager"/>. Listeners may send, register and unregister in the
/// middle of a delivery.
/// </summary>
public sealed class ActionMessageCenter
{
    private readonly Queue<Message> messages = new();
    private readonly Dictionary<int, List<ActionMessage>> executorDic = [];
    private readonly List<ActionMessage> removeExecutors = [];
    private Action<int>? callbackNotFoundMessage;

    /// <summary>Subscribes a listener. One that is still listed keeps its old place in the order.</summary>
    public void Regist(MessageKey messageID, Action<Message> executor)
    {
        if (!executorDic.TryGetValue(messageID.Value, out var entries))
            executorDic[messageID.Value] = entries = [];

        var entry = Find(entries, executor);
        if (entry is null)
            entries.Add(entry = ActionMessage.pool.New());
        entry.Init(true, executor);
    }

    public void UnRegist(MessageKey messageID, Action<Message> executor)
    {
        if (executorDic.TryGetValue(messageID.Value, out var entries) && Find(entries, executor) is { } entry)
            entry.isVaild = false;
    }

    /// <summary>
    /// Queues a message for the next <see cref="Tick"/>, whatever <paramref name="immediately"/> says.
    /// </summary>
    public void Send(Message msg, bool immediately = true) => messages.Enqueue(msg);

    /// <summary>Queues a message that carries nothing but its id.</summary>
    public void Send(MessageKey messageID, bool immediately = true) =>
        Send(OnlyMessageID.pool.New().Init(messageID), immediately);

    public void SetCallbackNotFoundMessage(Action<int>? callback) => callbackNotFoundMessage = callback;

    /// <summary>Delivers in sending order until the queue is empty, so a reply arrives in the same call.</summary>
    public void Tick()
    {
        while (messages.TryDequeue(out var msg))
            Execute(msg);
    }

    private void Execute(Message msg)
    {
        if (!executorDic.TryGetValue(msg.messageID, out var entries))
        {
            callbackNotFoundMessage?.Invoke(msg.messageID);
            return;
        }

        removeExecutors.Clear();

        // By index: a listener that is registered meanwhile gets this message too.
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].isVaild)
                entries[i].executor!(msg);
            else
                removeExecutors.Add(entries[i]);
        }

        msg.Release();
        Purge(entries);
    }

    private void Purge(List<ActionMessage> entries)
    {
        foreach (var entry in removeExecutors)
        {
            // A later listener may have registered it again.
            if (entry.isVaild)
                continue;
            entries.Remove(entry);
            ActionMessage.pool.Delete(entry);
        }
    }

    private static ActionMessage? Find(List<ActionMessage> entries, Action<Message> executor)
    {
        foreach (var entry in entries)
        {
            if (entry.executor == executor)
                return entry;
        }

        return null;
    }
}
