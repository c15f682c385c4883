/*
 * Dress and Moor each walk along a straight stretch of shore, push every place out to sea by an
 * offset with some noise in it, and choose what to put there by a running number. That number
 * starts from noise at the stretch's first point, so the same stretch comes out the same each time
 * while different ones start at different things. Float does the placing on the water, and the
 * remaining methods build the shapes.
 */
namespace Quorvane.Content.Zoo;

/// <summary>What lies on the beaches and floats off them.</summary>
internal static class Seaside
{
    private const float Spacing = 9;
    private const float BoatSpacing = 50;

    /// <summary>Dresses a straight stretch of shore, which has the sea on its right.</summary>
    public static void Dress(Site site, Vector2 from, Vector2 to)
    {
        var (seaward, first) = (Seaward(from, to), FirstNumber(from));
        // The numbers are given after the first point is skipped, so they start at 0.
        foreach (var (i, place) in Outlines.Along(from, to, Spacing).Skip(1).Index())
        {
            // About 3.4 out is the middle of the dry sand, which is at least 6 wide.
            var spot = place + seaward * (3.4f + 0.5f * Noise.Signed(place.OnGround()));
            site.Add(OnTheSand(first + i).Facing(seaward.OnGround()).At(spot.OnGround(Coast.SandLevel)));
        }
    }

    /// <summary>Moors boats and buoys off a straight stretch of shore, which has the sea on its right.</summary>
    public static void Moor(Site site, Vector2 from, Vector2 to)
    {
        var (seaward, first) = (Seaward(from, to), FirstNumber(from));
        // Taking the odd ones of points half a spacing apart starts the row half a spacing in: at
        // about 25, 75 and 125.
        foreach (var (i, place) in Outlines.Along(from, to, BoatSpacing / 2).Index().Where(pair => pair.Index % 2 == 1))
        {
            // The coast's own water ends at most about 25 out (6 + 15 + 3.5 * 1.1), so from 27 on
            // the boats lie in the open sea and take its level.
            var mooring = place + seaward * (27 + 14 * Noise.At(place.OnGround()));
            // As i goes up by two, the remainders run 1, 0, 2 and round again, which makes each
            // third mooring a buoy.
            Float(site, (first + i) % 3 == 0 ? Buoy() : Sailboat(Festive(first + i)), mooring.OnGround(Sea.Level));
        }
    }

    /// <summary>
    /// The heading comes from noise at the place, so a boat keeps it from one build to the next.
    /// </summary>
    public static void Float(Site site, Shape boat, Vector3 place) => site.Node
        .AddPart("Boat", place, boat.Turned(yaw: 25 + 40 * Noise.Signed(place)))
        .Swaying(new Vector3(2, 3, 5), seconds: 4.5f);

    public static Shape Sailboat(Color color) =>
    [
        Hull(color),
        Cylinder(0.14f, 8.6f, Palette.WoodDark, sides: 3).At(0, 1, 0.7f),
        Face(Color.White, new(0, 2.6f, 0.5f), new(0, 9.4f, 0.5f), new(-1.2f, 2.6f, -3.6f)).TwoSided(),
        Face(color.Lighter(0.2f), new(0, 2.3f, 0.9f), new(0, 8.2f, 0.9f), new(0.5f, 2.1f, 4.1f)).TwoSided(),
    ];

    private static Shape Hull(Color color)
    {
        Vector2[] deck =
        [
            new(1.3f, -3.4f), new(1.7f, -0.4f), new(1.2f, 2.3f), new(0, 4.2f), new(-1.2f, 2.3f), new(-1.7f, -0.4f),
            new(-1.3f, -3.4f),
        ];
        return
        [
            Loft(
                [Level(deck.Select(p => p * 0.7f), -0.2f), Level(deck, 1.2f), Level(deck, 1.5f)],
                (band, _) => band == 0 ? color : Color.White),
            Flat([.. deck.Select(p => p * 0.8f)], Palette.WoodLight).Raised(1.55f),
        ];
    }

