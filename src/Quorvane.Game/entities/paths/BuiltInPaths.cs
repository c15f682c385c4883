/*
 * Builds the table of named paths once, from the plan of the zoo, by joining the groups that the
 * private methods yield. Names carry the meaning: walks are named after the ids of their two ends,
 * others by a fixed name or a running number from 1. Some entries are not routes but lists of
 * points, one per parking group, which the route generator indexes by group.
 */
using NamedPath = (string Name, System.Collections.Generic.IReadOnlyList<System.Numerics.Vector2> Points);

namespace Game.Path.StraightLine;

/// <summary>Derives the named paths from the <see cref="ZooPlan"/>.</summary>
internal static class BuiltInPaths
{
    private const int EntranceId = 1000;

    // Besides the first group, the path table leads from the entrance straight to this one.
    private const int ShortcutGroupId = 5;

    public static IReadOnlyList<NamedPath> All { get; } =
        [.. Walks(), .. AnimalTracks(), .. Footways(), .. Drives(), .. ExitLanes(), .. Transit()];

    // A visitor goes on within its group or to the next one, and leaves from anywhere.
    private static IEnumerable<NamedPath> Walks()
    {
        var entrance = ZooPlan.Entrance;
        var router = new WalkwayRouter(ZooPlan.Walkways, ZooPlan.Enclosures.Select(enclosure => enclosure.Stop));
        yield return ($"path_{EntranceId}_out", entrance.TurnBack);
        foreach (var plot in ZooPlan.Plots)
        {
            // Sources are the stops of the same group and of the one before it. For a plot of
            // group 3 these are groups 2 and 3, so there is a path from 2 to 3 but none from 3
            // back to 2.
            var sources = ZooPlan.Plots.Where(other => plot.GroupId - other.GroupId is 0 or 1)
                .SelectMany(other => other.Enclosures)
                .Select(enclosure => (enclosure.Id, enclosure.Stop))
                .ToList();
            if (plot.GroupId is 1 or ShortcutGroupId)
                sources.Add((EntranceId, entrance.EntrancePoint));
            foreach (var enclosure in plot.Enclosures)
            {
                // A stop is among the sources of its own plot, so it is left out here to avoid a
                // path to itself.
                foreach (var (id, stop) in sources.Where(source => source.Id != enclosure.Id))
                    yield return ($"path_{id}_{enclosure.Id}", router.Route(stop, enclosure.Stop, plot.West));
                var wayOut = router.Route(enclosure.Stop, entrance.ExitPoint, plot.West);
                yield return ($"path_{enclosure.Id}_{EntranceId}", wayOut);
                // Just the first two points of the way out; the route must have at least two.
                yield return ($"path_{enclosure.Id}_out", wayOut[..2]);
            }
        }
    }

    /// <summary>
    /// The second track of enclosure 1012 is named path_animal_11202: a 1, then 12 from the id,
    /// then 02. Two enclosures whose ids end in the same two digits would get the same names.
    /// </summary>
    private static IEnumerable<NamedPath> AnimalTracks() => ZooPlan.Enclosures.SelectMany(enclosure =>
        enclosure.Tracks.Select((track, i) => ($"path_animal_1{enclosure.Id % 100:00}{i + 1:00}", track)));

    private static IEnumerable<NamedPath> Footways()
    {
        var entrance = ZooPlan.Entrance;
        // The lot walk ends here and the walk to each gate begins here, so into0 followed by
        // into1, into2 and so on joins without a gap.
        var lookout = entrance.LotWalk[^1];
        var (exit, footway) = (entrance.ExitPoint, entrance.FootwayStart);
        // The way out replaces the lookout with the footway start: a lot walk of a, b, c gives
        // exit, footway, b, a. The joined way in uses the first gate, so the plan needs at least
        // one. The upline keeps the order of the lane starts, so that a group has the same index
        // in both.
        return
        [
            ("path_touristwalk_into0", entrance.LotWalk),
            .. entrance.Gates.Select((gate, i) => Line($"path_touristwalk_into{i + 1}", lookout, gate.Mouth)),
            Line("path_touristwalk_into", [.. entrance.LotWalk, entrance.Gates[0].Mouth]),
            Line("path_touristwalk_out", [exit, footway, .. entrance.LotWalk.SkipLast(1).Reverse()]),
            Line("path_touristwalk_ground", exit, (exit + footway) / 2, footway),
            Line("path_tourist_intoupline",
                [.. ZooPlan.Parking.LaneStarts.Select(start => start with { X = EntrancePlan.FootwayX })]),
        ];
    }

    /// <summary>
    /// The two upline entries list one point per lane, and the position in the list is the parking
    /// group; reordering them would send cars to other lanes.
    /// </summary>
    private static IEnumerable<NamedPath> Drives() =>
    [
        ("path_touristcar_into", ZooPlan.Parking.DriveToGarage),
        ("path_touristcar_out", ZooPlan.Parking.DriveFromGarage),
        ("path_touristcar_intoup1", ZooPlan.Parking.DriveToLanes),
        ("path_touristcar_intoupline", ZooPlan.Parking.LaneStarts),
        ("path_touristcar_outupline", ZooPlan.Parking.LaneEnds),
        ("path_touristcar_outline", ZooPlan.Parking.DriveFromLanes),
    ];

    // Each lane is approached from its north (positive) or south (negative) side.
    private static IEnumerable<NamedPath> ExitLanes() => ZooPlan.Transit.ExitLanes.SelectMany((lane, i) => new[]
    {
        Line($"path_positive_{i + 1}", new Vector2(-247.4f, lane.Y + 4), lane),
        Line($"path_negative_{i + 1}", new Vector2(-247.4f, lane.Y - 4), lane),
    });

    /// <summary>
    /// The shuttle's pieces meet end to end: goto2 links the departure to the turn, and goback1
    /// links the turn to the return. The departure and the return each need two points, for goto1
    /// and goback2.
    /// </summary>
    private static IEnumerable<NamedPath> Transit()
    {
        var (transit, entrance) = (ZooPlan.Transit, ZooPlan.Entrance);
        var pierHead = transit.Pier.CenterLine[^1];
        var lookout = new Vector2(EntrancePlan.FootwayX, entrance.Gates[^1].Z + 4);
        return
        [
            ("path_ship_into", transit.ShipRoute),
            Line("path_ship_out", [.. transit.ShipRoute.Reverse()]),
            ("path_train_into", transit.TrainRoute),
            Line("path_shiptouristwalk_into", pierHead, lookout),
            Line("path_shiptouristwalk_out", lookout, pierHead),
            Line("path_advertlevisitorleave", entrance.ExitPoint, entrance.FootwayStart, pierHead),
            ("path_shuttlepath1", transit.ShuttleDeparture),
            ("path_shuttlepath2", transit.ShuttleTurn),
            ("path_shuttlepath3", transit.ShuttleReturn),
            Line("path_shuttlegoto1", transit.ShuttleDeparture[0], transit.ShuttleDeparture[1]),
            Line("path_shuttlegoto2", transit.ShuttleDeparture[^1], transit.ShuttleTurn[0]),
            Line("path_shuttlegoback1", transit.ShuttleTurn[^1], transit.ShuttleReturn[0]),
            Line("path_shuttlegoback2", transit.ShuttleReturn[^2], transit.ShuttleReturn[^1]),
            Line("path_shuttlevisitorleave", transit.ShuttleTurn[0], entrance.LotWalk[1], entrance.LotDoor),
        ];
    }

    private static NamedPath Line(string name, params Vector2[] points) => (name, points);
}
