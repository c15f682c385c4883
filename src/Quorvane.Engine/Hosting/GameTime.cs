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
}
