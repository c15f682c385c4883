namespace Tessel.Common;

/// <summary>A scene component that registers itself as the instance of its class when it wakes.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static readonly RunLocal<T?> s_Instance = new();

    /// <summary>The component that woke last. Nothing is created, so it is null in a scene that lacks one.</summary>
    public static T GetInstance() => s_Instance.Value!;

    public static void DestroyInstance() => s_Instance.Value = null;

    protected override void OnWake() => s_Instance.Value = (T)this;

    protected override void OnDestroyed() => DestroyInstance();
}
