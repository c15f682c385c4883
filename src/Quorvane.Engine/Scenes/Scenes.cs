namespace Quorvane.Engine;

/// <summary>The world: the objects of the current scene and those that outlive scenes.</summary>
public static class Scenes
{
    private static readonly RunLocal<List<SceneObject>> AllRoots = new(() => []);
    private static readonly RunLocal<SceneLoad?> Loading = new();
    private static readonly RunLocal<string> Name = new(() => "");

    public static string CurrentName => Name.Value;
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList => AllRoots.Value;

    /// <summary>The first active object at the path, whose first name may lie at any depth; null if none.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        return slash < 0 ? Search(Roots, path, []) : Search(Roots, path.AsSpan(0, slash), path.AsSpan(slash + 1));
    }

    /// <summary>Like <see cref="Find"/> for an object that has to be there.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no active object {path}.");

    /// <summary>The first such component on an active object; null if none.</summary>
    public static T? FindComponent<T>()
        where T : class =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllBelow<T>()).FirstOrDefault();

    /// <summary>
    /// Starts loading the scene registered under that name, in place of any load under way. A scene that is still
    /// being prepared on another thread is waited for without holding up the frames.
    /// </summary>
    public static SceneLoad Load(string name)
    {
        var assets = App.Assets;
        if (!assets.IsReady(name))
            return Loading.Value = new SceneLoad(() => assets.IsReady(name) ? Find(assets, name) : null);

        var scene = Find(assets, name);
        return Loading.Value = new SceneLoad(() => scene);
    }

    /// <summary>Replaces the current scene at once: the children of the draft become the roots of the world.</summary>
    public static void Open(SceneObject draft)
    {
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.Destroy();

        Name.Value = draft.Name;
        var roots = draft.Children.ToArray();
        foreach (var root in roots)
            root.EnterWorldAsleep();
        foreach (var root in roots)
            root.NotifyComponents();
    }

    private static SceneAsset Find(AssetLibrary assets, string name) =>
        assets.Load<SceneAsset>(name) ?? throw new ArgumentException($"There is no scene {name}.");

    internal static void StepLoad()
    {
        if (Loading.Value is not { } load)
            return;

        var hasEnded = !Guard.Run(load, static current => current.Step()) || load.IsDone;
        if (hasEnded && Loading.Value == load)
            Loading.Value = null;
    }

    private static SceneObject? Search(
        IReadOnlyList<SceneObject> nodes, ReadOnlySpan<char> name, ReadOnlySpan<char> rest)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.IsActiveInWorld)
                continue;
            if (name.SequenceEqual(node.Name)
                && (rest.IsEmpty ? node : node.Find(rest)) is { IsActiveInWorld: true } own)
                return own;
            if (Search(node.Children, name, rest) is { } below)
                return below;
        }

        return null;
    }
}
