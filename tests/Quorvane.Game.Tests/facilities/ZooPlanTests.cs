/*
 * Compares the data that the game loads, such as paths, seats and animal points, with the shapes
 * in ZooPlan, so that nobody walks through a fence or drives over grass. Walks, Named and Layout
 * fetch the game's side and flatten it to XZ, while ZooPlan supplies the ground side. Steps cuts a
 * path into points, and AssertWalkable and AssertUnobstructed test these one by one. Distances to
 * a shape are negative inside it, so a check such as "less than -2" asks for a point at least that
 * deep within the shape.
 */
namespace Quorvane.Tests;

/// <summary>Checks the paths and layout tables that the game really uses against the plan's geometry.</summary>
public sealed class ZooPlanTests : IDisposable
{
    private const float VisitorRadius = 0.8f;
    /// <summary>
    /// The entrance has an id in the path table but is no enclosure, so StopOf and GroupOf cannot
    /// look it up in the plan.
    /// </summary>
    private const int EntranceId = 1000;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows whose path the manager does not have are left out, which is why the number of walks is
    /// checked separately.
    /// </summary>
    private static IEnumerable<(pathCell Row, Vector2[] Points)> Walks => pathConfig.getInstace().AllData.Values
        .Where(row => PathManager.GetInstance().GetPath(row.path) is not null)
        .Select(row => (row, Named(row.path)));

    private static IEnumerable<GroundCircle> Features =>
        ZooPlan.Plots.SelectMany(plot => plot.Features).Concat(ZooPlan.Entrance.Features);

    [Fact]
    public void PlotsFollowTheGroupTable()
    {
        // Plots follow one another westwards without a gap. If the first starts at 100 and its
        // group is 40 wide, it ends at 60, and the next must start at 60.
        var east = ZooPlan.PlotsEast;
        foreach (var plot in ZooPlan.Plots)
        {
            var group = groupConfig.Row(plot.GroupId);
            Assert.Equal(group.startid, plot.Enclosures.Select(enclosure => enclosure.Id));
            Assert.Equal((east, east - group.groundsize), (plot.East, plot.West));
            Assert.All(plot.Enclosures.SelectMany(enclosure => enclosure.Pen.Corners), corner =>
            {
                // The strip along the west edge of a plot, as wide as the threshold, has to stay
                // free of pens.
                Assert.InRange(corner.X, plot.West + PlotPlan.Threshold, plot.East);
                Assert.InRange(corner.Y, ZooPlan.South, ZooPlan.North);
            });
            east = plot.West;
        }
    }

    [Fact]
    public void PensKeepClearOfWalkwaysAndPlazasAndHoldTheirModel()
    {
        var plazas = ZooPlan.Plots.SelectMany(plot => plot.Plazas).Concat(ZooPlan.Entrance.Plazas).ToList();
        Assert.All(ZooPlan.Enclosures, enclosure =>
        {
            // The enclosure's position must lie more than 10 units inside its pen.
            Assert.True(enclosure.Pen.DistanceTo(enclosure.Position) < -10, $"{enclosure.Id} is off centre");
            foreach (var post in enclosure.Pen.Around(1))
            {
                // The nearer of the closest walkway and the closest plaza decides, and the fence
                // must keep more than 1 unit away from it.
                var gap = Math.Min(
                    ZooPlan.Walkways.Min(way => way.DistanceTo(post)), plazas.Min(plaza => plaza.DistanceTo(post)));
                Assert.True(gap > 1, $"The fence of {enclosure.Id} is {gap} from paving at {post}");
            }
        });
    }

