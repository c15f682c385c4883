using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

public sealed partial class SceneObject
{
    // Templates are built on several threads.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = [];

    /// <summary>
    /// Copies this branch, with its local placement, below the parent or else to the root of the world.
    /// </summary>
    /// <remarks>
    /// A component is made afresh and then given the original's writable fields. One that refers to an object or a
    /// component of the branch is pointed at the copy; any other reference, be it a mesh or an array, is shared.
    /// Events and read-only fields are not copied, so state that each copy needs for itself belongs in those.
    /// </remarks>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = CloneAsDraft();
        copy.SetParent(parent);
        return copy;
    }

    internal SceneObject CloneAsDraft()
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyBranch(copies);
        foreach (var (original, copy) in copies)
        {
            if (original is not Component)
                continue;

            foreach (var field in FieldsToCopy(original.GetType()))
            {
                var value = field.GetValue(original);
                var isNode = value is SceneObject or Component;
                field.SetValue(copy, isNode ? copies.GetValueOrDefault(value!, value!) : value);
            }
        }

        return root;
    }

    private static FieldInfo[] FieldsToCopy(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        if (type == typeof(Component))
            return [];
        if (!CopiedFields.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(Declared).Where(f => !f.IsInitOnly && type.GetEvent(f.Name, Declared) is null);
            CopiedFields[type] = fields = [.. FieldsToCopy(type.BaseType!), .. own];
        }

        return fields;
    }

    private SceneObject CopyBranch(Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            IsActive = IsActive,
            SurvivesSceneLoads = SurvivesSceneLoads,
            offset = offset,
            localRotation = localRotation,
            localScale = localScale,
        };
        copies[this] = copy;

        foreach (var component in components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
        }

        foreach (var child in children)
            child.CopyBranch(copies).SetParent(copy);
        return copy;
    }
}
