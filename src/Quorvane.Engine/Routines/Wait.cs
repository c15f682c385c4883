namespace Quorvane.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isEndOfFrame)
    {
        Duration = duration;
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>After the late callbacks.</summary>
    public static Wait EndOfFrame => new(0, isEndOfFrame: true);

    internal float Duration { get; }
    internal bool IsEndOfFrame { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isEndOfFrame: false);
}
