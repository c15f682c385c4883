namespace Quorvane.Engine.UI;

/// <summary>Turns what the pointer does over the canvases into calls of press and drag handlers.</summary>
internal sealed class PointerDispatcher
{
    private const float DragThresholdPixels = 8;

    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool hasLeft;
    private bool isDragging;

    public void Dispatch()
    {
        if (Pointer.WentDown)
            Press();
        else if (Pointer.Delta != Vector2.Zero && (Pointer.IsDown || Pointer.WentUp))
            Move();

        if (Pointer.WentUp)
            Lift(isClick: pressed is not null && OwnerUnderPointer<IPressHandler>() == pressed);
    }

    public void Cancel() => Lift(isClick: false);

    /// <summary>Scrolls the list under the pointer. False when the wheel is free to act on the world.</summary>
    public bool Scroll(float notches)
    {
        var hit = Canvas.HitAny(Pointer.Position)?.SceneObject;
        if (hit?.GetAbove<ScrollView>() is { IsLive: true } view)
            Guard.Run(notches, view.Wheel);
        return hit?.GetAbove<Canvas>()?.Space == CanvasSpace.Screen;
    }

    private static SceneObject? OwnerUnderPointer<T>()
        where T : class => (Canvas.HitAny(Pointer.Position)?.SceneObject.GetAbove<T>() as Component)?.SceneObject;

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and T handler)
                Guard.Run(handler, call);
        }
    }

    private void Press()
    {
        pressed = OwnerUnderPointer<IPressHandler>();
        draggable = OwnerUnderPointer<IDragHandler>();
        hasLeft = false;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    private void Move()
    {
        var distance = Vector2.Distance(Pointer.Position, Pointer.PressPosition);
        if (!isDragging && draggable is not null && distance >= DragThresholdPixels)
        {
            isDragging = true;
            Leave();
            Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
            pressed = null;
            Send<IDragHandler>(draggable, static handler => handler.OnDragBegin());
        }

        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDrag());
        else if (pressed is not null && OwnerUnderPointer<IPressHandler>() != pressed)
            Leave();
    }

    private void Leave()
    {
        if (!hasLeft)
            Send<IPressHandler>(pressed, static handler => handler.OnPointerExit());
        hasLeft = true;
    }

    private void Lift(bool isClick)
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        if (isClick)
            Send<IPressHandler>(pressed, static handler => handler.OnClick());
        if (isDragging)
            Send<IDragHandler>(draggable, static handler => handler.OnDragEnd());
        (pressed, draggable, isDragging) = (null, null, false);
    }
}
