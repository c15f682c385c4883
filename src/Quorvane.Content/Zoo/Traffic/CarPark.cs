namespace Quorvane.Content.Zoo;

/// <summary>The roads, the asphalt of the car park, the garage and the counter of free spaces.</summary>
internal static class CarPark
{
    private const float GarageHeight = 7;

    /// <summary>The strip between the northmost bays and the road in.</summary>
    private const float DividerZ = 49;

    private static readonly Vector2 Counter = new(186, 64);

    /// <summary>The strips between the rows of bays that stand nose to nose.</summary>
    private static readonly float[] MedianZs = [24.45f, 0.23f, -24.6f];

    private static ParkingPlan Plan => ZooPlan.Parking;

    private static IEnumerable<GroundStrip> Lanes => Plan.Roads.TakeLast(4);

    public static void Lay(Site site)
    {
        site.KeepOff(Plan.DistanceTo);
        site.Reserve(Counter, 8);
        site.KeepInSight(Plan.Lot.Shrunk(3));
        site.KeepInSight(Plan.Garage.Grown(4));
        site.Add(Roads.Surface(Plan.Roads));
        site.Add(Flat(Plan.Lot.Grown(0.7f).Corners, Roads.Kerb).Raised(Roads.Level - GroundLevel.Step));
        site.Add(Flat(Plan.Lot.Corners, Roads.Asphalt).Raised(Roads.Level));
        site.Add([.. Plan.Roads.Select(Roads.CenterLine), .. MedianZs.Select(Median), Garage().At(Plan.Garage.Center)]);
        site.Add(Roads.Bridge(Plan.Roads[0].CenterLine[0].Y, Plan.Roads[0].Width, Palette.Coral));
        site.Add(Roads.Bridge(Plan.Roads[1].CenterLine[^1].Y, Plan.Roads[1].Width, Palette.Coral));
        site.Add([.. from lane in Lanes select Crossing().At(lane.CenterLine[0].OnGround(Roads.PaintLevel))]);
        site.Add(Flowers.Hedge(new(184, DividerZ), new(222, DividerZ), height: 1.3f));
    }

    public static void BuildCounter(SceneObject counter)
    {
        counter.AddChild("Center", Plan.Lot.Center.OnGround());
        var post = Box(0.7f, 6, 0.7f, Palette.Iron).At(3.4f, 0, 0).Paired();
        counter.AddScenery(
            (post + Flowers.Border(10, Palette.Yellow, Palette.Cream)).Turned(yaw: ZooCameras.Yaw).At(Counter));

        var board = Digits.AddBoard(counter, "Board", Counter.OnGround(7), width: 11.5f, height: 5);
        board.AddPart("Symbol", new Vector3(3.3f, 0, 0.3f), ParkingSymbol(4));
        var digits = new Digits(height: 3.6f, Palette.GrassLight);
        digits.AddTo(counter, "shiwei", board, across: 0.6f, shown: 0);
        digits.AddTo(counter, "gewei", board, across: 3.7f, shown: 0);
    }

    /// <summary>Faces +z.</summary>
    private static Shape ParkingSymbol(float size) =>
    [
        Plate(Outlines.Rectangle(size, size, bevel: size / 8), 0.3f, Palette.Blue),
        Lettering.Text("P", size * 0.72f, Color.White).At(0, 0, 0.2f),
    ];

    private static Shape Median(float z) =>
    [
        Box(30, 0.5f, 2.2f, Roads.Kerb).At(197.5f, 0, z),
        Tile(29.4f, 1.6f, Palette.Grass).At(197.5f, 0.54f, z),
        Furniture.Lamp().At(184, 0.5f, z).Row(2, Vector3.Right * 27),
        Flowers.Shrub(Palette.Leaf, Palette.Yellow).Scaled(0.7f).At(188.5f, 0.5f, z).Row(3, Vector3.Right * 9),
        Trees.Cypress(Palette.LeafDark).Scaled(0.6f).At(193, 0.5f, z).Row(2, Vector3.Right * 9),
    ];

    /// <summary>
    /// From the start of a lane over the road to the footway. Its own asphalt covers the road's markings.
    /// </summary>
    private static Shape Crossing() =>
    [
        Tile(10, 5.6f, Roads.Asphalt).At(-2, GroundLevel.Step, 0),
        Tile(0.9f, 4, Palette.Cream).At(-6.2f, 2 * GroundLevel.Step, 0).Row(6, Vector3.Right * 1.8f),
    ];

    /// <summary>
    /// Cars go in at its west end and come out at its east end; people leave by the door to the south.
    /// </summary>
    private static Shape Garage()
    {
        var size = Plan.Garage.Max - Plan.Garage.Min;
        var rampWall = Plate([new(0, 0), new(0, 3.2f), new(6, 0.6f), new(6, 0)], 0.6f, Palette.Stone)
            .At(size.X / 2, 0, size.Y / 2 - 0.3f);
        Shape ramp =
        [
            rampWall + rampWall.Scaled(1, 1, -1),
            Box(0.2f, 5.6f, size.Y - 1.8f, Palette.Ink).At(size.X / 2, 0, 0),
            .. from i in Enumerable.Range(0, 7)
               select Box(0.3f, 0.7f, 1.05f, i % 2 == 0 ? Palette.Yellow : Palette.Iron)
                   .At(size.X / 2, 5.6f, 1.05f * (i - 3)).WithoutShadow(),
            .. from i in Enumerable.Range(0, 4)
               select Tile(1.5f, size.Y - 1.2f, Color.Lerp(Palette.Ink, Roads.Asphalt, 0.3f + 0.17f * i))
                   .At(size.X / 2 + 0.75f + 1.5f * i, Roads.PaintLevel + GroundLevel.Step, 0),
        ];
        return
        [
            Box(size.X, GarageHeight, size.Y, Palette.Cream),
            Box(size.X + 1, 0.7f, size.Y + 1, Palette.Blue).Raised(GarageHeight),
            Tile(size.X - 0.6f, size.Y - 0.6f, Palette.Grass).Raised(GarageHeight + 0.75f),
            Flowers.Shrub(Palette.LeafDark, Palette.Cream).At(-6.5f, GarageHeight + 0.8f, 1).Paired().WithoutShadow(),
            ParkingSymbol(5).Turned(pitch: -28, yaw: ZooCameras.Yaw + 180).Raised(GarageHeight + 2.9f),
            ramp.Paired(),
            Box(3.4f, 4.8f, 0.2f, Palette.Iron).At(-0.4f, 0, -size.Y / 2),
            Furniture.Awning(5, 1.6f, Palette.Blue).Turned(yaw: 180).At(-0.4f, 6, -size.Y / 2),
            Box(4, 1.8f, 0.2f, Palette.Glass).At(6, 3, -size.Y / 2).Paired(),
        ];
    }
}
