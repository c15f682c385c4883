namespace Tessel;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can keep.</summary>
public interface IObjectPoolable
{
    /// <summary>Resets the object each time it is given back. Nothing runs when it is handed out.</summary>
    void OnDeathToPool();

    /// <summary>Releases an idle object for good, when its pool is emptied.</summary>
    void OnRecovery();
}

/// <summary>Keeps the objects that were given back and hands them out again, oldest first.</summary>
public sealed class ObjectPool<T>
    where T : IObjectPoolable, new()
{
    private readonly Queue<T> objs = new();

    public T New() => objs.TryDequeue(out var idle) ? idle : new T();

    /// <summary>Gives an object back. Each object handed out is given back once; nothing checks that.</summary>
    public void Delete(T obj)
    {
        objs.Enqueue(obj);
        obj.OnDeathToPool();
    }

    /// <summary>Releases the idle objects; those in use are not touched.</summary>
    public void RecoveryAll()
    {
        foreach (var obj in objs)
            obj.OnRecovery();
        objs.Clear();
    }

    /// <summary>The number of idle objects.</summary>
    public int GetCount() => objs.Count;
}
