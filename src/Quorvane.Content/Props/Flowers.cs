namespace Quorvane.Content.Props;

/// <summary>Flowers, beds and clipped greenery, standing on the origin.</summary>
public static class Flowers
{
    /// <summary>In degrees: turning by it from one seed to the next spreads them evenly over a disc.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>An open flower, facing up.</summary>
    public static Shape Bloom(Color petals, float radius = 0.55f) =>
    [
        Disc(radius, petals, sides: 5),
        Disc(radius * 0.42f, petals == Palette.Yellow ? Palette.Coral : Palette.Yellow, sides: 3).Raised(0.04f),
    ];

    /// <summary>A few wild flowers in the grass, about 3 across.</summary>
    public static Shape Wild(Color petals, int seed = 0) =>
        Spiral(3, 1.3f, i => Bloom(petals, 0.48f - 0.05f * i).Raised(0.3f)).Turned(yaw: seed * 59);

    /// <summary>A bush in bloom, about 3 across.</summary>
    public static Shape Shrub(Color leaves, Color petals, int seed = 0) =>
    [
        Plants.Bush(leaves, seed),
        .. from i in Enumerable.Range(0, 5)
           select Bloom(petals, 0.5f).Raised(1.62f).Turned(pitch: 14 + 11 * i, yaw: i * GoldenAngle + seed * 40),
    ];

    /// <summary>Upright spikes, such as lavender or lupins.</summary>
    public static Shape Spikes(Color petals) =>
    [
        Cone(1.4f, 0.7f, Palette.LeafDark, sides: 5).WithoutShadow(),
        Spiral(5, 1.1f, i => Cone(0.4f, 2.2f - 0.15f * i, petals.Lighter(0.05f * i), sides: 3).WithoutShadow()),
    ];

    public static Shape Fern(Color leaves) =>
        Trees.Frond(2.1f, leaves).Turned(pitch: -24).Around(5).Raised(0.1f).WithoutShadow();

    /// <summary>A round bed with a stone edge. The colours form rings, from the middle outward.</summary>
    public static Shape Bed(float radius, params Color[] petals)
    {
        var count = (int)(radius * radius * 1.7f);
        return
        [
            Cylinder(radius, 0.5f, Palette.Cream, sides: 10),
            Lathe([(radius - 0.4f, 0.5f), (radius - 0.7f, 0.8f), (0, 0.95f)], Palette.LeafDark, sides: 10)
                .WithoutShadow(),
            Spiral(
                count, radius - 0.75f, i => Bloom(petals[i * petals.Length / count]).Raised(1.3f - 0.3f * i / count)),
        ];
    }

    /// <summary>A long bed along x, with a zigzag of flowers in alternating colours.</summary>
    public static Shape Border(float length, params Color[] petals) =>
    [
        Box(length, 0.45f, 2.5f, Palette.Cream),
        TaperedBox(length - 0.5f, 2, 0.4f, length - 0.9f, 1.6f, Palette.LeafDark).Raised(0.45f).WithoutShadow(),
        .. from i in Enumerable.Range(0, (int)((length - 1) / 0.8f))
           select Bloom(petals[i / 2 % petals.Length])
               .At(0.9f - length / 2 + 0.8f * i, 1 + i % 2 * 0.1f, i % 2 * 0.9f - 0.45f),
    ];

    /// <summary>A clipped hedge between two ground points.</summary>
    public static Shape Hedge(Vector2 from, Vector2 to, float height = 1.9f) =>
        Box(1.8f, height, Vector2.Distance(from, to), Palette.LeafDark, bevel: 0.35f)
            .PaintedWhere(face => face.Normal.Y > 0.9f, Palette.Leaf)
            .Facing((to - from).OnGround())
            .At((from + to) / 2);

    /// <summary>A clipped ball in a pot, about 4 high.</summary>
    public static Shape Topiary(Color leaves) =>
    [
        Lathe([(0.65f, 0), (0.95f, 1.1f)], Palette.Coral, sides: 6)
            .PaintedWhere(face => face.Normal.Y > 0.9f, Palette.WoodDark),
        Cylinder(0.16f, 1, Palette.WoodDark, sides: 3).Raised(1.1f).WithoutShadow(),
        Ball(1.25f, leaves, sides: 6, rings: 4).Mottled().Raised(3),
    ];

    private static Shape Spiral(int count, float radius, Func<int, Shape> seedAt) =>
    [
        .. from i in Enumerable.Range(0, count)
           select seedAt(i).At(0, 0, radius * MathF.Sqrt((i + 0.4f) / count)).Turned(yaw: i * GoldenAngle),
    ];
}
