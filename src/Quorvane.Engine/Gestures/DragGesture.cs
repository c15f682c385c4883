namespace Quorvane.Engine;

/// <param name="Delta">The move since the event before, in pixels.</param>
public readonly record struct DragEvent(GesturePhase Phase, Vector2 Delta);

/// <summary>A finger that moves while it is down.</summary>
public class DragGesture : Gesture
{
    private Vector2? lastPosition;

    public event Action<DragEvent>? Dragged;

    /// <summary>Asked in each frame of a touch until the drag has begun.</summary>
    protected virtual bool CanBegin() => HasStrayed && Pointer.Delta != Vector2.Zero;

    protected override void OnHold()
    {
        if (lastPosition is null)
        {
            if (!CanBegin())
                return;

            lastPosition = Pointer.Position - Pointer.Delta;
            Dragged?.Invoke(new DragEvent(GesturePhase.Started, Vector2.Zero));
        }

        var delta = Pointer.Position - (lastPosition ?? Pointer.Position);
        lastPosition = Pointer.Position;
        Dragged?.Invoke(new DragEvent(GesturePhase.Updated, delta));
    }

    protected override void OnLift(bool isCancelled)
    {
        if (lastPosition is null)
            return;

        lastPosition = null;
        Dragged?.Invoke(new DragEvent(GesturePhase.Ended, Vector2.Zero));
    }
}
