namespace Quorvane.Engine;

/// <summary>Tweens that run once, one after another or side by side.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];

    internal TweenSequence()
        : base(0, null)
    {
    }

    /// <summary>Runs the tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Runs the tween together with the one added last.</summary>
    public TweenSequence With(Tween tween) => Insert(parts.Count == 0 ? 0 : parts[^1].Start, tween);

    public TweenSequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float share)
    {
        var time = share * Duration;
        foreach (var (start, tween) in parts)
        {
            if (time >= start && IsRunning)
                tween.MoveTo(share == 1 ? double.MaxValue : time - start);
        }
    }

    private TweenSequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }
}
