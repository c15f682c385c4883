namespace Tessel.Common;

/// <summary>A scene component that registers itself as the instance of its class when it wakes.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static readonly RunLocal<T?> s_Instance = new();

    public static bool HasInstance => s_Instance.Value is not null;

    /// <summary>
    /// The component that woke last. Nothing is created: where the scene may lack one, ask <see cref="HasInstance"/>.
    /// </summary>
    public static T GetInstance() => s_Instance.Value!;

    public static void DestroyInstance() => s_Instance.Value = null;

    protected override void OnWake() => s_Instance.Value = (T)this;

    protected override void OnDestroyed() => DestroyInstance();
}
