namespace Quorvane.Engine;

public enum GesturePhase
{
    Started,
    Updated,
    Ended,
}

/// <summary>Recognises something the finger does, anywhere on the screen.</summary>
public abstract class Gesture : Rostered<Gesture>
{
    /// <summary>Whether it saw the current touch begin and has not lost it since.</summary>
    private bool isFollowing;

    /// <summary>Asked with the screen point of each new touch; no gesture sees one that it refuses.</summary>
    public static ref Func<Vector2, bool>? TouchFilter => ref GestureDispatcher.Filter.Value;

    /// <summary>How far the finger may stray, in centimetres, and still count as resting.</summary>
    public float MoveTolerance { get; set; } = 0.15f;

    protected bool HasStrayed =>
        Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= MoveTolerance * Screen.PixelsPerCentimeter;

    internal void Touch()
    {
        isFollowing = true;
        OnTouch();
    }

    internal void Hold()
    {
        if (isFollowing)
            OnHold();
    }

    internal void Lift(bool isCancelled)
    {
        if (!isFollowing)
            return;

        isFollowing = false;
        OnLift(isCancelled);
    }

    protected virtual void OnTouch()
    {
    }

    /// <summary>In each later frame of the touch, the one in which it ends included.</summary>
    protected virtual void OnHold()
    {
    }

    protected virtual void OnLift(bool isCancelled)
    {
    }

    protected override void OnDisabled() => Lift(isCancelled: true);
}
