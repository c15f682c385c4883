using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Tools.Bench;

/// <summary>How much else the machine is doing. Software rendering slows when it has to share its cores.</summary>
internal sealed class MachineLoad
{
    private const double TicksPerSecond = 100;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double spentBefore = SecondsSpentByOthers();

    /// <summary>Over the last minute, this process included.</summary>
    public static string Average => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>How many cores other processes have kept busy since this was made.</summary>
    public double OtherCores => Math.Max(0, SecondsSpentByOthers() - spentBefore) / clock.Elapsed.TotalSeconds;

    // The line begins with the ticks spent in user mode, at low priority and in the kernel.
    private static double SecondsSpentByOthers() =>
        File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries)[1..4]
            .Sum(ticks => long.Parse(ticks, CultureInfo.InvariantCulture)) / TicksPerSecond
        - Environment.CpuUsage.TotalTime.TotalSeconds;
}
