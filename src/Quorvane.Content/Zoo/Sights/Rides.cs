namespace Quorvane.Content.Zoo;

/// <summary>The fairground pieces, most of which turn all day.</summary>
internal static class Rides
{
    public static void AddCarousel(Site site, Vector2 place)
    {
        const float Radius = 5.8f;
        const int Ponies = 6;
        site.Put(
            Paving.Rosette(Radius + 1.4f, Palette.Coral) + Cylinder(Radius, 0.6f, Palette.Teal, sides: 12),
            place,
            Radius + 1.4f);
        site.Add(Cylinder(1.3f, 6.5f, Palette.Yellow, sides: 6).At(place));
        site.FlyFlag(place.OnGround(9.2f), Palette.Yellow, staff: 2.6f);
        Shape ride =
        [
            Cylinder(Radius - 0.4f, 0.3f, Palette.Cream, sides: 12).Raised(0.6f),
            Furniture.Canopy(Radius - 0.7f, 3, Palette.Coral, sides: 12).Raised(6.5f),
            .. from i in Enumerable.Range(0, Ponies)
               select (Cylinder(0.12f, 5.7f, Palette.Yellow, sides: 3).Raised(0.9f)
                   + Pony(Furniture.Festive[i % Furniture.Festive.Count]).Raised(2.2f + i % 2 * 0.6f))
                   .At(Radius - 1.5f, 0, 0).Turned(yaw: 360f * i / Ponies),
        ];
        site.Node.AddPart("Carousel", place.OnGround(), ride).Spinning(new Vector3(0, -360, 0), seconds: 14);
        site.Node.AddChild("Shade", place.OnGround(GroundLevel.Shadow)).Show(Shadows.CastBy(ride), MeshKind.Shadow);
    }

    public static void AddTeacups(Site site, Vector2 place)
    {
        site.Put(Paving.Rosette(8, Palette.Teal) + Cylinder(7, 0.5f, Palette.Blossom, sides: 16), place, 8);
        Shape ride =
        [
            Lathe(
                [(6.5f, 0.5f), (6.5f, 0.8f), (0, 0.8f)],
                (_, side) => side % 2 == 0 ? Palette.Cream : Palette.Yellow,
                sides: 16),
            Ellipsoid(2, 1.7f, 2, Palette.Teal).Raised(2.4f),
            Cone(1, 1.1f, Palette.Cream, sides: 6).Raised(3.8f),
            Limb(new(0, 2.2f, 1.6f), new(0, 3.8f, 3), 0.55f, 0.28f, Palette.Teal),
            .. Furniture.Festive.Select((color, i) => Teacup(color).At(4.5f, 0.8f, 0).Turned(yaw: 72 * i)),
        ];
        site.Node.AddPart("Teacups", place.OnGround(), ride).Spinning(new Vector3(0, 360, 0), seconds: 11);
    }

    public static void AddBigWheel(Site site, Vector2 place)
    {
        const float Radius = 12;
        const float HubHeight = 16.5f;
        const int Cabins = 10;
        const float Yaw = 130;
        var legs = Limb(new(6, 0, 2.6f), new(0, HubHeight, 2), 0.55f, 0.4f, Palette.Teal, sides: 4).Paired().Around(2);
        site.Put((Box(16, 0.6f, 8, Palette.Cream, bevel: 0.3f) + legs).Turned(yaw: Yaw), place, 11);

        var rim = Outlines.Circle(Radius, Cabins).Select(point => new Vector3(point, 0)).ToArray();
        Shape frame =
        [
            Limb(new(0, 0, -2.4f), new(0, 0, 2.4f), 1.2f, 1.2f, Palette.Yellow),
            .. rim.Select(end => Limb(Vector3.Zero, end, 0.2f, 0.2f, Color.White, sides: 4)),
            .. rim.Select((end, i) => Limb(end, rim[(i + 1) % Cabins], 0.34f, 0.34f, Palette.Coral, sides: 4)),
            .. rim.Select(
                (end, i) => Limb(end * 0.55f, rim[(i + 1) % Cabins] * 0.55f, 0.2f, 0.2f, Palette.Yellow, sides: 3)),
        ];
        var wheel = site.Node.AddPart("BigWheel", place.OnGround(HubHeight), frame);
        wheel.LocalEuler = new Vector3(0, Yaw, 0);
        foreach (var (i, hook) in rim.Index())
            wheel.AddPart($"Cabin {i}", hook, Cabin(Furniture.Festive[i % Furniture.Festive.Count]));

        // The cabins turn against the wheel, and so hang level.
        wheel.Looping(seconds: 40, clip => wheel.Children.Aggregate(
            clip.Turn("", phase => new Vector3(0, 0, 360 * phase)),
            (tracks, cabin) => tracks.Turn(cabin.Name, phase => new Vector3(0, 0, -360 * phase))));
    }

    public static void AddBandstand(Site site, Vector2 place, Color roof)
    {
        Shape bandstand =
        [
            Paving.Rosette(8, roof),
            Cylinder(6.4f, 0.5f, Palette.Stone),
            Cylinder(5.6f, 1.1f, Palette.WoodLight),
            Cylinder(0.28f, 5.5f, Color.White, sides: 4).At(0, 1.1f, 4.9f).Turned(yaw: 22.5f).Around(8).WithoutShadow(),
            Box(3.7f, 1.2f, 0.2f, Color.White).At(0, 1.1f, 4.55f).Around(4).WithoutShadow(),
            Furniture.Canopy(6.2f, 3.2f, roof).Raised(6.5f),
            Flowers.Shrub(Palette.Leaf, Palette.Blossom).Scaled(0.7f).At(0, 0.1f, 6.9f).Turned(yaw: 22.5f).Around(4),
        ];
        site.Put(bandstand, place, 8);
        site.FlyFlag(place.OnGround(9.5f), Palette.Yellow);
    }

    private static Shape Pony(Color coat) =>
    [
        Box(0.8f, 0.9f, 2.1f, coat),
        Limb(new(0, 0.6f, 0.8f), new(0, 1.8f, 1.2f), 0.42f, 0.32f, coat, sides: 4),
        Box(0.55f, 0.55f, 1, coat).At(0, 1.45f, 1.5f),
        Limb(new(0, 0.2f, 0.7f), new(0, -0.9f, 1.2f), 0.3f, 0.2f, Color.White, sides: 3).Around(2),
    ];

    private static Shape Teacup(Color color) => Lathe(
        [(0.9f, 0), (1.6f, 0.9f), (1.75f, 1.8f), (1.45f, 1.8f), (1.2f, 0.9f), (0, 0.9f)],
        (band, _) => band < 2 ? color : band < 4 ? Color.White : Palette.Wood);

    private static Shape Cabin(Color color) =>
    [
        Cone(1.7f, 1, color, sides: 6).Raised(-1),
        Lathe(
            [(0.9f, -3.3f), (1.5f, -2.7f), (1.5f, -2), (1.3f, -1)],
            (band, _) => band == 2 ? Palette.Glass : color,
            sides: 6),
    ];
}
