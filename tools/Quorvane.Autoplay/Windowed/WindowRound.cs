using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvane.Autoplay;

/// <summary>
/// The ways in which a user ends the game: its own question, the window's close button, the signals that a terminal
/// or a desktop sends, and a kill that it does not see coming.
/// </summary>
internal enum QuitWay
{
    EscapeAndQuit,
    CloseButton,

    /// <summary>The window destroyed, as a window manager may do, which the game takes as a quit.</summary>
    DestroyedFromOutside,
    Terminate,
    Interrupt,
    HangUp,
    Kill,

    /// <summary>A click or a key of the monkey's own went through the game's question.</summary>
    ByItsOwnQuestion,
}

/// <summary>
/// One data folder, and the game played on it a few times over, each time until it quits. Each start from a save
/// that the game wrote must hold what that save held.
/// </summary>
internal sealed partial class WindowRound : IDisposable
{
    private const int Remembered = 50;
    private const int ActionsPerLogRead = 10;
    private const int ActionsPerSaveCheck = 50;
    private const int EarningTries = 12;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestQuit = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestWithoutSave = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestWithoutFrame = TimeSpan.FromSeconds(5);

    // Enough for the zoo's income to be paid at least once.
    private static readonly TimeSpan EarningTime = TimeSpan.FromSeconds(2.5);

    private static readonly string[] StartSizes = ["360x640", "180x320", "720x1280", "1000x500", "180x180", "540x960"];

    private static readonly Dictionary<int, string> Signals = new()
    {
        [1] = "SIGHUP", [2] = "SIGINT", [3] = "SIGQUIT", [4] = "SIGILL", [6] = "SIGABRT", [7] = "SIGBUS",
        [8] = "SIGFPE", [9] = "SIGKILL", [11] = "SIGSEGV", [13] = "SIGPIPE", [15] = "SIGTERM",
    };

    private readonly VirtualDisplay display;
    private readonly Random random;
    private readonly StartingSave start;
    private readonly (string Name, string? Value)[] environment;
    private readonly WindowTally tally;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-monkey");
    private readonly string savePath;
    private readonly Queue<string> trail = [];
    private readonly DateTime startedAt = DateTime.UtcNow;
    private readonly int actionsPerQuit;

    /// <summary>What the last save that the game completed held, once it has written one.</summary>
    private Progress? lastSave;

    /// <summary>What the last save that the monkey had the game write held.</summary>
    private Progress? lastSeen;

    /// <summary>The save that the round started from, until the game has written one of its own.</summary>
    private string? placedSave;

    private ChildProcess? game;
    private DateTime gameStartedAt;
    private FrameWatch? frames;
    private WindowHands? hands;
    private bool isKept;

    public WindowRound(
        VirtualDisplay display, int seed, StartingSave start, (string, string?)[] environment, WindowTally tally,
        int actionsPerQuit)
    {
        (this.display, random, this.start, this.environment, this.tally, this.actionsPerQuit) =
            (display, new Random(seed), start, environment, tally, actionsPerQuit);
        savePath = Path.Combine(folder.FullName, $"{PlayerData.StoreKey}.json");
    }

    private ChildProcess Game => game ?? throw new InvalidOperationException("The game is not running.");

    private FrameWatch Frames => frames ?? throw new InvalidOperationException("The game shows no window.");

    private WindowHands Hands => hands ?? throw new InvalidOperationException("The game shows no window.");

    /// <returns>The account of what went wrong, or null if the game held.</returns>
    public string? Play(CancellationToken stop)
    {
        try
        {
            if (start.Make() is { } save)
            {
                File.WriteAllText(savePath, save);
                placedSave = save;
            }

            var sessions = random.Next(2, 7);
            for (var session = 1; session <= sessions && !stop.IsCancellationRequested; session++)
                PlaySession(session, stop);
            return null;
        }
        catch (Exception harm)
        {
            isKept = true;
            return Account(harm is Harm ? harm.Message : $"The monkey itself failed: {harm}");
        }
        finally
        {
            EndSession();
        }
    }