    [Fact]
    public void WalksRunFromStopToStopOnWalkwaysThatExistWhenBothEndsDo()
    {
        Assert.Equal(91, Walks.Count());
        Assert.All(Walks, walk =>
        {
            var (from, to) = (walk.Row.startid, walk.Row.endid);
            // Walks from the entrance begin at one point and walks back to it end at another, so
            // the two ends are checked against different points.
            Assert.Equal(from == EntranceId ? ZooPlan.Entrance.EntrancePoint : StopOf(from), walk.Points[0]);
            Assert.Equal(to == EntranceId ? ZooPlan.Entrance.ExitPoint : StopOf(to), walk.Points[^1]);

            // A walk may use only ground that is open once both its ends are. The entrance counts
            // as group 0, so a walk from there to group 2 gets the first two plots, and one
            // between groups 1 and 3 gets three. This relies on group ids following the order of
            // the plots from 1.
            var plots = ZooPlan.Plots.Take(Math.Max(GroupOf(from), GroupOf(to))).ToList();
            var walkways = plots.SelectMany(plot => plot.Walkways).Concat(ZooPlan.Entrance.Walkways).ToList();
            foreach (var point in Steps(walk.Points))
            {
                Assert.True(point.X >= plots[^1].West, $"{walk.Row.path} leaves the ground at {point}");
                // Being more than 2 units inside a walkway keeps the walker off its edges.
                Assert.True(walkways.Any(way => way.DistanceTo(point) < -2), $"{walk.Row.path} strays at {point}");
                AssertUnobstructed(point);
            }
        });
    }

    [Fact]
    public void SeatsAreApartAndReachedOverPavingOnASideThatTheCameraSees()
    {
        Assert.All(ZooPlan.Enclosures, enclosure =>
        {
            var seats = Layout(enclosure.Id).visitPosList.ConvertAll(seat => seat.XZ);
            // Only as many seats as the game fills have to be on the visible side. The checks
            // below cover the whole list.
            var inUse = seats.Take(globalConfig.getInstace().SightseeingSeat);
            Assert.All(inUse, seat => Assert.True(seat.X > enclosure.Pen.Center.X, $"{seat} is behind the pen"));
            foreach (var seat in seats)
            {
                // The one match is the seat itself, at distance 0. Any other seat closer than 1.6
                // units would be a second match and fail.
                Assert.Single(seats, other => Vector2.Distance(seat, other) < 2 * VisitorRadius);
                Assert.InRange(enclosure.Pen.DistanceTo(seat), 1, 5);
                // Visitors go straight from the stop to the seat, so the line between them is
                // tested, not just its ends.
                AssertWalkable(enclosure.Stop, seat);
            }
        });
    }

    [Fact]
    public void TheWaysBetweenCarsAndGatesArePaved()
    {
        string[] names =
            ["path_touristwalk_into0", "path_touristwalk_ground", "path_touristwalk_out", "path_1000_out"];
        foreach (var name in names)
            AssertWalkable(Named(name));

        for (var gate = 0; gate < ZooPlan.Entrance.Gates.Count; gate++)
        {
            var approach = Named(ticketConfig.Row(gate).touristwalkinto);
            var lane = ZooPlan.Entrance.Gates[gate];
            var constants = globalConfig.getInstace();
            // The head lies beyond the end of the approach by the first offset plus the length of
            // a full queue. With 2 and 8, for example, it would be 10 units further west.
            var toHead = constants.EntryQueueFirstPosOffset + ticketConfig.Row(gate).maxnumofperqueue;
            Assert.Equal(approach[^1] - Vector2.UnitX * toHead, lane.Head);
            Assert.Equal(lane.Head - Vector2.UnitX * constants.ZooFirstPosOffset, lane.End);
            AssertWalkable([.. approach, lane.End, ZooPlan.Entrance.EntrancePoint]);
            // Each point of this path is the start of a way of its own to the gate, so every
            // pairing of point and gate is walked.
            foreach (var fromLane in Named("path_tourist_intoupline"))
                AssertWalkable(ZooPlan.Entrance.FootwayStart, fromLane, lane.Mouth);
        }
    }

