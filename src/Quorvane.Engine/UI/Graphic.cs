namespace Quorvane.Engine.UI;

/// <summary>Something drawn in a rectangle. An object has at most one.</summary>
public abstract class Graphic : UIElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at it, however transparent it is. Off unless asked for.</summary>
    public bool IsRayTarget { get; set; }

    internal virtual bool Covers(Vector2 localPoint) => Rect.Area.Contains(localPoint);
}

/// <summary>Clips everything below it, for the eye and for the pointer, to its upright rectangle.</summary>
public sealed class Mask : UIElement;

/// <summary>Fades, or hides from the pointer, its object and everything below it.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}

/// <summary>Has the image beside it drawn once more underneath, shifted and in one colour.</summary>
public sealed class DropShadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 Offset { get; set; } = new(0, -4);
}
