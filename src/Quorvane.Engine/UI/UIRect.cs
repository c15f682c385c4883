namespace Quorvane.Engine.UI;

/// <summary>
/// A rectangle laid out within its parent's. Anchors and pivot are shares from (0, 0) bottom left to (1, 1); the
/// object's position is the pivot.
/// </summary>
public sealed class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span between its anchors; the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => SceneObject.Offset.XY;
        set => SceneObject.Offset = new Vector3(value, SceneObject.Offset.Z);
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner. Setting it leaves the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its object's own frame.</summary>
    public Rect Area => Size is var size ? new Rect(-size * Pivot, size) : default;

    public Vector3 WorldCenter => SceneObject.ToWorld(new Vector3(Area.Center, 0));

    /// <summary>Where in the parent's frame <see cref="AnchoredPosition"/> is measured from.</summary>
    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Rect ParentArea => SceneObject.Parent?.Rect?.Area ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Fills the parent but for the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        SceneObject?.Invalidate();
    }
}

/// <summary>A component that needs a rectangle; adding it gives its object one.</summary>
public abstract class UIElement : Component
{
    public UIRect Rect => SceneObject.Rect!;
}
