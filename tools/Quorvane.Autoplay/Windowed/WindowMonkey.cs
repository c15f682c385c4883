namespace Quorvane.Autoplay;

/// <summary>A stored document to start a round from; null for a new player.</summary>
/// <param name="Make">This may take a run of its own, so call it before the game is started.</param>
public sealed record StartingSave(string Name, Func<string?> Make);

/// <summary>How many of each thing a windowed monkey did and saw.</summary>
public sealed class WindowTally
{
    public int Actions { get; set; }
    public int Sessions { get; set; }
    public int Rounds { get; set; }
    public int Failures { get; set; }
    public int Frames { get; set; }
    public TimeSpan LongestFrameGap { get; set; }

    /// <summary>The same, less the time that the game waited for a processor.</summary>
    public TimeSpan LongestStall { get; set; }
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public void Count(string name) => Counts[name] = Counts.GetValueOrDefault(name) + 1;
}

/// <summary>
/// Plays the real program at random in a window of its own X server, as a person would, and quits and starts it
/// again. Each round starts from a save of its own, in a data folder of its own, with the next seed.
/// </summary>
public sealed class WindowMonkey : IDisposable
{
    private const string HeapChecker = "/lib/x86_64-linux-gnu/libc_malloc_debug.so.0";

    private readonly VirtualDisplay display = new();
    private readonly SessionBus bus = new();
    private readonly IReadOnlyList<(string Name, string? Value)> environment;
    private readonly TextWriter report;
    private readonly int actionsPerQuit;

    /// <param name="environment">For the game, after the heap checks; a variable without a value is taken out.</param>
    /// <param name="report">Takes the account of each failure.</param>
    /// <param name="actionsPerQuit">How many actions a session has, on average, before the monkey quits.</param>
    public WindowMonkey(
        IReadOnlyList<(string Name, string? Value)> environment, TextWriter report, int actionsPerQuit = 80) =>
        (this.environment, this.report, this.actionsPerQuit) = (environment, report, actionsPerQuit);

    public WindowTally Tally { get; } = new();

    /// <summary>A new game, saves from all along the way, and the odd ones.</summary>
    public static StartingSave[] Starts =>
    [
        new("a new game", () => null),
        new("early", () => Saves.Early),
        new("middle", () => Saves.Middle),
        new("middle, with points and tasks to claim", () => Saves.MiddleWithPoints),
        new("late", () => Saves.Late),
        new("near the end", () => Saves.NearTheEnd),
        new("early and rich", () => Saves.EarlyAndRich),
        .. OddSaves.All.Select(odd => new StartingSave($"the odd save: {odd.Name}", odd.Json)),
    ];

    /// <summary>
    /// What makes glibc find misuse of the heap sooner: checks of each block as it is freed, and fresh and freed
    /// blocks filled with a byte that differs from round to round.
    /// </summary>
    public static (string Name, string? Value)[] HeapChecks(int seed) =>
    [
        ("MALLOC_CHECK_", "3"),
        ("MALLOC_PERTURB_", $"{1 + int.Abs(seed) % 255}"),
        ("LD_PRELOAD", File.Exists(HeapChecker) ? HeapChecker : null),
    ];

    /// <summary>Plays rounds, one seed after the other, until it is stopped. A failure ends only its round.</summary>
    /// <param name="stop">Then the game is asked to quit, as at the end of any round.</param>
    public void Play(int firstSeed, CancellationToken stop)
    {
        for (var seed = firstSeed; !stop.IsCancellationRequested; seed++)
            PlayRound(seed, stop);
    }

    /// <summary>Plays one round, and reports if it fails.</summary>
    /// <returns>Whether it held.</returns>
    public bool PlayRound(int seed, CancellationToken stop)
    {
        var start = Starts[int.Abs(seed % Starts.Length)];
        Tally.Rounds++;
        Tally.Count($"round from {start.Name}");
        using var round = new WindowRound(
            display, seed, start, [bus.Setting, .. HeapChecks(seed), .. environment], Tally, actionsPerQuit);
        if (round.Play(stop) is not { } failure)
            return true;

        Tally.Failures++;
        Tally.Count($"failed: round from {start.Name}");
        report.WriteLine($"FAILED with seed {seed} (from {start.Name}; repeat with --seed {seed}): {failure}");
        return false;
    }

    public void Dispose()
    {
        display.Dispose();
        bus.Dispose();
    }
}