    [Fact]
    public void AnimalsKeepToTheFloorAndPropsKeepOffIt()
    {
        Assert.All(ZooPlan.Enclosures, enclosure =>
        {
            var points = Layout(enclosure.Id).animalPosList.ConvertAll(point => point.XZ);
            var tracks = buildupConfig.Row(enclosure.Id).path.Select(Named).ToList();

            // The range is convex, so every line between these points stays on it too.
            Assert.All(points.Concat(tracks.SelectMany(track => track)), point =>
                Assert.True(enclosure.Range.Contains(point), $"{point} is off the range of {enclosure.Id}"));
            // Floor corners lie more than 3 units inside the fence.
            Assert.All(enclosure.Floor.Corners, corner => Assert.True(enclosure.Pen.DistanceTo(corner) < -3));
            Assert.All(tracks, track =>
            {
                // No animal may stand on the start of a track, and the legs of a track must not be
                // too short to follow.
                Assert.All(points, point => Assert.True(Vector2.Distance(point, track[0]) > 0.5f));
                Assert.All(track.Zip(track.Skip(1)), leg => Assert.True(Vector2.Distance(leg.First, leg.Second) > 1));
            });

            // Reading the third spot also requires that there are at least three.
            Assert.True(enclosure.PropSpots[2].Radius > 3, $"{enclosure.Id} has no room for three large props");
            Assert.All(enclosure.PropSpots, spot =>
            {
                // The whole circle of a prop has to fit between floor and fence. With a radius of
                // 4, its centre must be more than 4 units off the floor and at least 4 inside the
                // pen.
                Assert.True(enclosure.Floor.DistanceTo(spot.Center) > spot.Radius);
                Assert.True(enclosure.Pen.DistanceTo(spot.Center) <= -spot.Radius);
            });
        });
    }

    [Fact]
    public void CarsDriveOnAsphaltRoundCornersThatTheFollowerCanTake()
    {
        var sides = parkingConfig.Row(1).openseatdir;
        var drives = new List<Vector2[]> { Named("path_touristcar_into"), Named("path_touristcar_out") };
        // Each bay adds three drives: in, backing out along the same points reversed, and away.
        // With the two shared roads, 48 bays make 146.
        foreach (var bay in ZooPlan.Parking.Bays)
        {
            var wayIn = GroundParingSpacePathManager.GenInPath(bay.Group, bay.Index, 8, 5, 7, sides[bay.Group]);
            Assert.True(Vector2.Distance(bay.Center, wayIn[^1].XZ) < 0.01f);
            drives.Add(Flat(wayIn));
            drives.Add(Flat(GroundParingSpacePathManager.GenReversePath(wayIn)));
            drives.Add(Flat(GroundParingSpacePathManager.GenOutPath(bay.Group, bay.Index)));
        }

        Assert.Equal(2 + 3 * 48, drives.Count);
        Assert.All(drives, drive =>
        {
            var legs = drive.Zip(drive.Skip(1), (from, to) => to - from).ToArray();
            // The first and last legs may be as short as 3 units, but a leg between two corners
            // needs 6. A drive of just two legs has no such middle leg, and that check then passes
            // on an empty list.
            Assert.True(legs.Length >= 2 && legs[0].Length() >= 3 && legs[^1].Length() >= 3);
            Assert.All(legs[1..^1], leg => Assert.True(leg.Length() >= 6));
            Assert.All(legs.Zip(legs.Skip(1)), corner =>
            {
                // The dot product of two unit vectors is the cosine of the turn. Only right angles
                // within 2.5 degrees pass, so a needless point on a straight road, with a turn of
                // 0, fails too.
                var cosine = Vector2.Dot(Vector2.Normalize(corner.First), Vector2.Normalize(corner.Second));
                Assert.InRange(float.RadiansToDegrees(MathF.Acos(cosine)), 87.5f, 92.5f);
            });
            Assert.All(Steps(drive), point => Assert.True(ZooPlan.Parking.DistanceTo(point) < -2, $"{point}"));
        });
    }

