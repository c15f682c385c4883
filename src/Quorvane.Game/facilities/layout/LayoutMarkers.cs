namespace Tools;

/// <summary>An authoring aid on the parent of an enclosure's seat and animal markers.</summary>
public sealed class LittleZooBuildinPosRoot : Component
{
    public bool isYValid;

    /// <summary>Resets the placement of this node and of its children.</summary>
    public void ProtecteRoot()
    {
        ShowPathLines.ProtecteNode(SceneObject);
        foreach (var child in SceneObject.Children)
            ShowPathLines.ProtecteNode(child);
    }
}

/// <summary>An authoring aid on the parent of the enclosures' model markers.</summary>
public sealed class LittleZooPos : Component
{
    /// <summary>Resets the placement of this node.</summary>
    public void ProtecteRoot() => ShowPathLines.ProtecteNode(SceneObject);
}
