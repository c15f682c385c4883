namespace Quorvane.Engine;

/// <summary>Time in seconds. Game time is constant within a frame and stands still in the background.</summary>
public static class GameTime
{
    private static readonly RunLocal<(float Delta, double Elapsed, double Real, long Frame)> Current = new();

    /// <summary>The length of this frame.</summary>
    public static float Delta => Current.Value.Delta;

    public static float Elapsed => (float)Precise;

    /// <summary><see cref="Elapsed"/> with enough digits to animate by after days of play.</summary>
    public static double Precise => Current.Value.Elapsed;

    /// <summary>Time since the start of the run, long frames and the background included.</summary>
    public static float Real => (float)Current.Value.Real;

    public static long Frame => Current.Value.Frame;

    internal static void AdvanceReal(float seconds) => Current.Value.Real += seconds;

    internal static void Advance(float seconds)
    {
        ref var time = ref Current.Value;
        time.Delta = seconds;
        time.Elapsed += seconds;
        time.Frame++;
    }
}

/// <summary>The local wall clock.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Services.Now();

    private static TimeZoneInfo Zone => Runtime.Services.TimeZone ?? TimeZoneInfo.Local;

    /// <summary>Now in universal time, which the local clock cannot tell in the hour that it shows twice.</summary>
    private static long UniversalNow => Runtime.Services.UtcNow().Ticks;

    /// <summary>
    /// The time that has passed since the moment whose <see cref="Now"/> gave these ticks, as the local clock's own
    /// difference would give it but for a change of daylight-saving time in between, which neither adds nor takes away
    /// an hour. Negative for a moment that is still to come, as after the clock was set back.
    /// </summary>
    public static long TicksSince(long localTicks) => UniversalNow - StampToUniversal(localTicks);

    /// <summary>The local ticks of the moment that came the given time before the one of these local ticks.</summary>
    public static long TicksBefore(long localTicks, long ticks) =>
        ToLocal(StampToUniversal(localTicks) - ticks, localTicks - ticks);

    /// <summary>The local ticks of the moment that came the given time before now.</summary>
    public static long TicksAgo(long ticks) => ToLocal(UniversalNow - ticks, Now.Ticks - ticks);

    /// <summary>
    /// The universal ticks of a moment that the local clock stamped. The local ticks of the hour that the clock goes
    /// through twice are read as its second time, unless that is still to come.
    /// </summary>
    private static long StampToUniversal(long localTicks)
    {
        var universal = ToUniversal(localTicks);
        if (universal > UniversalNow && IsDate(localTicks) && Zone.IsAmbiguousTime(new DateTime(localTicks)))
            universal = localTicks - Zone.GetAmbiguousTimeOffsets(new DateTime(localTicks)).Max().Ticks;

        return universal;
    }

    /// <summary>Universal ticks beyond the calendar's first and last day give the fallback.</summary>
    private static long ToLocal(long universal, long fallback) => IsDate(universal)
        ? universal + Zone.GetUtcOffset(new DateTime(universal, DateTimeKind.Utc)).Ticks
        : fallback;

    /// <summary>Ticks beyond the calendar's first and last day are left as they are.</summary>
    private static long ToUniversal(long localTicks) => IsDate(localTicks)
        ? localTicks - Zone.GetUtcOffset(new DateTime(localTicks, DateTimeKind.Unspecified)).Ticks
        : localTicks;

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
