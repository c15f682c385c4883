namespace Quorvane.Engine.UI;

/// <summary>Moves its content up and down within a viewport by drag and wheel, and glides on after a flick.</summary>
public sealed class ScrollView : UIElement, IDragHandler
{
    private const float UnitsPerNotch = 120;

    /// <summary>The share of its speed that a glide loses, per second and compounded.</summary>
    private const float Friction = 5;

    private const float SlowestGlide = 5;

    private float velocity;
    private float grip;
    private float reportedOffset;
    private bool isDragging;

    /// <summary>Raised when the content has moved, also when other code moved it.</summary>
    public event Action? Scrolled;

    public UIRect? Viewport { get; set; }

    /// <summary>A child of the viewport whose top edge meets the viewport's at offset 0.</summary>
    public UIRect? Content { get; set; }

    /// <summary>Whether the user may scroll.</summary>
    public bool IsScrollable { get; set; } = true;

    public float MaxOffset => Content is null ? 0 : MathF.Max(0, Content.Size.Y - ViewArea.Height);

    /// <summary>How much of the content is above the viewport.</summary>
    public float Offset
    {
        get => Content is null ? 0 : Content.SceneObject.LocalPosition.Y + Content.Area.Max.Y - ViewArea.Max.Y;
        set
        {
            Content?.AnchoredPosition += new Vector2(0, Math.Clamp(value, 0, MaxOffset) - Offset);
            Report();
        }
    }

    private Rect ViewArea => (Viewport ?? Rect).Area;

    public void RemoveListeners() => Scrolled = null;

    public void StopGliding() => velocity = 0;

    void IDragHandler.OnDragBegin()
    {
        isDragging = IsScrollable;
        velocity = 0;
        grip = Offset - HeightOf(Pointer.PressPosition);
    }

    void IDragHandler.OnDragEnd() => isDragging = false;

    // A glide covers its starting speed divided by the friction.
    internal void Wheel(float notches)
    {
        if (IsScrollable)
            velocity -= notches * UnitsPerNotch * Friction;
    }

    protected override void OnLateFrame()
    {
        var seconds = GameTime.Delta;
        var before = Offset;
        if (isDragging && seconds > 0)
        {
            Offset = grip + HeightOf(Pointer.Position);
            velocity = float.Lerp(velocity, (Offset - before) / seconds, MathF.Min(1, seconds * 20));
        }
        else if (MathF.Abs(velocity) > SlowestGlide)
        {
            var kept = MathF.Exp(-Friction * seconds);
            Offset = before + velocity * (1 - kept) / Friction;
            velocity = Offset == before ? 0 : velocity * kept;
        }

        Report();
    }

    protected override void OnDisabled() => (isDragging, velocity) = (false, 0);

    private float HeightOf(Vector2 screenPoint) =>
        SceneObject.GetAbove<Canvas>()?.ToLocal(SceneObject, screenPoint)?.Y ?? 0;

    private void Report()
    {
        if (Offset == reportedOffset)
            return;

        reportedOffset = Offset;
        Scrolled?.Invoke();
    }
}
