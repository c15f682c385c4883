namespace Utils;

/// <summary>A service that is created on first use, from any thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static readonly RunLocal<T?> s_instance = new();
    private static readonly Lock s_synclock = new();

    public static T Instance
    {
        get
        {
            lock (s_synclock)
                return s_instance.Value ??= new T();
        }
        set => s_instance.Value = value;
    }
}
