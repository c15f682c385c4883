namespace Tessel.MiniGame;

/// <summary>
/// Loads templates and other assets by path, and keeps what it found, or did not, until it is released.
/// </summary>
public sealed class ResourceManager : Singleton<ResourceManager>, ISingleton
{
    private readonly Dictionary<string, Template?> goCache = [];
    private readonly Dictionary<string, object?> objCache = [];
    private readonly HashSet<string> asyncRequests = [];

    /// <summary>The sprite that the template at the path shows.</summary>
    public static Sprite LoadSpriteFromTemplate(string path) =>
        App.Assets.Load<Template>(path)?.Root.Get<SpriteRenderer>()?.Sprite ?? throw Missing(path);

    /// <summary>The clip of the audio source of the template at the path.</summary>
    public static AudioClip? LoadAudioClipFromTemplate(string path) =>
        (App.Assets.Load<Template>(path)?.Root.Get<AudioSource>() ?? throw Missing(path)).Clip;

    public void Init()
    {
    }

    /// <summary>A new copy of the template at the root of the scene. A missing template throws.</summary>
    public SceneObject InstantiateTemplate(string path)
    {
        if (!goCache.TryGetValue(path, out var template))
            goCache[path] = template = App.Assets.Load<Template>(path);
        return template?.Instantiate() ?? throw Missing(path);
    }

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public T? LoadObject<T>(string path)
        where T : class
    {
        if (!objCache.TryGetValue(path, out var asset))
            objCache[path] = asset = App.Assets.Load<T>(path);
        return asset as T;
    }

    /// <summary>Calls back with the asset or null: at once when it is cached, otherwise in a later frame.</summary>
    public void LoadObjectAsync(string path, Action<object?>? callback)
    {
        if (objCache.TryGetValue(path, out var asset))
            callback?.Invoke(asset);
        else
            RunRoutine.Run(asyncRequests.Add(path) ? CoLoadObjectAsync(path, callback) : CoWaitAsync(path, callback));
    }

    /// <summary>
    /// Empties the caches. A load under way still stores its asset and answers those who wait for it.
    /// </summary>
    public void Release()
    {
        goCache.Clear();
        objCache.Clear();
    }

    private static InvalidOperationException Missing(string path) => new($"资源异常{path},请确认该资源是否存在?");

    private IEnumerable<Wait> CoLoadObjectAsync(string path, Action<object?>? callback)
    {
        var load = App.Assets.LoadLater(path);
        while (!load.IsDone)
            yield return Wait.NextFrame;

        // A synchronous load may have cached the path meanwhile.
        var asset = objCache[path] = load.Asset;
        asyncRequests.Remove(path);
        callback?.Invoke(asset);
    }

    private IEnumerable<Wait> CoWaitAsync(string path, Action<object?>? callback)
    {
        object? asset;
        while (!objCache.TryGetValue(path, out asset))
            yield return RunRoutine.WaitForEndOfFrame;
        callback?.Invoke(asset);
    }
}
