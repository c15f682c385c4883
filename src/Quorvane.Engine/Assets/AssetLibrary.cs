using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Assets by path, without regard to case. Each is made on first use and never changes, so one library can serve
/// any number of runs.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Lazy<object>> assets = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, Task> preparing = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => assets.Keys;

    public void Add(string path, Func<object> make) => assets.Add(path, new Lazy<object>(make));

    /// <summary>Registers a template whose root is named after the last part of the path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers a scene; the children that it gives the draft become the scene's roots.</summary>
    public void AddScene(string name, Action<SceneObject> build) => Add(name, () => new SceneAsset(name, build));

    public bool Contains(string path) => assets.ContainsKey(path);

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>Starts making the asset at the path on another thread. Whoever asks for it meanwhile waits.</summary>
    public void Prepare(string path)
    {
        var asset = assets[path];
        preparing.TryAdd(path, Task.Run(() => asset.Value));
    }

    /// <summary>Whether asking for the asset now would not wait for <see cref="Prepare"/> to make it.</summary>
    public bool IsReady(string path) => !preparing.TryGetValue(path, out var making) || making.IsCompleted;

    /// <summary>Starts a load whose result is there from the next frame on.</summary>
    public AssetLoad LoadLater(string path) => new(this, path);
}

/// <summary>An asset that has been asked for.</summary>
public sealed class AssetLoad(AssetLibrary library, string path)
{
    private readonly long frame = GameTime.Frame;

    public bool IsDone => GameTime.Frame > frame;

    /// <summary>Null until the load is done, and when the path holds nothing.</summary>
    public object? Asset => IsDone ? library.Load<object>(path) : null;
}
