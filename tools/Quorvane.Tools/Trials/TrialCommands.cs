using System.CommandLine;
using System.Diagnostics;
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
        Trial(
            "monkey", "Plays at random from new, middle, late and impossible saves.",
            "--actions", 200_000, $"How many; each {ActionsPerRound} are a round with the next seed.", PlayAtRandom),
        Trial(
            "soak", "Lets a full zoo run, and sees that nobody strays, sticks or leaks.",
            "--minutes", 60, $"Of game time, for each of three runs; {2 * Soak.MinutesPerLine} or more.", SoakAll),
        Trial(
            "kill-test", "Plays the real program under Xvfb, kills it around a save, and loads what is left.",
            "--kills", 100, "How many.", Kill),
    ];

    /// <param name="run">Takes the seed and the size, and tells whether the game held.</param>
    private static Command Trial(
        string name, string description, string sizeName, int fullSize, string sizeHelp, Func<int, int, bool> run)
    {
        var seed = new Option<int>("--seed") { Description = "Fixes what is random.", DefaultValueFactory = _ => 1 };
        var size = new Option<int>(sizeName) { Description = sizeHelp, DefaultValueFactory = _ => fullSize };
        var command = new Command(name, description) { seed, size };
        command.SetAction(parsed =>
        {
            var clock = Stopwatch.StartNew();
            var held = Holds(() => run(parsed.GetValue(seed), parsed.GetValue(size)));
            Console.WriteLine($"{(held ? "Held" : "FAILED")}, in {clock.Elapsed.TotalSeconds:0} s.");
            return held ? 0 : 1;
        });
        return command;
    }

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
        var last = Math.Min(tasks, allTasks);
        while (Playthrough.TasksClaimed < last)
        {
            player.PlayTo(Math.Min(Playthrough.TasksClaimed + TasksPerLine, last));
            Console.WriteLine(
                $"task {Playthrough.TasksClaimed}: {Play.OpenEnclosures} enclosures, "
                + $"{Play.Zoo.GetTotalNormalAnimalNum()} animals, research stage {Play.Zoo.playerGenius.geniusStage}, "
                + $"{Play.Zoo.playerGenius.geniusPoint} points left; {player.TimePlayed.TotalHours:0.0} h of play, "
                + $"{player.Absences} absences, {player.Restarts} restarts");
        }

        return last < allTasks || Playthrough.IsGameFinished;
    }

    private static bool PlayAtRandom(int firstSeed, int actions)
    {
        var starts = Monkey.Starts();
        var tally = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var (rounds, failures) = (0, 0);
        for (; actions > 0; actions -= ActionsPerRound)
        {
            var seed = firstSeed + rounds++;
            if (!Holds(() => RunRound(seed, Math.Min(actions, ActionsPerRound))))
                failures++;
        }

        Print(tally);
        Console.WriteLine($"{failures} of {rounds} rounds failed.");
        return failures == 0;

        bool RunRound(int seed, int length)
        {
            Monkey.Run(starts[int.Abs(seed % starts.Length)], seed, length, tally);
            return true;
        }
    }

    private static bool SoakAll(int seed, int minutes)
    {
        foreach (var run in SoakRun.All)
            Soak.Run(run, seed, minutes, Console.Out);
        return true;
    }

    private static bool Kill(int seed, int kills)
    {
        using var trial = new KillTrial(seed);
        Console.WriteLine($"The trial starts from {trial.LastSaved}.");
        var moments = Enumerable.Range(0, kills).Select(_ => trial.KillOnce()).ToList();
        Print(moments.Order().CountBy(moment => moment.ToString()));
        Console.WriteLine($"The last save that it saw held {trial.LastSaved}.");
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
