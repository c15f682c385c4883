namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's UI rectangle, if it has one.</summary>
    public UIRect? Rect { get; private set; }

    /// <summary>Adds a component, which wakes at once when the object is active in the world.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that was set up beforehand.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is UIElement && Rect is null)
            Add<UIRect>();

        component.SceneObject = this;
        components.Add(component);
        if (component is UIRect rect)
        {
            Rect = rect;
            Invalidate();
        }

        if (IsDestroyed)
            component.Destroy();
        else
            component.Sync();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/> for a component that has to be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component that has to be on the descendant at the path.</summary>
    public T Require<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All such components on this object and, depth first, below it.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    internal void Remove(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
