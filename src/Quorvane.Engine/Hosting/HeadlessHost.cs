namespace Quorvane.Engine;

/// <summary>
/// Runs the engine without a window, on a simulated clock and seeded random numbers. Disposing it throws when an
/// exception was logged and not claimed with <see cref="TakeExceptions"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<Exception> exceptions = [];
    private readonly TimeZoneInfo zone;
    private DateTime universal;

    public HeadlessHost(HostServices? services = null, int seed = 1, DateTime? now = null)
    {
        services ??= new HostServices();
        zone = services.TimeZone ?? TimeZoneInfo.Utc;
        Now = now ?? new DateTime(2030, 6, 1, 12, 0, 0);
        Runtime = new Runtime(services with
        {
            Now = () => Now, UtcNow = () => UtcNow, TimeZone = zone, Random = new Random(seed),
        });
        Log.Written += Record;
    }

    public Runtime Runtime { get; }

    /// <summary>
    /// The wall clock, in the services' time zone, or in universal time where they name none. It moves with the frames
    /// and may be set at will; a time that the clock shows twice is taken as its second time.
    /// </summary>
    public DateTime Now
    {
        get => new(universal.Ticks + zone.GetUtcOffset(universal).Ticks);
        set => universal = new DateTime(
            value.Ticks - zone.GetUtcOffset(DateTime.SpecifyKind(value, DateTimeKind.Unspecified)).Ticks,
            DateTimeKind.Utc);
    }

    /// <summary>The same clock in universal time.</summary>
    public DateTime UtcNow
    {
        get => universal;
        set => universal = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    /// <summary>The warnings and errors logged so far.</summary>
    public List<LogEntry> Problems { get; } = [];

    public void Step(float seconds = FrameTime)
    {
        universal += TimeSpan.FromSeconds(seconds);
        Runtime.Step(seconds);
    }

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    public void RunFor(float seconds, float frameTime = FrameTime)
    {
        for (var frames = (long)MathF.Ceiling(seconds / frameTime); frames > 0; frames--)
            Step(frameTime);
    }

    /// <summary>Steps until the condition holds; throws when it has not after the given game time.</summary>
    public void RunUntil(Func<bool> condition, float timeLimit = 30, float frameTime = FrameTime)
    {
        for (var waited = 0.0; !condition(); waited += frameTime)
        {
            ThrowIfAnyException();
            if (waited > timeLimit)
                throw new TimeoutException($"The condition did not hold within {timeLimit} s.");
            Step(frameTime);
        }
    }

    public void Press(Vector2 screenPoint)
    {
        Runtime.Input.Press(screenPoint);
        Step();
    }

    public void Release()
    {
        Runtime.Input.Release();
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Release();
    }

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Wheel(Vector2 screenPoint, float notches)
    {
        Runtime.Input.Move(screenPoint);
        Runtime.Input.Wheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Step();
    }

    /// <summary>Hands over the exceptions logged so far, which marks them as expected.</summary>
    public Exception[] TakeExceptions()
    {
        var taken = exceptions.ToArray();
        exceptions.Clear();
        return taken;
    }

    public void ThrowIfAnyException()
    {
        if (exceptions.Count > 0)
            throw new AggregateException($"{exceptions.Count} exceptions were logged.", TakeExceptions().Take(3));
    }

    public void Dispose() => ThrowIfAnyException();

    private void Record(LogEntry entry)
    {
        if (entry.Exception is not null)
            exceptions.Add(entry.Exception);
        else if (entry.Level != LogLevel.Info)
            Problems.Add(entry);
    }
}
