namespace Tessel;

/// <summary>A pool that grows by copying a seed object, for objects that know nothing of pools.</summary>
public abstract class SeedPool<T>
    where T : class
{
    protected T? seed;

    private readonly Queue<T> objs = new();

    public void SetSeed(T t) => seed = t;

    public T New() => objs.TryDequeue(out var idle) ? idle : Spawn();

    public void Delete(T t)
    {
        objs.Enqueue(t);
        OnDeathToPool(t);
    }

    /// <summary>Releases the idle objects and then the seed. The pool is spent afterwards.</summary>
    public void RecoveryAll()
    {
        while (objs.TryDequeue(out var idle))
            OnRecovery(idle);
        if (seed is not null)
            OnRecovery(seed);
    }

    /// <summary>The number of idle objects.</summary>
    public int GetCount() => objs.Count;

    /// <summary>Makes a new copy of the seed.</summary>
    public abstract T Spawn();

    /// <summary>Resets an object that was given back.</summary>
    public abstract void OnDeathToPool(T t);

    /// <summary>Releases an object for good.</summary>
    public abstract void OnRecovery(T t);
}
