namespace Quorvane.Content.Pages;

/// <summary>The points of a parent's rectangle that a child can hold on to.</summary>
public static class Anchor
{
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Places UI nodes. Each call returns its node, so that calls chain.</summary>
public static class Layout
{
    /// <summary>Adds a node that draws nothing and, until it is placed, fills its parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name) => parent.AddChild(name).Fill();

    /// <summary>Puts the node's centre at an offset from the anchor, with y up.</summary>
    public static SceneObject Place(this SceneObject node, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = node.GetOrAdd<UIRect>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the node's centre at an offset from its parent's.</summary>
    public static SceneObject Place(this SceneObject node, float x, float y, float width, float height) =>
        node.Place(Anchor.Center, x, y, width, height);

    public static SceneObject Fill(this SceneObject node, float margin = 0) =>
        node.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject node, float left, float bottom, float right, float top)
    {
        node.GetOrAdd<UIRect>().Stretch(new Insets(left, bottom, right, top));
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Multiplies the node's graphic by a colour.</summary>
    public static SceneObject Tinted(this SceneObject node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Makes the node's graphic stop the pointer.</summary>
    public static SceneObject Blocking(this SceneObject node)
    {
        node.Require<Graphic>().IsRayTarget = true;
        return node;
    }
}