    public static Shape Sunbathing(Color color) =>
    [
        Furniture.Parasol(color).Scaled(0.85f).Turned(pitch: -8).At(0, 0, -0.6f),
        Towel(color).At(1.9f, 0, 0.5f),
        Towel(Palette.Teal).At(-1.7f, 0, 0.7f),
    ];

    /// <summary>
    /// The direction of the stretch turned to its right: going towards -z gives -x.
    /// </summary>
    private static Vector2 Seaward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    /// <summary>Where in the round of things and colours a stretch starts.</summary>
    private static int FirstNumber(Vector2 start) => (int)(Noise.At(start.OnGround()) * 60);

    /// <summary>
    /// The number must not be negative, or the remainder would fall through to the last case, which
    /// is meant for 7, and Festive would index below zero.
    /// </summary>
    private static Shape OnTheSand(int number) => (number % 8) switch
    {
        0 or 3 => Sunbathing(Festive(number)),
        5 => Hut(Festive(number)).At(0, 0, -0.6f),
        1 or 6 => Trees.Palm(number).Scaled(0.85f).At(0, 0, -1) + Starfish().At(2, 0, 1.5f),
        2 => Sandcastle(),
        4 => Plants.Rock(1.9f, Palette.Stone, number) + Plants.Rock(1.1f, Palette.StoneDark, number).At(2.2f, 0, 1),
        _ => Hull(Festive(number)).Scaled(0.65f).Turned(yaw: 50) + Starfish().At(-3, 0, 1),
    };

    private static Color Festive(int number) => Furniture.Festive[number % Furniture.Festive.Count];

    private static Shape Towel(Color color) =>
        Tile(1.8f, 3.6f, color).Raised(0.05f) + Tile(1.8f, 0.5f, Palette.Cream).At(0, 0.1f, 1.1f).Around(2);

    private static Shape Starfish() =>
        Flat([new(-0.25f, 0), new(0.25f, 0), new(0, 0.9f)], Palette.Coral).Around(5).Raised(0.06f);

    private static Shape Sandcastle() =>
    [
        Box(2, 1, 2, Palette.Straw),
        Lathe([(0.55f, 0), (0.42f, 1.5f)], Palette.Straw, sides: 4).At(1, 0, 1).Around(4).WithoutShadow(),
        Cone(0.75f, 1.5f, Palette.Straw, sides: 5).Raised(1),
        BeachBall().At(3, 0, 1),
    ];

    /// <summary>
    /// An even number of sides keeps red and white alternating all the way round.
    /// </summary>
    private static Shape BeachBall() => Lathe(
        [(0, 0), (0.7f, 0.4f), (0.7f, 1), (0, 1.4f)], (_, side) => side % 2 == 0 ? Palette.Red : Color.White, sides: 6);

    /// <summary>
    /// The three coloured slabs are 0.1 deeper than the cream box, so they stand out 0.05 at front
    /// and back and show as stripes.
    /// </summary>
    private static Shape Hut(Color color) =>
    [
        Box(0.7f, 3.2f, 3.2f, color).At(-1.4f, 0, 0).Row(3, Vector3.Right * 1.4f).WithoutShadow(),
        Box(3.3f, 3.2f, 3.1f, Palette.Cream),
        TaperedBox(4.2f, 3.9f, 1.4f, 0, 3.9f, color).Raised(3.2f),
        Box(1.3f, 2.5f, 0.2f, Palette.Wood).At(0, 0, 1.6f).WithoutShadow(),
    ];

    /// <summary>
    /// Band 2 is the stretch between the heights 1.2 and 2.2.
    /// </summary>
    private static Shape Buoy() =>
        Lathe(
            [(1.2f, 0), (1.2f, 1), (0.6f, 1.2f), (0.45f, 2.2f), (0.25f, 3.2f)],
            (band, _) => band == 2 ? Color.White : Palette.Red,
            sides: 6);
}
