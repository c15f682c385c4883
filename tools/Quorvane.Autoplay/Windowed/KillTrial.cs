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
/// Kills the real program while it saves, again and again on one data folder. Before each kill it plays, saves at a
/// loss of focus and reads what was saved, which must hold the play; after the kill, what loads must hold at least as
/// much. The seed fixes the triggers and the delays; where a kill lands is up to the machine as well.
/// </summary>
public sealed class KillTrial : IDisposable
{
    private const int KilledExitCode = 137;
    private const int Width = 180;
    private const int Height = 320;

    /// <summary>A click may land while the zoo is still loading, or on a page that is still opening.</summary>
    private const int MostRounds = 5;
    private const int LevelUpsPerRound = 3;

    private readonly VirtualDisplay display;
    private readonly DirectoryInfo folder;
    private readonly string savePath;
    private readonly Random random;
    private readonly (int X, int Y) levelUp;
    private readonly (int X, int Y) tasks;
    private readonly (int X, int Y) claim;
    private readonly (int X, int Y) closeTasks;

    /// <summary>From the trigger to the first sign of the write, as last measured.</summary>
    private TimeSpan lead;

    public KillTrial(int seed)
    {
        random = new Random(seed);

        // The window shows what a headless run of the same size shows, so the buttons are where they are there.
        using (var play = new Play(Saves.Middle, new HostServices { ScreenWidth = Width, ScreenHeight = Height }))
        {
            LastSaved = Progress.Of(Play.Zoo);
            var hud = PageMgr.GetPage<UINewIdleUIMainPage>()!;
            (levelUp, tasks) = (WindowPixelOf(hud.LvUpButton.SceneObject), WindowPixelOf(hud.TaskButton.SceneObject));
            play.Click(hud.TaskButton.SceneObject);
            play.ClickOn<UIPenguinTask>("ReceiveButton");
            claim = WindowPixelOf(Targets.On(Play.Page<UIPenguinTask>(), "ReceiveButton")!);
            closeTasks = WindowPixelOf(Targets.On(Play.Page<UIPenguinTask>(), "CloseButton")!);
        }

        // Last, as nothing disposes of them if the constructor throws.
        folder = Directory.CreateTempSubdirectory("quorvane-kill");
        savePath = Path.Combine(folder.FullName, $"{PlayerData.StoreKey}.json");
        File.WriteAllText(savePath, Saves.Middle);
        display = new VirtualDisplay();
    }

    /// <summary>What the last save that the trial saw completed holds.</summary>
    public Progress LastSaved { get; private set; }

    /// <summary>Changes as soon as a file of the folder is made, renamed or, for the save, written.</summary>
    private (DateTime, DateTime) Stamps =>
        (Directory.GetLastWriteTimeUtc(folder.FullName), File.GetLastWriteTimeUtc(savePath));

