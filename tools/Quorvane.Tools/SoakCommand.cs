/*
 * Runs one full zoo for the given game time and prints a line of figures after each stretch of
 * minutes. Create defines the options and hands their values to Soak, which drives a ZooWatch and
 * calls Report between stretches. No result is checked on the way: trouble has to surface as an
 * exception, which ends the command before its closing message.
 */
using System.CommandLine;
using Quorvane.Autoplay;

namespace Quorvane.Tools;

/// <summary><c>soak</c>: lets a full zoo run for hours of game time under a <see cref="ZooWatch"/>.</summary>
public static class SoakCommand
{
    private const int MinutesPerLine = 10;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { Description = "Of the random numbers.", DefaultValueFactory = _ => 1 };
        var interval = new Option<int?>("--car-interval") { Description = "Milliseconds between cars, for a crowd." };
        var smooth = new Option<bool>("--smooth") { Description = "No slow frames, and no excuse for straying." };

        var command = new Command("soak", "Runs a full zoo and fails if anyone strays, sticks or leaks.")
        {
            minutes, seed, interval, smooth,
        };
        command.SetAction(parsed =>
            Soak(parsed.GetValue(minutes), parsed.GetValue(seed), parsed.GetValue(interval), parsed.GetValue(smooth)));
        return command;
    }

    /// <summary>
    /// A null carInterval leaves the game's own interval in place.
    /// </summary>
    private static void Soak(int minutes, int seed, int? carInterval, bool isSmooth)
    {
        using var play = new Play(Saves.Full, seed: seed);
        var watch = new ZooWatch(play, seed, hasStalls: !isSmooth);
        if (carInterval is { } milliseconds)
            Play.Module<ParkingCenter>().enterCarSpawnInterval = milliseconds;

        Console.WriteLine("minute  visitors  visits  present  nodes  heap MB");
        for (var minute = 0; minute < minutes;)
        {
            // The last stretch may be shorter: 25 minutes run as 10, 10 and 5. Run is given
            // seconds.
            var stretch = Math.Min(MinutesPerLine, minutes - minute);
            watch.Run(60 * stretch);
            minute += stretch;
            Report(minute, watch);
        }

        // Closing comes after the last stretch, and the message below is printed only if it does
        // not throw.
        watch.Close();
        Console.WriteLine("Everybody went home, and nothing was left behind.");
    }

    private static void Report(int minute, ZooWatch watch)
    {
        // Journeys without any state yet are left out of the visitors.
        var visitors = watch.Journeys.Count(journey => journey.States.Count > 0);
        var visits = watch.Journeys.Sum(journey => journey.Visits.Count);
        var present = Play.Entities<EntityVisitor>().Count();
        var nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
        // A full collection first keeps garbage out of the figure, so growth from line to line
        // means objects still held.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        Console.WriteLine($"{minute,6}{visitors,10}{visits,8}{present,9}{nodes,7}{heap,9:0.0}");
    }
}
