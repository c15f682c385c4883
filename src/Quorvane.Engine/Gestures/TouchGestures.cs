namespace Quorvane.Engine;

/// <summary>A finger that goes down and up again in one place.</summary>
public sealed class TapGesture : Gesture
{
    private bool hasMoved;

    public event Action<Vector2>? Tapped;

    protected override void OnTouch() => hasMoved = false;

    protected override void OnHold() => hasMoved |= HasStrayed;

    protected override void OnLift(bool isCancelled)
    {
        if (!isCancelled && !hasMoved)
            Tapped?.Invoke(Pointer.Position);
    }
}

/// <summary>A finger that rests in one place for a while; recognised once per touch.</summary>
public sealed class LongPressGesture : Gesture
{
    private double? dueAt;

    public event Action? LongPressed;

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = 1;

    protected override void OnTouch() => dueAt = GameTime.Precise + Duration;

    protected override void OnHold()
    {
        if (HasStrayed)
        {
            dueAt = null;
        }
        else if (GameTime.Precise >= dueAt)
        {
            dueAt = null;
            LongPressed?.Invoke();
        }
    }
}

/// <summary>Reports every touch that passes the filter, and its end however that comes.</summary>
public sealed class FingerGesture : Gesture
{
    public event Action? FingerDown;

    public event Action? FingerUp;

    protected override void OnTouch() => FingerDown?.Invoke();

    protected override void OnLift(bool isCancelled) => FingerUp?.Invoke();
}