    /// <summary>
    /// Starts the game, plays and saves, has it save again, kills it, and throws unless what loads holds at least
    /// the play that the trial saw saved.
    /// </summary>
    public KillMoment KillOnce()
    {
        using var game = Start();
        var saved = PlayAndSave(game);
        var files = folder.GetFiles().Length;

        // Most kills are timed from the first sign of the write, 1 µs to 10 ms on. One in five is timed from the
        // trigger, and one in five comes so late, 0.1 to 1 s on, that the save has mostly completed.
        var timing = random.Next(5);
        var wait = timing == 0 ? lead * random.NextDouble() : TimeSpan.FromMinutes(1);
        var powerOfTen = timing == 1 ? 5 + random.NextDouble() : 4 * random.NextDouble();
        var delay = TimeSpan.FromMicroseconds(timing == 0 ? 0 : Math.Pow(10, powerOfTen));
        var trigger = AwaitWrite(random.Next(2) == 0 ? display.FocusAway : () => game.Signal("TERM"), wait);
        SpinUntil(() => false, delay);
        game.Kill();
        trigger.Wait();
        var exitCode = game.WaitForExit();
        if (exitCode is not (0 or KilledExitCode) || GameLog.Exceptions(folder.FullName).Length > 0)
        {
            throw new InvalidOperationException(
                $"The game has failed:\n{string.Join('\n', game.Errors.Concat(GameLog.Lines(folder.FullName)))}");
        }

        if (folder.GetFiles("*.damaged-*").Length > 0)
            throw new InvalidOperationException($"The save of {new FileInfo(savePath).Length} bytes is lost.");

        var loaded = Load();
        if (!loaded.IsAtLeast(LastSaved))
            throw new InvalidOperationException($"The last save held {LastSaved}, but {loaded} loads.");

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

    private static (int X, int Y) WindowPixelOf(SceneObject node)
    {
        var pixel = Play.PixelOf(node);
        return ((int)pixel.X, Height - 1 - (int)pixel.Y);
    }

    private ChildProcess Start() =>
        display.StartGame(["--data-dir", folder.FullName, "--size", $"{Width}x{Height}"], ("LP_NUM_THREADS", "0"));

    /// <summary>
    /// Waits until the game runs and has saved once, over whatever the last kill left. Then it buys levels and
    /// claims a task, and saves, until a save holds more levels than the first. Gives the text of that save.
    /// </summary>
    private string PlayAndSave(ChildProcess game)
    {
        var stamp = File.GetLastWriteTimeUtc(savePath);
        game.WaitUntil(() => display.Window is not null);
        game.WaitUntil(() =>
        {
            display.Focus();
            display.FocusAway();
            Thread.Sleep(300);
            return File.GetLastWriteTimeUtc(savePath) != stamp;
        });

        // The loading page goes on a little after the first save.
        var first = ReadSave(out var text);
        display.Focus();
        Thread.Sleep(1000);
        for (var round = 1; ; round++)
        {
            display.Focus();
            PlayOneRound();
            stamp = File.GetLastWriteTimeUtc(savePath);
            var clock = Stopwatch.StartNew();
            var trigger = AwaitWrite(display.FocusAway, TimeSpan.FromSeconds(10));
            lead = clock.Elapsed;
            trigger.Wait();
            game.WaitUntil(() => File.GetLastWriteTimeUtc(savePath) != stamp, "the save to be renamed into place");
            LastSaved = ReadSave(out text);
            if (LastSaved.TotalLevel > first.TotalLevel && LastSaved.TaskID >= first.TaskID)
                break;
            if (round == MostRounds)
            {
                throw new InvalidOperationException(
                    $"The save kept none of {round * LevelUpsPerRound} clicks for a level: it held {LastSaved} after "
                    + $"them, and {first} before.");
            }
        }

        // The zoo earns meanwhile, so that the next save differs; it spends nothing.
        display.Focus();
        Thread.Sleep(random.Next(300, 600));
        return text;
    }

    /// <summary>Buys levels with the HUD's button, and claims the current task if it is done.</summary>
    /// <remarks>The button ignores clicks that follow each other too closely.</remarks>
    private void PlayOneRound()
    {
        for (var level = 0; level < LevelUpsPerRound; level++)
        {
            display.Click(levelUp.X, levelUp.Y);
            Thread.Sleep(300);
        }

        foreach (var (x, y) in new[] { tasks, claim, closeTasks })
        {
            display.Click(x, y);
            Thread.Sleep(600);
        }
    }

    private Task AwaitWrite(Action trigger, TimeSpan limit)
    {
        var before = Stamps;
        var triggering = Task.Run(trigger);
        SpinUntil(() => Stamps != before, limit);
        return triggering;
    }

    private Progress ReadSave(out string text)
    {
        text = File.ReadAllText(savePath);
        return Progress.Read(text);
    }

    /// <summary>Loads the save as the game does at a start.</summary>
    private Progress Load()
    {
        using var play = new Play(File.ReadAllText(savePath));
        return Progress.Of(Play.Zoo);
    }
}
