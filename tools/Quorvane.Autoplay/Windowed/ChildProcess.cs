using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvane.Autoplay;

/// <summary>A program that a test has started, and what it has printed.</summary>
public sealed class ChildProcess : IDisposable
{
    // Generous, because it only runs out when something is wrong.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly long startedAt = Stopwatch.GetTimestamp();

    /// <param name="environment">A variable without a value is taken out.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public TimeSpan Age => Stopwatch.GetElapsedTime(startedAt);

    public long PeakResidentMegabytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw Failure($"Waited in vain for {what}.");
        }
    }

    public int WaitForExit() => WaitForExit(Patience) ?? throw Failure("The program did not end.");

    /// <returns>The exit code, 128 and the signal's number for one that a signal ended; null if it runs on.</returns>
    public int? WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit))
            return null;

        // This also waits for the last of what it printed.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends it at once and without warning.</summary>
    public void Kill() => process.Kill();

    // Asked first, so that an X server takes its socket with it.
    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            // Until it has gone, its windows may still be found by whoever comes next on the display.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private TimeoutException Failure(string what) =>
        new($"{what} It said:\n{string.Join('\n', Output.Concat(Errors))}");
}
