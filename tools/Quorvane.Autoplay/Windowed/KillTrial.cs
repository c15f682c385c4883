using System.Diagnostics;

namespace Quorvane.Autoplay;

/// <summary>How far a save had got when the game was killed, going by what it left in the data folder.</summary>
public enum KillMoment
{
    BeforeTheWrite,
    DuringTheWrite,
    AfterTheWrite,

    /// <summary>Too late: the game had saved and quit by itself.</summary>
    AfterTheExit,
}

/// <summary>
/// Kills the real program while it saves, again and again on one data folder. The seed fixes the triggers and the
/// delays; where a kill lands is up to the machine as well.
/// </summary>
public sealed class KillTrial : IDisposable
{
    private const int KilledExitCode = 137;

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-kill");
    private readonly string savePath;
    private readonly int enclosures;
    private readonly Random random;

    /// <summary>From the trigger to the first sign of the write, as last measured.</summary>
    private TimeSpan lead;

    public KillTrial(int seed)
    {
        random = new Random(seed);
        savePath = Path.Combine(folder.FullName, $"{PlayerData.StoreKey}.json");
        File.WriteAllText(savePath, Saves.Middle);
        enclosures = LoadAndCountEnclosures();
    }

    /// <summary>Changes as soon as a file of the folder is made, renamed or, for the save, written.</summary>
    private (DateTime, DateTime) Stamps =>
        (Directory.GetLastWriteTimeUtc(folder.FullName), File.GetLastWriteTimeUtc(savePath));

    /// <summary>Starts the game, has it save, kills it, and throws unless the progress loads again.</summary>
    public KillMoment KillOnce()
    {
        using var game = Start();
        MeasureOneSave(game);
        var (saved, files) = (File.ReadAllText(savePath), folder.GetFiles().Length);

        // Most kills are timed from the first sign of the write, 1 µs to 10 ms on; the others from the trigger.
        var isEarly = random.Next(5) == 0;
        var wait = isEarly ? lead * random.NextDouble() : TimeSpan.FromMinutes(1);
        var delay = TimeSpan.FromMicroseconds(isEarly ? 0 : Math.Pow(10, 4 * random.NextDouble()));
        var trigger = AwaitWrite(random.Next(2) == 0 ? SwitchFocusAway : () => game.Signal("TERM"), wait);
        SpinUntil(() => false, delay);
        game.Kill();
        trigger.Wait();
        var exitCode = game.WaitForExit();
        if (exitCode is not (0 or KilledExitCode) || GameLog.Exceptions(folder.FullName).Length > 0)
        {
            throw new InvalidOperationException(
                $"The game has failed:\n{string.Join('\n', game.Errors.Concat(GameLog.Lines(folder.FullName)))}");
        }

        if (LoadAndCountEnclosures() != enclosures || folder.GetFiles("*.damaged-*").Length > 0)
            throw new InvalidOperationException($"The save of {new FileInfo(savePath).Length} bytes is lost.");

        return exitCode == 0 ? KillMoment.AfterTheExit
            : folder.GetFiles().Length > files ? KillMoment.DuringTheWrite
            : File.ReadAllText(savePath) == saved ? KillMoment.BeforeTheWrite
            : KillMoment.AfterTheWrite;
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    // A sleep would miss a write that takes less than a millisecond.
    private static void SpinUntil(Func<bool> condition, TimeSpan limit)
    {
        for (var clock = Stopwatch.StartNew(); !condition() && clock.Elapsed < limit;)
            Thread.SpinWait(1);
    }

    private ChildProcess Start() =>
        display.StartGame(["--data-dir", folder.FullName, "--size", "180x320"], ("LP_NUM_THREADS", "0"));

    /// <summary>Waits until the game runs and has saved once, over whatever the last kill left.</summary>
    private void MeasureOneSave(ChildProcess game)
    {
        var stamp = File.GetLastWriteTimeUtc(savePath);
        game.WaitUntil(() => display.Window is not null);
        game.WaitUntil(() =>
        {
            Focus();
            SwitchFocusAway();
            Thread.Sleep(300);
            return File.GetLastWriteTimeUtc(savePath) != stamp;
        });

        // The zoo loads and earns meanwhile, so that the next save differs.
        Focus();
        Thread.Sleep(1500);
        var clock = Stopwatch.StartNew();
        var trigger = AwaitWrite(SwitchFocusAway, TimeSpan.FromSeconds(10));
        lead = clock.Elapsed;
        trigger.Wait();
        Focus();
        Thread.Sleep(random.Next(300, 600));
    }

    private Task AwaitWrite(Action trigger, TimeSpan limit)
    {
        var before = Stamps;
        var triggering = Task.Run(trigger);
        SpinUntil(() => Stamps != before, limit);
        return triggering;
    }

    private void Focus()
    {
        display.Do($"windowfocus --sync {display.Window}");
        Thread.Sleep(100);
    }

    private void SwitchFocusAway() => display.Do("mousemove 0 0 windowfocus 0");

    private int LoadAndCountEnclosures()
    {
        using var play = new Play(File.ReadAllText(savePath));
        return Play.OpenEnclosures;
    }
}
