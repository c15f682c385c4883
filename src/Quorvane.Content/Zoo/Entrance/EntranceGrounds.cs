/*
 * Lays out the land between the plots and the eastern shore on a single Site. Build prepares
 * ground and paving, lets each Add method place its share, then has the planting dress the site
 * and finishes it. Gates, walkways, plazas and features come from ZooPlan.Entrance, whereas most
 * decorations stand at fixed coordinates and must be moved by hand if the plan changes. In the 2D
 * points the second number is z.
 */
using Quorvane.Content.People;

namespace Quorvane.Content.Zoo;

/// <summary>The scene's own land, east of the plots: plaza, market, park, car park and station.</summary>
internal static class EntranceGrounds
{
    /// <summary>
    /// The x along which the hedge runs north and south, 4.4 east of the arcade.
    /// </summary>
    private const float BoundaryX = 144;

    /// <summary>Just behind the booths.</summary>
    private const float ArcadeX = 139.6f;

    /// <summary>
    /// Runs from the south-west corner eastwards, up the east side and back west along the north.
    /// AddShore picks Shore[1] as the south-east corner and Shore[^1] as the north-west one, so new
    /// points must not displace these.
    /// </summary>
    private static readonly Vector2[] Shore =
    [
        new(ZooPlan.PlotsEast, ZooPlan.South), new(234, ZooPlan.South), new(243, -76), new(ZooPlan.East, -68),
        new(ZooPlan.East, 82), new(244, 88), new(238, ZooPlan.North), new(ZooPlan.PlotsEast, ZooPlan.North),
    ];

    private static EntrancePlan Plan => ZooPlan.Entrance;

    /// <summary>
    /// Midway between the first and last gate, which therefore have to be the outermost two.
    /// </summary>
    private static Vector2 Gateway => new(ArcadeX, (Plan.Gates[0].Z + Plan.Gates[^1].Z) / 2);

    /// <summary>
    /// The park walk is not among the plan's walkways, so it is passed along by hand to KeepOff,
    /// Pave and Dress. Dress must follow the Add steps, because AddBoundary tells the site only
    /// then to keep off the hedge.
    /// </summary>
    public static void Build(SceneObject node)
    {
        var planting = Planting.Park();
        var site = Site.InZoo(node, new GroundArea(Shore));
        var park = ParkWalk();
        site.KeepOff([park], []);
        site.LayLawn(planting.Grass, planting.Stripes);
        site.Pave([.. Plan.Walkways, park], Plan.Plazas, planting.Accent);
        AddShore(site);
        CarPark.Lay(site);
        Railway.Lay(site);
        AddBoundary(site);
        AddPlaza(site);
        AddMarket(site);
        AddPark(site);
        planting.Dress(site, [.. Plan.Walkways, park], Plan.Plazas);
        site.Finish();
    }

    private static void AddShore(Site site)
    {
        Coast.Lay(site, Shore);
        // Dressing starts at x 118 on this side, which leaves the shore to the west for the beach
        // set by hand below.
        Seaside.Dress(site, new(118, ZooPlan.South), Shore[1]);
        Seaside.Dress(site, new(ZooPlan.East, -52), new(ZooPlan.East, 58));
        Seaside.Dress(site, new(158, ZooPlan.North), Shore[^1]);
        Seaside.Moor(site, new(118, ZooPlan.South), Shore[1]);
        Seaside.Moor(site, new(140, ZooPlan.North), Shore[^1]);

        // The stretch that a new player sees first.
        Shape beach =
        [
            Trees.Palm(seed: 1).At(83, 0, -82.5f),
            Seaside.Sunbathing(Palette.Coral).Turned(yaw: 180).At(91, 0, -84),
            Seaside.Sunbathing(Palette.Yellow).Turned(yaw: 170).At(101, 0, -84.4f),
            Seaside.Sunbathing(Palette.Blue).Turned(yaw: 190).At(111, 0, -84),
            Trees.Palm(seed: 2).Scaled(0.9f).At(121, 0, -83),
        ];
        // The beach pieces are placed as if the sand were at height 0 and then lifted together.
        site.Add(beach.Raised(Coast.SandLevel));
        Seaside.Float(site, Seaside.Sailboat(Palette.Coral).Scaled(0.85f), new(113, Coast.WaterLevel, -96));
        Gulls.Add(site, new(134, -106), radius: 9);
    }

