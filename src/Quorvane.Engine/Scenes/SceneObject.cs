namespace Quorvane.Engine;

/// <summary>Which cameras draw an object; the value is its bit in a camera's mask.</summary>
public enum Layer
{
    World = 0,
    UI = 5,
    Preview = 8,
}

/// <summary>
/// A named node of the scene tree that carries components. An object outside the world is a draft: nothing on it
/// wakes, which is how templates and scenes are put together.
/// </summary>
public sealed partial class SceneObject
{
    private static int lastId;

    private readonly List<SceneObject> children = [];
    private bool isWorldRoot;

    /// <summary>Whether its components have yet to hear of a change of <see cref="IsActiveInWorld"/>.</summary>
    private bool hasNews;

    private SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    /// <summary>Unique among all objects of the process, which templates and scenes also make on other threads.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the world, and switched on together with all its ancestors.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The place among its siblings; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes an object at the root of the world.</summary>
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name);
        created.SetParent(null);
        return created;
    }

    /// <summary>Makes an object outside the world.</summary>
    public static SceneObject Draft(string name) => new(name);

    /// <summary>Makes a last child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = localPosition };
        child.SetParent(this);
        return child;
    }

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;

        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of the parent, or with null a root of the world.</summary>
    /// <param name="keepWorldPlacement">Stay put in the world rather than keep the local placement.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        isWorldRoot = parent is null;
        (parent?.children ?? Scenes.RootList).Add(this);
        Invalidate();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);

        if (parent?.IsDestroyed == true)
            Destroy();
        else
            RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant, active or not, at a path such as "Panel/Slider"; null if there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/> for a node that has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no node {path}.");

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Takes the object and all below it out of the world at once. They stay safe to touch.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        Detach();
        Invalidate();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Detach()
    {
        if (isWorldRoot)
            Scenes.RootList.Remove(this);
        Parent?.children.Remove(this);
        Parent = null;
        isWorldRoot = false;
    }

    /// <summary>Joins the world's roots without waking; <see cref="Scenes"/> does that once all are there.</summary>
    internal void EnterWorldAsleep()
    {
        Detach();
        isWorldRoot = true;
        Scenes.RootList.Add(this);
        Invalidate();
        MarkActivity();
    }

    // Callbacks may remove components and children on the way, so a list that has shifted is walked again.
    internal void NotifyComponents()
    {
        if (!hasNews)
            return;

        hasNews = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Sync();
            if (i >= components.Count || components[i] != component)
                i = -1;
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    // The whole branch is marked before any callback runs, so that each sees the branch in its final state.
    private void RefreshActivity()
    {
        MarkActivity();
        NotifyComponents();
    }

    private void MarkActivity()
    {
        var isActiveInWorld = IsActive && !IsDestroyed && (Parent?.IsActiveInWorld ?? isWorldRoot);
        if (isActiveInWorld == IsActiveInWorld)
            return;

        (IsActiveInWorld, hasNews) = (isActiveInWorld, true);
        foreach (var child in children)
            child.MarkActivity();
    }
}
