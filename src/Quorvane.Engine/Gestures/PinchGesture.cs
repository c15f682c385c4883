namespace Quorvane.Engine;

/// <param name="Delta">How much the distance between the fingers grew, in pixels.</param>
public readonly record struct PinchEvent(GesturePhase Phase, float Delta);

/// <summary>Two fingers moving apart or together. A notch of the wheel stands for one centimetre.</summary>
public sealed class PinchGesture : Gesture
{
    // Listeners drop a step that would pass their limit, so a turn comes in small ones.
    private const int StepsPerNotch = 10;

    public event Action<PinchEvent>? Pinched;

    internal void Turn(float notches)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(notches) * StepsPerNotch);
        Pinched?.Invoke(new PinchEvent(GesturePhase.Started, 0));
        for (var i = 0; i < steps; i++)
            Pinched?.Invoke(new PinchEvent(GesturePhase.Updated, notches / steps * Screen.PixelsPerCentimeter));
        Pinched?.Invoke(new PinchEvent(GesturePhase.Ended, 0));
    }
}
