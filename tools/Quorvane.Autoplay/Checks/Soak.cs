namespace Quorvane.Autoplay;

/// <summary>A way of letting a full zoo run in <see cref="Soak"/>: as it comes, with stalls, or overcrowded.</summary>
public sealed record SoakRun(string Title, bool HasStalls, bool IsCrowded)
{
    public static readonly SoakRun[] All =
    [
        new("Smooth frames", HasStalls: false, IsCrowded: false),
        new("With stalls", HasStalls: true, IsCrowded: false),
        new("With stalls and a crowd", HasStalls: true, IsCrowded: true),
    ];

    public override string ToString() => Title;
}

/// <summary>
/// Lets a full zoo run for a long time under a <see cref="ZooWatch"/>, and throws if the managed heap grows once the
/// zoo has settled.
/// </summary>
public static class Soak
{
    public const int MinutesPerLine = 10;

    /// <summary>
    /// The growth of the heap from the first line to the last that a sound game stays under. The pools fill up slowly,
    /// which came to 0.7 MB in four hours of a crowd; a visitor that leaves 3 KB behind adds 2 MB in 20 minutes of one.
    /// </summary>
    public const double MostHeapGrowthMB = 1;

    private const int CrowdCarIntervalMS = 700;

    /// <summary>Writes a line of figures every <see cref="MinutesPerLine"/> minutes of game time.</summary>
    public static void Run(SoakRun run, int seed, int minutes, TextWriter report)
    {
        if (minutes < 2 * MinutesPerLine)
            throw new ArgumentOutOfRangeException(nameof(minutes), $"Less than {2 * MinutesPerLine} minutes.");

        using var play = new Play(Saves.Full, seed: seed);
        var watch = new ZooWatch(play, seed, run.HasStalls);
        if (run.IsCrowded)
            Play.Module<ParkingCenter>().enterCarSpawnInterval = CrowdCarIntervalMS;

        report.WriteLine(run.Title);
        report.WriteLine("minute  visitors  visits  present  nodes  heap MB");
        var (visitors, visits, heap) = (0, 0, new List<double>());
        for (var minute = 0; minute < minutes;)
        {
            var stretch = Math.Min(MinutesPerLine, minutes - minute);
            watch.Run(60 * stretch);
            minute += stretch;

            // The watch forgets those that have gone, so that its own records do not grow with the run.
            var gone = watch.TakeFinished();
            (visitors, visits) = (visitors + VisitorsIn(gone), visits + VisitsIn(gone));
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
            var present = Play.Entities<EntityVisitor>().Count();
            var nodes = Scenes.Roots.Sum(root => root.SelfAndDescendants().Count());
            report.WriteLine(
                $"{minute,6}{visitors + VisitorsIn(watch.Journeys),10}{visits + VisitsIn(watch.Journeys),8}"
                + $"{present,9}{nodes,7}{heap[^1],9:0.0}");
        }

        watch.Close();
        var growth = heap[^1] - heap[0];
        if (growth > MostHeapGrowthMB)
        {
            throw new InvalidOperationException(
                $"The heap grew by {growth:0.0} MB from minute {MinutesPerLine} to minute {minutes}, "
                + $"more than the {MostHeapGrowthMB} MB that a sound game stays under.");
        }
    }

    private static int VisitorsIn(IEnumerable<Journey> journeys) => journeys.Count(journey => journey.States.Count > 0);

    private static int VisitsIn(IEnumerable<Journey> journeys) => journeys.Sum(journey => journey.Visits.Count);
}
