namespace Tessel.Common;

/// <summary>A service that <see cref="Singleton{T}"/> creates.</summary>
public interface ISingleton
{
    /// <summary>
    /// Runs once, after the instance is published: unlike the constructor it may reach its own class.
    /// </summary>
    void Init();
}

/// <summary>A service that is created on first use and lives for the whole run.</summary>
public abstract class Singleton<T>
    where T : class, ISingleton, new()
{
    private static readonly RunLocal<T?> s_Instance = new();

    public static T GetInstance()
    {
        if (s_Instance.Value is { } existing)
            return existing;

        var instance = new T();
        s_Instance.Value = instance;
        instance.Init();
        return instance;
    }

    /// <summary>Forgets the instance without telling it.</summary>
    public static void DestroyInstance() => s_Instance.Value = null;
}
