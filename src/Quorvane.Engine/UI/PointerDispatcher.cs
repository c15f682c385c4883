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
        else if (Pointer.IsDown && !hasLeft && pressed is not null && IsCovered(pressed))
            Leave();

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

    /// <summary>
    /// Whether something drawn in front of the held element, such as a page that opened over it, now takes the still
    /// pointer. What lies behind it does not count, so a button that shrinks a little as it pulses keeps its hold.
    /// </summary>
    private static bool IsCovered(SceneObject held)
    {
        var top = Canvas.HitAny(Pointer.Position)?.SceneObject;
        if (top is null || top.IsWithin(held) || held.IsWithin(top))
            return false;

        var (topCanvas, heldCanvas) = (top.GetAbove<Canvas>(), held.GetAbove<Canvas>());
        if (topCanvas is null || heldCanvas is null)
            return false;
        if (topCanvas != heldCanvas)
            return Canvas.CompareOrder(topCanvas, heldCanvas) > 0;

        // Siblings are drawn in order, so the later of the two branches below their common ancestor is in front.
        var branch = top;
        while (branch.Parent is { } parent && !held.IsWithin(parent))
            branch = parent;
        var heldBranch = held;
        while (heldBranch.Parent != branch.Parent)
            heldBranch = heldBranch.Parent!;
        var siblings = branch.Parent!.Children;
        return IndexOf(siblings, branch) > IndexOf(siblings, heldBranch);
    }

    private static int IndexOf(IReadOnlyList<SceneObject> nodes, SceneObject node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }
        return -1;
    }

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
