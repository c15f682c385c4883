/*
 * Collects what the host reports between frames and plays it back to the game, in order, when
 * Runtime.Step calls Dispatch. Dispatch first applies events to the shared Pointer and Keyboard
 * state, and only then runs the UI and gesture dispatchers. Events left over after a press or
 * release wait for the next frame.
 */
namespace Quorvane.Engine;

/// <summary>
/// What the host has reported and the game has yet to see. A frame takes at most one press or release, so that a
/// click quicker than a frame is not lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = [];
    private readonly PointerDispatcher ui = new();
    private readonly GestureDispatcher gestures = new();

    internal InputQueue()
    {
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Character,
    }

    public void Move(Vector2 screenPoint) => events.Enqueue(new InputEvent(Kind.Move, screenPoint));

    public void Press(Vector2 screenPoint) => events.Enqueue(new InputEvent(Kind.Press, screenPoint));

    public void Release() => events.Enqueue(new InputEvent(Kind.Release));

    /// <summary>Positive is away from the user.</summary>
    public void Wheel(float notches) => events.Enqueue(new InputEvent(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => events.Enqueue(new InputEvent(Kind.Key, Key: key));

    public void Type(char character) => events.Enqueue(new InputEvent(Kind.Character, Character: character));

    internal void Dispatch()
    {
        ref var pointer = ref Pointer.State;
        var before = pointer.Position;
        var notches = 0f;
        // Cleared before the loop, whose condition reads both flags.
        pointer.WentDown = pointer.WentUp = false;
        Keyboard.BeginFrame();
        // With Press, Release and a key queued, this frame takes the Press, and the next takes the
        // Release and leaves the key for the one after.
        while (!pointer.WentDown && !pointer.WentUp && events.TryDequeue(out var next))
        {
            // Notches add up over the frame, so +1 and -1 cancel out and turn nothing.
            notches += next.Notches;
            Apply(next, ref pointer);
        }

        // A press may land far from the last position; that jump must not count as a drag.
        pointer.Delta = pointer.WentDown ? Vector2.Zero : pointer.Position - before;
        // Hit-testing calls the game's raycasters.
        Guard.Run(ui, static dispatcher => dispatcher.Dispatch());
        gestures.Dispatch();
        if (notches != 0)
            Guard.Run((Queue: this, Notches: notches), static wheel => wheel.Queue.TurnWheel(wheel.Notches));
    }

    /// <summary>Lifts the finger without making a click or a tap of it.</summary>
    internal void CancelPointer()
    {
        // Drops waiting keys and characters too. With IsDown false, a Release that arrives later
        // is ignored, so WentUp stays unset.
        events.Clear();
        Pointer.State.IsDown = false;
        ui.Cancel();
        gestures.Cancel();
    }

    private void TurnWheel(float notches)
    {
        // Gestures get the wheel, as a pinch, only when the UI did not scroll with it.
        if (!ui.Scroll(notches))
            gestures.Pinch(notches);
    }

    private static void Apply(InputEvent input, ref PointerState pointer)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                pointer.Position = input.Position;
                break;
            // A second press while the pointer is down matches no case: it moves nothing and does
            // not end the frame's loop.
            case Kind.Press when !pointer.IsDown:
                pointer.Position = pointer.PressPosition = input.Position;
                pointer.IsDown = pointer.WentDown = true;
                break;
            case Kind.Release when pointer.IsDown:
                (pointer.IsDown, pointer.WentUp) = (false, true);
                break;
            case Kind.Key:
                Keyboard.Press(input.Key);
                break;
            case Kind.Character:
                Keyboard.Type(input.Character);
                break;
        }
    }

    private readonly record struct InputEvent(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, char Character = default);
}