    public void Dispose()
    {
        EndSession();
        if (!isKept)
            folder.Delete(recursive: true);
    }

    private void PlaySession(int session, CancellationToken stop)
    {
        string[] size = random.Next(5) == 0 ? [] : ["--size", StartSizes[random.Next(StartSizes.Length)]];
        string[] language = random.Next(4) == 0 ? ["--language", "zh"] : [];
        var options = string.Join(' ', [.. size, .. language]);
        Note($"session {session}: starts with {(options.Length == 0 ? "no options" : options)}");
        var damaged = Damaged();
        gameStartedAt = DateTime.UtcNow;
        game = display.StartGame(["--data-dir", folder.FullName, .. size, .. language], environment);
        tally.Sessions++;
        var window = AwaitWindow();
        frames = new FrameWatch(display, window, Game.Id);
        hands = new WindowHands(display, random, window, () => Frames.Frames);

        // Now and then it is asked to quit while it still loads.
        if (random.Next(8) == 0)
        {
            Quit(AnyWay());
            return;
        }

        Hands.Focus();
        var reloaded = AwaitSave();
        if (lastSave is { } earlier)
            CheckReload(reloaded, earlier, damaged);
        CheckSaveIsCurrent(reloaded);
        Quit(Romp(stop));
    }

    private string AwaitWindow()
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (display.Window is { } window)
                return window;
            if (Game.WaitForExit(TimeSpan.Zero) is { } code)
                throw new Harm($"It ended with {Describe(code, sent: null)} before its window showed.");
            if (clock.Elapsed > LongestStart)
                throw new Harm($"It showed no window within {LongestStart.TotalSeconds:0} s.");
        }
    }

    /// <summary>
    /// Takes the focus away until the game saves, gives it back, and reads what was saved. The game puts a save in
    /// place once the disk holds it, so one from before may land meanwhile: what is read is what is in place once no
    /// draft waits.
    /// </summary>
    private Progress AwaitSave()
    {
        AwaitDrafts();
        var stamp = File.GetLastWriteTimeUtc(savePath);
        for (var clock = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(savePath) == stamp;)
        {
            Hands.FocusAway();
            Thread.Sleep(300);
            CheckRunning(readFiles: false);
            Hands.Focus();
            if (clock.Elapsed > LongestWithoutSave)
                throw new Harm($"It wrote no save within {LongestWithoutSave.TotalSeconds:0} s of losing focus.");
        }

        AwaitDrafts();
        lastSeen = Progress.Read(File.ReadAllText(savePath));
        tally.Count("check: a save was read");
        return lastSeen;
    }

    /// <summary>
    /// Lets the game draw so many frames, so that the input before has had its effect: a release, and the purchase
    /// that it makes, can come in the frame after the loss of focus that saves.
    /// </summary>
    private void AwaitFrames(int count)
    {
        var until = Frames.Frames + count;
        for (var clock = Stopwatch.StartNew(); Frames.Frames < until && clock.Elapsed < LongestWithoutSave;)
        {
            Thread.Sleep(20);
            CheckRunning(readFiles: false);
        }
    }

    /// <summary>Waits until no save that this start of the game wrote is still a draft beside the file.</summary>
    private void AwaitDrafts()
    {
        var pattern = Path.GetFileName(savePath) + "*.new";
        for (var clock = Stopwatch.StartNew();
            folder.EnumerateFiles(pattern).Any(draft => draft.LastWriteTimeUtc >= gameStartedAt);
            Thread.Sleep(50))
        {
            CheckRunning(readFiles: false);
            if (clock.Elapsed > LongestWithoutSave)
                throw new Harm($"A save stayed a draft for {LongestWithoutSave.TotalSeconds:0} s.");
        }
    }

    /// <summary>Sees that the first save of a start, before any input, holds what the last save held.</summary>
    private void CheckReload(Progress reloaded, Progress earlier, int damaged)
    {
        if (Damaged() > damaged)
            throw new Harm("It set aside its own last save as damaged.");
        if (!reloaded.IsAtLeast(earlier))
            throw new Harm($"The reload lost what the last save held: {earlier}. It holds {reloaded}.");
        tally.Count("check: the reload held the last save");
    }

    /// <summary>
    /// Lets the zoo earn for a moment with no input, and sees that the next save holds more: a save that wrote an
    /// old state would not. A zoo that still loads earns nothing, and a small one earns hearts every 20 s or so, so it
    /// has a while. The while is the zoo's own time: a frame moves the zoo on by a third of a second at most, so a
    /// window that draws a frame every few seconds, as a huge one does on a busy machine, has it earn slowly.
    /// </summary>
    private void CheckSaveIsCurrent(Progress before)
    {
        var (clock, firstFrame, earned) = (Stopwatch.StartNew(), Frames.Frames, TimeSpan.Zero);
        for (var tries = 1; ; tries++)
        {
            var from = Frames.ZooTime;
            for (var wait = Stopwatch.StartNew();
                wait.Elapsed < EarningTime || Frames.ZooTime - from < EarningTime;
                Thread.Sleep(100))
            {
                CheckRunning(readFiles: false);
            }

            earned += Frames.ZooTime - from;
            var after = AwaitSave();
            Note($"check: try {tries} read {after} and {after.Hearts} hearts, after {Frames.Frames - firstFrame} frames");
            if (!after.IsAtLeast(before))
                throw new Harm($"A save lost what the one before it held: {before}. It holds {after}.");
            if (after.IsInGuide || after.HasEarnedSince(before))
                break;
            if (tries == EarningTries)
            {
                throw new Harm(
                    $"No save in {clock.Elapsed.TotalSeconds:0} s, in which {Frames.Frames - firstFrame} frames had "
                    + $"the zoo run for {earned.TotalSeconds:0} s, held more coins or hearts than the one before, "
                    + $"though the zoo was earning: do they write an old state? All held {after}.");
            }
        }

        tally.Count("check: a save held what the zoo earned");
    }

    /// <summary>Acts at random until it is time to quit, or a quit has come about by itself.</summary>
    private QuitWay Romp(CancellationToken stop)
    {
        for (var actions = 0; !stop.IsCancellationRequested && random.Next(actionsPerQuit) != 0;)
        {
            var (name, act, isInput) = Hands.Pick();
            Note(act());
            tally.Count(name);
            if (isInput)
                tally.Actions++;

            if (Game.HasExited)
            {
                if (Hands.MayHaveQuit)
                    return QuitWay.ByItsOwnQuestion;
                throw new Harm($"It ended by itself, with {Describe(Game.WaitForExit(TimeSpan.Zero)!.Value, null)}.");
            }

            // A press just before may end it while it is checked, as its quit save can come before the check looks.
            try
            {
                CheckRunning(readFiles: ++actions % ActionsPerLogRead == 0);
                if (random.Next(ActionsPerSaveCheck) == 0)
                {
                    Note("check: a save holds what the zoo earns");
                    AwaitFrames(2);
                    CheckSaveIsCurrent(AwaitSave());
                }
            }
            catch (Ended) when (Hands.MayHaveQuit)
            {
                return QuitWay.ByItsOwnQuestion;
            }

            Thread.Sleep(random.Next(250));
        }

        return AnyWay();
    }

    private QuitWay AnyWay() => random.GetItems(Ways, 1)[0];

    /// <summary>The signal of a way to quit that sends one.</summary>
    private static int? SignalOf(QuitWay way) => way switch
    {
        QuitWay.Terminate => 15,
        QuitWay.Interrupt => 2,
        QuitWay.HangUp => 1,
        QuitWay.Kill => 9,
        _ => null,
    };

    /// <summary>
    /// Those that the monkey chooses from. A signal that this process ignores, as one started in the background
    /// ignores Ctrl+C, the game that it starts ignores too, and no user could quit it so.
    /// </summary>
    private static QuitWay[] Ways
    {
        get
        {
            var status = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:"));
            var ignored = status is null ? 0 : Convert.ToUInt64(status["SigIgn:".Length..].Trim(), 16);
            return [.. Enum.GetValues<QuitWay>().Where(way => way != QuitWay.ByItsOwnQuestion
                && (SignalOf(way) is not { } signal || (ignored >> (signal - 1) & 1) == 0))];
        }
    }

    private void Quit(QuitWay way)
    {
        // Asking with Escape can take longer than a press is taken to be able to end it.
        var mayHaveQuit = Hands.MayHaveQuit;
        string? done;
        try
        {
            done = way switch
            {
                QuitWay.EscapeAndQuit => Hands.QuitByEscape(),
                QuitWay.CloseButton => Close(),
                QuitWay.DestroyedFromOutside => Destroy(),
                QuitWay.Kill => Kill(),
                QuitWay.ByItsOwnQuestion => "already done",
                _ => Signal(Signals[SignalOf(way)!.Value]),
            };
            if (done is null)
            {
                tally.Count("quit: Escape never asked, so the window was closed");
                (way, done) = (QuitWay.CloseButton, Close());
            }
        }
        catch (Ended) when (mayHaveQuit || Hands.MayHaveQuit)
        {
            // The last press went through its question, and it was gone before the window could be closed.
            (way, done) = (QuitWay.ByItsOwnQuestion, "already done");
        }

        Note($"quit: {way}, {done}");
        var code = Game.WaitForExit(LongestQuit) ?? throw new Harm(NotEnded());
        var sent = SignalOf(way);
        if (code != 0 && !(way == QuitWay.Kill && code == 128 + 9))
        {
            throw new Harm(way == QuitWay.ByItsOwnQuestion
                ? $"It ended with {Describe(code, sent)} while it was played."
                : $"It ended with {Describe(code, sent)} after {way}.");
        }

        CheckLog();
        if (way == QuitWay.DestroyedFromOutside
            && !GameLog.Lines(Game, folder.FullName).Any(line => line.Contains("The window was closed from outside")))
        {
            throw new Harm("It did not log that its window was closed from outside.");
        }

        foreach (var line in GameLog.Lines(Game, folder.FullName).Where(GameLog.TellsOfError))
            tally.Count($"logged: {Numbers().Replace(line, "#")}");
        tally.Count($"quit: {way}");
        EndSession();

        // After a kill too, what is on the disk is the last save that was completed. One that the game never wrote
        // is still the round's own, which the game may rightly mend as it loads it.
        if (!File.Exists(savePath))
            return;
        var text = File.ReadAllText(savePath);
        if (text == placedSave)
            return;

        placedSave = null;
        lastSave = Progress.Read(text);
        if (lastSeen is { } seen && !lastSave.HoldsLevelsAndTaskOf(seen))
        {
            throw new Harm(
                $"The save at the end lost the levels or the task of the one before: {seen}. It holds {lastSave}.");
        }
        lastSeen = null;
    }

    /// <summary>
    /// Tells a quit that never began from one that began and did not end. The monkey then ends the game with a
    /// SIGTERM, which the game answers with a quit and a save of its own, so the log and the save that the data folder
    /// keeps afterwards say nothing of when it was asked.
    /// </summary>
    private string NotEnded()
    {
        var limit = $"{LongestQuit.TotalSeconds:0} s";
        return GameLog.Lines(folder.FullName).FirstOrDefault(GameLog.TellsOfQuit) is { } quit
            ? $"It began to quit, but did not end within {limit} of being asked. It logged: {quit}"
            : $"It did not begin to quit within {limit} of being asked: its log holds no quit yet. What it logs and "
                + "saves from now on answers the SIGTERM with which the monkey ends it.";
    }

    private string Close()
    {
        display.CloseWindow(ShownWindow());
        return "the window's close button";
    }

    private string Destroy()
    {
        display.DestroyWindow(ShownWindow());
        return "the window destroyed from outside";
    }

    /// <summary>
    /// The game's window, for a hand that acts on it from outside. It is found by the game's process as well as by
    /// its name, as the window shows for a moment before it is named.
    /// </summary>
    private string ShownWindow()
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            if ((display.Window ?? display.WindowOf(Game.Id)) is { } window)
                return window;
            if (Game.WaitForExit(TimeSpan.Zero) is { } code)
                throw new Ended($"It ended with {Describe(code, sent: null)} before it was asked to quit.");
            if (clock.Elapsed > LongestStart)
                throw new Harm($"Its window did not show within {LongestStart.TotalSeconds:0} s, to be closed.");
        }
    }

    private string Signal(string name)
    {
        Game.Signal(name[3..]);
        return name;
    }

    private string Kill()
    {
        Game.Kill();
        return "SIGKILL";
    }

    private void CheckRunning(bool readFiles)
    {
        if (Game.WaitForExit(TimeSpan.Zero) is { } code)
            throw new Ended($"It ended by itself, with {Describe(code, null)}.");
        if (Frames.StalledFor > LongestWithoutFrame && !Game.HasExited)
        {
            throw Failure(
                $"No frame has come for {Frames.SinceLastFrame.TotalSeconds:0.0} s, of which it waited for a "
                + $"processor {(Frames.SinceLastFrame - Frames.StalledFor).TotalSeconds:0.0} s.");
        }
        if (readFiles)
            CheckLog();
        else if (Game.Errors.FirstOrDefault(GameLog.TellsOfException) is { } line)
            throw Failure($"It logged an exception: {line}");
    }

    private void CheckLog()
    {
        if (GameLog.Lines(Game, folder.FullName).FirstOrDefault(GameLog.TellsOfException) is { } line)
            throw Failure($"It logged an exception: {line}");
    }

    /// <summary>A program that dies often says something first; how it ended then tells more.</summary>
    private Harm Failure(string what) =>
        new(Game.WaitForExit(TimeSpan.FromSeconds(2)) is { } code ? $"{what} It then ended with {Describe(code, null)}."
            : what);

    private int Damaged() => folder.GetFiles("*.damaged-*").Length;

    private void EndSession()
    {
        if (frames is not null)
        {
            tally.Frames += frames.Frames;
            tally.LongestFrameGap = TimeSpan.FromTicks(Math.Max(tally.LongestFrameGap.Ticks, frames.LongestGap.Ticks));
            tally.LongestStall = TimeSpan.FromTicks(Math.Max(tally.LongestStall.Ticks, frames.LongestStall.Ticks));
        }

        frames?.Dispose();
        game?.Dispose();
        (frames, game, hands) = (null, null, null);

        // The server takes a moment to destroy the windows of a program that has ended, and the next start must not
        // take those for its own.
        for (var clock = Stopwatch.StartNew(); display.Window is not null && clock.Elapsed < TimeSpan.FromSeconds(5);)
            Thread.Sleep(50);
    }

    private void Note(string step)
    {
        trail.Enqueue($"{(DateTime.UtcNow - startedAt).TotalSeconds,7:0.0} s  {step}");
        if (trail.Count > Remembered)
            trail.Dequeue();
    }

    private string Account(string failure)
    {
        var said = game is null ? [] : GameLog.Lines(game, folder.FullName).TakeLast(40).ToArray();
        return $"{failure}\nThe last actions:\n  {string.Join("\n  ", trail)}\n"
            + $"It said:\n  {string.Join("\n  ", said)}\nIts data folder is kept: {folder.FullName}";
    }

    /// <summary>Says how a process ended: an exit code, a signal that it was sent, or one that it died of.</summary>
    private static string Describe(int code, int? sent)
    {
        if (code <= 128)
            return $"exit code {code}";

        var name = Signals.GetValueOrDefault(code - 128, $"signal {code - 128}");
        return code - 128 == sent ? $"the {name} that it was sent and should have caught" : $"death by {name}";
    }

    [GeneratedRegex(@"\d[\d:.\- ]*\d|\d")]
    private static partial Regex Numbers();

    private class Harm(string message) : Exception(message);

    /// <summary>The game ended while the monkey waited on it.</summary>
    private sealed class Ended(string message) : Harm(message);
}
