namespace Tessel.MessageCenter;

/// <summary>One listener of one message id.</summary>
public sealed class ActionMessage : IObjectPoolable
{
    private static readonly RunLocal<ObjectPool<ActionMessage>> Pool = new(() => new ObjectPool<ActionMessage>());

    /// <summary>False once unregistered; the next delivery of the id skips the entry and purges it.</summary>
    public bool isVaild;

    public Action<Message>? executor;

    public static ObjectPool<ActionMessage> pool => Pool.Value;

    public void Init(bool isVaild, Action<Message>? executor)
    {
        this.isVaild = isVaild;
        this.executor = executor;
    }

    public void OnDeathToPool() => Init(false, null);

    public void OnRecovery()
    {
    }
}
