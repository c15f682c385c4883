/*
 * Runs a full zoo three times in a row, each time under harder conditions, and prints figures
 * after each stretch. The public Run sets the conditions, and the private one plays a single run
 * from start to close. A run that goes wrong must throw, which also skips the runs after it.
 */
using Quorvane.Autoplay;

namespace Quorvane.Tools.Trials;

/// <summary>Lets a full zoo run under a <see cref="ZooWatch"/>: as it comes, with stalls, and overcrowded.</summary>
internal static class Soak
{
    private const int MinutesPerLine = 10;
    private const int CrowdCarIntervalMS = 700;

    /// <summary>
    /// The result is true whenever it returns at all; failure comes only as an exception.
    /// </summary>
    public static bool Run(int seed, int minutes)
    {
        Run("Smooth frames", seed, minutes, hasStalls: false, isCrowded: false);
        Run("With stalls", seed, minutes, hasStalls: true, isCrowded: false);
        Run("With stalls and a crowd", seed, minutes, hasStalls: true, isCrowded: true);
        return true;
    }

    private static void Run(string title, int seed, int minutes, bool hasStalls, bool isCrowded)
    {
        // Each run has its own game from the same save and seed, disposed before the next begins,
        // so only stalls and crowding differ.
        using var play = new Play(Saves.Full, seed: seed);
        var watch = new ZooWatch(play, seed, hasStalls);
        if (isCrowded)
            Play.Module<ParkingCenter>().enterCarSpawnInterval = CrowdCarIntervalMS;

        Console.WriteLine(title);
        Console.WriteLine("minute  visitors  visits  present  nodes  heap MB");
        for (var minute = 0; minute < minutes;)
        {
            // Shortens the last stretch to what is left: 25 minutes run as 10, 10 and 5.
            var stretch = Math.Min(MinutesPerLine, minutes - minute);
            watch.Run(60 * stretch);
            minute += stretch;
            Report(minute, watch);
        }

        watch.Close();
    }

    private static void Report(int minute, ZooWatch watch)
    {
        var visitors = watch.Journeys.Count(journey => journey.States.Count > 0);
        var visits = watch.Journeys.Sum(journey => journey.Visits.Count);
        var present = Play.Entities<EntityVisitor>().Count();
        var nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
        // Collects first, so that the figure counts objects still in use.
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        Console.WriteLine($"{minute,6}{visitors,10}{visits,8}{present,9}{nodes,7}{heap,9:0.0}");
    }
}
