/*
 * Defines the command line of the long trials and runs them. Trial wraps a function that takes a
 * seed and a size: it adds the options, times the run and turns the result into the exit code.
 * Failure may come as false or as an exception, since Holds turns the latter into the former. The
 * monkey has options of its own, so it uses the overload that also passes the parsed command line.
 * The remaining methods are the trials themselves and the printing of their tallies.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvane.Autoplay;

namespace Quorvane.Tools.Trials;

/// <summary>The long forms of the whole-game tests. Each prints its figures, and fails if it finds harm.</summary>
public static class TrialCommands
{
    private const int ActionsPerRound = 1000;
    private const int TasksPerLine = 10;

    public static Command[] Create() =>
    [
        Trial(
            "playthrough", "Plays a new game to its end, by pointer and without a window.",
            "--tasks", taskConfig.getInstace().RowNum, "Stop after this task.", PlayThrough),
        MonkeyTrial(),
        Trial(
            "soak", "Lets a full zoo run, and sees that nobody strays, sticks or leaks.",
            "--minutes", 60, $"Of game time, for each of three runs; {2 * Soak.MinutesPerLine} or more.", SoakAll),
        Trial(
            "kill-test", "Plays the real program under Xvfb, kills it around a save, and loads what is left.",
            "--kills", 100, "How many.", Kill),
    ];

    /// <param name="run">Takes the seed and the size, and tells whether the game held.</param>
    private static Command Trial(
        string name, string description, string sizeName, int fullSize, string sizeHelp, Func<int, int, bool> run) =>
        Trial(name, description, sizeName, fullSize, sizeHelp, (_, seed, size) => run(seed, size));

    /// <param name="run">Takes the command line as parsed, the seed and the size, and tells whether the game held.</param>
    /// <param name="more">Options of this trial alone.</param>
    private static Command Trial(
        string name, string description, string sizeName, int fullSize, string sizeHelp,
        Func<ParseResult, int, int, bool> run, params Option[] more)
    {
        var seed = new Option<int>("--seed") { Description = "Fixes what is random.", DefaultValueFactory = _ => 1 };
        var size = new Option<int>(sizeName) { Description = sizeHelp, DefaultValueFactory = _ => fullSize };
        var command = new Command(name, description) { seed, size };
        foreach (var option in more)
            command.Options.Add(option);
        command.SetAction(parsed =>
        {
            // The verdict and the time are printed for a failed trial too, because Holds lets no
            // exception through. The exit code is 0 if it held and 1 if not.
            var clock = Stopwatch.StartNew();
            var held = Holds(() => run(parsed, parsed.GetValue(seed), parsed.GetValue(size)));
            Console.WriteLine($"{(held ? "Held" : "FAILED")}, in {clock.Elapsed.TotalSeconds:0} s.");
            return held ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Exceptions are printed in full and count as failure. A StartupException thrown inside a
    /// trial therefore ends here and does not reach the catch in Program.
    /// </summary>
    private static bool Holds(Func<bool> trial)
    {
        try
        {
            return trial();
        }
        catch (Exception harm)
        {
            Console.Error.WriteLine(harm);
            return false;
        }
    }

    private static bool PlayThrough(int seed, int tasks)
    {
        using var play = new Play(seed: seed);
        var player = new Playthrough(play);
        var allTasks = taskConfig.getInstace().RowNum;
        // Asking for more tasks than there are means playing them all.
        var last = Math.Min(tasks, allTasks);
        while (Playthrough.TasksClaimed < last)
        {
            // Plays in steps so that progress is printed on the way: a limit of 25 gives targets
            // of 10, 20 and 25.
            player.PlayTo(Math.Min(Playthrough.TasksClaimed + TasksPerLine, last));
            Console.WriteLine(
                $"task {Playthrough.TasksClaimed}: {Play.OpenEnclosures} enclosures, "
                + $"{Play.Zoo.GetTotalNormalAnimalNum()} animals, research stage {Play.Zoo.playerGenius.geniusStage}, "
                + $"{Play.Zoo.playerGenius.geniusPoint} points left; {player.TimePlayed.TotalHours:0.0} h of play, "
                + $"{player.Absences} absences, {player.Restarts} restarts");
        }

        // A run cut short has held once it reaches its task. One that claims every task must also
        // have finished the game.
        return last < allTasks || Playthrough.IsGameFinished;
    }

    private static Command MonkeyTrial()
    {
        var window = new Option<bool>("--window")
        {
            Description = "Plays the real program instead, in an X server of its own, and quits and starts it again.",
        };
        var minutes = new Option<int>("--minutes")
        {
            Description = "With --window: how long to play.", DefaultValueFactory = _ => 60,
        };
        var environment = new Option<string[]>("--env")
        {
            Description = "With --window: NAME=VALUE in the game's environment. The heap checks of glibc are on; "
                + "--env LD_PRELOAD= takes the preloaded one out.",
        };
        // The switch --window decides which options count: with it --minutes and --env are read
        // and --actions is not, without it the reverse. The seed serves both.
        return Trial(
            "monkey", "Plays at random from new, middle, late and impossible saves.",
            "--actions", 200_000, $"How many; each {ActionsPerRound} are a round with the next seed.",
            (parsed, seed, actions) => parsed.GetValue(window)
                ? PlayWindowAtRandom(seed, parsed.GetValue(minutes), parsed.GetValue(environment) ?? [])
                : PlayAtRandom(seed, actions),
            window, minutes, environment);
    }

    private static bool PlayWindowAtRandom(int firstSeed, int minutes, string[] environment)
    {
        var clock = Stopwatch.StartNew();
        // Splits at the first equals sign only, so A=b=c sets A to b=c. An empty value, as in A=,
        // becomes null, and a setting without the sign throws.
        using var monkey = new WindowMonkey(
            [.. environment.Select(setting => setting.Split('=', 2) is [var name, var value]
                ? (name, value.Length == 0 ? null : value)
                : throw new ArgumentException($"--env takes NAME=VALUE, not '{setting}'."))],
            Console.Out);
        // Ctrl+C or SIGTERM end the run as its time would, so that the game quits and the figures are printed.
        using var stop = new CancellationTokenSource(TimeSpan.FromMinutes(minutes));
        // Both signals cancel the same source as the time limit, so the monkey has one token to
        // watch. The registrations last until this method returns.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        monkey.Play(firstSeed, stop.Token);
        var tally = monkey.Tally;
        Print(tally.Counts);
        Console.WriteLine(
            $"{tally.Actions} actions, {tally.Sessions} starts in {tally.Rounds} rounds, "
            + $"{clock.Elapsed.TotalMinutes:0.0} minutes; {tally.Frames} frames, at most "
            + $"{tally.LongestFrameGap.TotalSeconds:0.0} s apart ({tally.LongestStall.TotalSeconds:0.0} s without the "
            + $"waits for a processor); {tally.Failures} rounds failed.");
        return tally.Failures == 0;

        void Stop(PosixSignalContext context)
        {
            // Suppresses the default handling of the signal, which would end this process before
            // the figures are printed.
            context.Cancel = true;
            stop.Cancel();
        }
    }

    private static bool PlayAtRandom(int firstSeed, int actions)
    {
        var starts = Monkey.Starts();
        var tally = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var (rounds, failures) = (0, 0);
        // The last round takes what is left: 2500 actions from seed 7 make rounds of 1000, 1000
        // and 500 with seeds 7, 8 and 9. To repeat a single round, pass its seed and its length.
        for (; actions > 0; actions -= ActionsPerRound)
        {
            var seed = firstSeed + rounds++;
            // Each round is guarded by itself, so one that throws is counted and the next still
            // runs.
            if (!Holds(() => RunRound(seed, Math.Min(actions, ActionsPerRound))))
                failures++;
        }

        Print(tally);
        Console.WriteLine($"{failures} of {rounds} rounds failed.");
        return failures == 0;

        bool RunRound(int seed, int length)
        {
            // The seed also picks the save to start from, in turn. Taking the absolute value after
            // the remainder keeps the index in range for negative seeds: with 4 starts, -3 gives
            // 3.
            Monkey.Run(starts[int.Abs(seed % starts.Length)], seed, length, tally);
            return true;
        }
    }

    private static bool SoakAll(int seed, int minutes)
    {
        // An exception in one run skips the ones after it and fails the trial.
        foreach (var run in SoakRun.All)
            Soak.Run(run, seed, minutes, Console.Out);
        return true;
    }

    private static bool Kill(int seed, int kills)
    {
        using var trial = new KillTrial(seed);
        Console.WriteLine($"The trial starts from {trial.LastSaved}.");
        // ToList makes the kills happen here, once. Left lazy, the query would kill again each
        // time it is read, and it is read twice below.
        var moments = Enumerable.Range(0, kills).Select(_ => trial.KillOnce()).ToList();
        // Sorts by the moment's own value before turning it into a name, not by the alphabet.
        Print(moments.Order().CountBy(moment => moment.ToString()));
        Console.WriteLine($"The last save that it saw held {trial.LastSaved}.");
        // Surviving the kills is not enough: at least one has to land during a write, or the trial
        // fails for lack of evidence. Too few kills can thus fail it although no save was harmed.
        if (moments.Contains(KillMoment.DuringTheWrite))
            return true;

        Console.Error.WriteLine("No kill landed during a write, so this run proves nothing.");
        return false;
    }

    private static void Print(IEnumerable<KeyValuePair<string, int>> tally)
    {
        foreach (var (name, count) in tally)
            Console.WriteLine($"{count,8}  {name}");
    }
}
