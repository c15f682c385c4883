using System.Reflection;

namespace Tessel.MessageCenter;

/// <summary>Gives the message class <typeparamref name="T"/> a pool of its own and the means to send itself.</summary>
public abstract class PooledMessage<T> : Message
    where T : PooledMessage<T>, new()
{
    private static readonly RunLocal<ObjectPool<T>> Pool = new(() => new ObjectPool<T>());

    /// <summary>For a carrier of several ids, which is given one each time it is sent.</summary>
    protected PooledMessage()
    {
    }

    /// <summary>For a class that always travels under the same id.</summary>
    protected PooledMessage(MessageKey messageID) => this.messageID = messageID.Value;

    public static ObjectPool<T> pool => Pool.Value;

    public override void Release() => pool.Delete((T)this);

    /// <summary>The class name and its payload as name=value, for debugging.</summary>
    public override string ToString()
    {
        var fields = typeof(T)
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(field => FormattableString.Invariant($"{field.Name}={field.GetValue(this)}"));
        return $"{typeof(T).Name} {string.Join(", ", fields)}".TrimEnd();
    }

    /// <summary>Queues this message on the bus.</summary>
    protected T Post()
    {
        MessageManager.GetInstance().Send(this);
        return (T)this;
    }
}