    /// <summary>The arcade over the gates, and the hedge that leaves them as the only way in.</summary>
    private static void AddBoundary(Site site)
    {
        // Needs at least two gates, evenly spaced, in rising z and even in number, since the arch
        // count halves them as whole numbers. Eight gates give three lesser arches on each side.
        var lanes = Plan.Gates;
        var spacing = lanes[1].Z - lanes[0].Z;
        EntranceArch.AddWithArcade(site, Gateway, spacing, archesPerSide: lanes.Count / 2 - 1);
        foreach (var (side, end) in (ReadOnlySpan<(int, float)>)[(-1, -70), (1, 88)])
        {
            // Finds the arcade's last pier, where the hedge must join on. With eight gates it
            // stands four spacings from the gateway: the main arch takes one on each side and the
            // three lesser arches the rest.
            var pier = Gateway + Vector2.UnitY * side * spacing * lanes.Count / 2;
            // From the pier the hedge slants 6 outwards to BoundaryX, then follows it to the given
            // end, z -70 or 88.
            var line = new GroundStrip(1.8f, [pier, new(BoundaryX, pier.Y + side * 6), new(BoundaryX, end)]);
            site.Add([.. line.Segments.Select(run => Flowers.Hedge(run.From, run.To, height: 2.8f))]);
            site.KeepOff(line.DistanceTo);
        }
    }

    private static void AddPlaza(Site site)
    {
        // The first walkway has to be the one that leads on from the gates, as the paw prints go
        // from the gateway along its points and stop one short of its end.
        var firstWalk = Plan.Walkways[0].CenterLine;
        site.Add(Paving.PawTrail(new GroundStrip(5.5f, [Gateway, .. firstWalk.SkipLast(1)]), Palette.Coral));
        site.Add(Flowers.Bed(1.7f, Palette.Coral).At(79.7f, 0, -14));
        Fountain.Add(site, Plan.Features[0]);
        // Features are told apart by position: the first is the fountain, the second this bed,
        // which takes both its place and its radius from the plan.
        var bed = Plan.Features[1];
        site.Add(Flowers.Bed(bed.Radius, Palette.Yellow, Palette.Coral, Palette.Cream).At(bed.Center));
        site.Add(Furniture.Kiosk(Palette.Teal).Turned(yaw: 130).At(92, 0, 12));
        site.Add(Furniture.CafeTable(Palette.Yellow).At(92, 0, -21));
        site.Add(Furniture.CafeTable(Palette.Teal).At(115, 0, -24.5f));
        site.Add(Flowers.Topiary(Palette.Leaf).At(121, 0, -16.5f).Row(2, Vector3.Forward * 15.5f));
        site.HangBunting(new(94.5f, 22), new(114.5f, 22), new(125, 20));
        site.HangBunting(new(91, -30), new(104, -31.2f), new(117, -31.2f));
    }

    private static void AddMarket(Site site)
    {
        Rides.AddCarousel(site, new(119.5f, -58));
        site.Add(Furniture.CafeTable(Palette.Teal).At(105.5f, 0, -47));
        site.Add(Box(1.6f, 1.3f, 1.6f, Palette.Blue, bevel: 0.2f).At(104.5f, 0, -56));
        // A part of its own, so that the balloons can sway while the box stays still. Their y of
        // 1.3 is the height of the box; move both together.
        site.Node.AddPart("Balloons", new Vector3(104.5f, 1.3f, -56), Furniture.Balloons())
            .Swaying(new Vector3(5, 12, 6), seconds: 3.6f);
        // The closing number repeats the bed's radius, as it does for the beds in AddPark; change
        // both at once.
        site.Put(Flowers.Bed(3.4f, Palette.Cream, Palette.Purple, Palette.Blossom), new(117, -42), 3.4f);
        site.Put(Plants.RoundTree(Palette.Blossom, seed: 1), new(107.5f, -66), 4);
        site.Put(Plants.RoundTree(Palette.Blossom.Lighter(0.2f)).Scaled(0.85f), new(109, -36), 2.2f);
    }

    /// <summary>
    /// Leads from the plaza round the east and north of the pond that AddPark digs at (106, 54), so
    /// the pond and this line depend on each other.
    /// </summary>
    private static GroundStrip ParkWalk() => new(4.5f,
    [
        new(108, 20), new(112, 36), new(126, 44), new(132, 57), new(124, 68), new(104, 73), new(88, 80), new(79.5f, 80),
    ]);

    private static void AddPark(Site site)
    {
        Pond.Dig(site, new(106, 54), new(16, 11));
        Rides.AddBigWheel(site, new(131, 79));
        // At x 155 this lies beyond the hedge, outside the gates, as do the two beds at 154.5.
        Rides.AddBandstand(site, new(155, 68), Palette.Blue);
        site.Put(Sitters.Picnic(Visitors.Holidaymaker, Visitors.Hiker), new(97, 33), 3);
        site.Put(Furniture.Kiosk(Palette.Yellow).Turned(yaw: 150), new(100, 81.5f), 4);
        // The pond's boat floats at height 0, not at Coast.WaterLevel like the one at sea.
        Seaside.Float(site, Seaside.Sailboat(Palette.Yellow).Scaled(0.6f), new(96, 0, 52));
        site.Put(Flowers.Bed(5, Palette.Yellow, Palette.Red, Palette.Cream), new(154.5f, 44), 5);
        site.Put(Flowers.Bed(5, Palette.Cream, Palette.Blue, Palette.Yellow), new(154.5f, -53), 5);
    }
}
