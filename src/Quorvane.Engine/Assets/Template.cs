namespace Quorvane.Engine;

/// <summary>A branch of objects that is built once and cloned for each use.</summary>
public sealed class Template
{
    /// <param name="build">Fills in the root, which is a draft.</param>
    public Template(string name, Action<SceneObject> build)
    {
        Root = SceneObject.Draft(name);
        build(Root);
    }

    /// <summary>The original, to be read and never changed.</summary>
    public SceneObject Root { get; }

    /// <summary>
    /// A copy with the template's local placement, below the parent or else at the root of the world.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Root.Clone(parent);
}

/// <summary>A scene that is built once and cloned for each load.</summary>
public sealed class SceneAsset(string name, Action<SceneObject> build)
{
    private readonly Template template = new(name, build);

    /// <summary>A fresh draft of the scene for <see cref="Scenes.Open"/>.</summary>
    public SceneObject Build() => template.Root.CloneAsDraft();
}
