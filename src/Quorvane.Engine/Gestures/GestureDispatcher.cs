/*
 * Turns each frame's pointer state into calls on the live gestures: a press touches them, later
 * frames hold them, and a release lifts them after the last hold.
 */
namespace Quorvane.Engine;

/// <summary>Hands the pointer and the wheel to the live gestures.</summary>
internal sealed class GestureDispatcher
{
    public static readonly RunLocal<Func<Vector2, bool>?> Filter = new();

    private readonly List<Gesture> snapshot = [];

    public void Dispatch()
    {
        if (Pointer.WentDown)
        {
            Guard.Run(this, static self =>
            {
                // Without a filter the result is null, which differs from false, so the touch
                // passes.
                if (Filter.Value?.Invoke(Pointer.Position) != false)
                    self.ForEach(static gesture => gesture.Touch());
            });
        }
        else if (Pointer.IsDown || Pointer.WentUp)
        {
            ForEach(static gesture => gesture.Hold());
        }

        // Checked apart from the press, so a touch that starts and ends within one frame is still
        // lifted.
        if (Pointer.WentUp)
            ForEach(static gesture => gesture.Lift(isCancelled: false));
    }

    public void Cancel() => ForEach(static gesture => gesture.Lift(isCancelled: true));

    public void Pinch(float notches) => ForEach(gesture => (gesture as PinchGesture)?.Turn(notches));

    private void ForEach(Action<Gesture> action)
    {
        // Callbacks may enable or disable gestures, so the loop walks a copy and checks IsLive
        // again before each call.
        snapshot.Clear();
        snapshot.AddRange(Gesture.Live);
        foreach (var gesture in snapshot)
        {
            if (gesture.IsLive)
                Guard.Run(gesture, action);
        }
    }
}