    /// <summary>
    /// Some records hold the same point more than once, and these repeats belong to the data.
    /// Enclosure 1005, for example, has 25 animal points but only 23 different ones.
    /// </summary>
    [Theory]
    [InlineData(1001, 20, 20, 18, 18)]
    [InlineData(1002, 20, 20, 20, 20)]
    [InlineData(1005, 21, 20, 25, 23)]
    [InlineData(1009, 15, 15, 30, 24)]
    [InlineData(2013, 15, 15, 25, 23)]
    public void LayoutRecordsHaveTheirCounts(int id, int seats, int waits, int animals, int distinctAnimals)
    {
        var layout = Layout(id);
        Assert.Equal((seats, waits), (layout.visitPosList.Count, layout.waitPosList.Count));
        // However long the list of waiting places is, it has just five different positions.
        Assert.Equal(5, layout.waitPosList.Distinct().Count());
        Assert.Equal((animals, distinctAnimals), (layout.animalPosList.Count, layout.animalPosList.Distinct().Count()));
    }

    [Fact]
    public void LayoutTablesKeepTheirFixedPoints()
    {
        var records = LittleZooBuildinPosManager.GetInstance().littleZooBuildinPosMap.Values;
        // The total over the whole table catches a lost or added point in records that no other
        // check names.
        Assert.Equal(1089, records.Sum(r => r.visitPosList.Count + r.waitPosList.Count + r.animalPosList.Count));
        Assert.Equal(new Vector3(59.5f, 0, -14.6f), Layout(1001).visitPosList[1]);
        Assert.Equal(new Vector3(77.67f, 0, -61.91f), Layout(1001).waitPosList[19]);
        Assert.Equal(new Vector3(-77.92001f, 0, -10.31001f), Layout(1014).waitPosList[14]);
        // The repeated points sit at fixed indices, so reordering the list would show up here.
        Assert.All([0, 1, 17], i => Assert.Equal(new Vector3(-204.25f, 0, 57), Layout(1020).animalPosList[i]));
        Assert.All([5, 6, 22], i => Assert.Equal(new Vector3(-391.05f, 0, -20.09999f), Layout(1009).animalPosList[i]));
        // The two managers treat an unknown id differently: this one gives null, the other gives
        // the zero vector.
        Assert.Null(LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(1006));
        Assert.Equal(new Vector3(57.7f, 0.1f, -40.8f), LittleZooPosManager.GetInstance().GetPos(3001));
        Assert.Equal(Vector3.Zero, LittleZooPosManager.GetInstance().GetPos(1006));
    }

    private static LittleZooBuildinPos Layout(int id) =>
        LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(id)!;

    private static Vector2 StopOf(int id) => ZooPlan.Enclosure(id).Stop;

    /// <summary>
    /// Take the entrance as 0 and any other id as the group of the plot that holds it. An enclosure
    /// outside every plot makes First throw.
    /// </summary>
    private static int GroupOf(int id) =>
        id == EntranceId ? 0 : ZooPlan.Plots.First(plot => plot.Enclosures.Contains(ZooPlan.Enclosure(id))).GroupId;

    private static Vector2[] Flat(List<Vector3> path) => [.. path.Select(point => point.XZ)];

    private static Vector2[] Named(string name) => Flat(PathManager.GetInstance().GetPath(name)!);

    /// <summary>
    /// A path with a single point has no legs and so gives no points, which would let the checks on
    /// it pass without testing anything.
    /// </summary>
    private static IEnumerable<Vector2> Steps(Vector2[] path) =>
        path.Zip(path.Skip(1)).SelectMany(leg => Ground.EndToEnd(leg.First, leg.Second, 1));

    private static void AssertWalkable(params Vector2[] path)
    {
        foreach (var point in Steps(path))
        {
            // Besides paving, the inside of the garage counts as walkable.
            var isPaved = ZooPlan.DistanceToPaving(point) < 0 || ZooPlan.Parking.Garage.Contains(point);
            Assert.True(isPaved, $"{point} is on the lawn");
            AssertUnobstructed(point);
        }
    }

    /// <summary>
    /// The visitor is treated as a circle, so its centre must stay more than 0.8 units from a pen
    /// and from the rim of every feature.
    /// </summary>
    private static void AssertUnobstructed(Vector2 point)
    {
        Assert.True(ZooPlan.Enclosures.All(e => e.Pen.DistanceTo(point) > VisitorRadius), $"{point} touches a pen");
        Assert.True(Features.All(f => Vector2.Distance(f.Center, point) > f.Radius + VisitorRadius), $"{point}");
    }
}
