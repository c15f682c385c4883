namespace Tessel.Path.StraightLine;

/// <summary>An authoring aid: draws each child of this object as a path through that child's children.</summary>
public sealed class ShowPathLines : Component
{
    public bool isShowPath = true;

    /// <summary>Puts a node back at the origin, unturned and unscaled.</summary>
    public static void ProtecteNode(SceneObject node)
    {
        node.Position = Vector3.Zero;
        node.Rotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Resets this object and the paths, so that the points' local positions are their world positions.
    /// </summary>
    public void ProtecteRoot()
    {
        ProtecteNode(SceneObject);
        foreach (var path in SceneObject.Children)
            ProtecteNode(path);
    }

    public void DrawPathLineRender()
    {
        ProtecteRoot();
        foreach (var path in SceneObject.Children)
            ShowPathLine.Draw(path, isShowPath, isClosed: false);
    }
}
