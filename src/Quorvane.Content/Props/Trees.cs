/*
 * Builds single trees, a cactus and a palm leaf as shapes, each put together from simple solids
 * around the vertical axis. The methods share no changing state, and the palm is the one that
 * calls another, for its fronds. Where a method takes a seed, it turns the whole or its fruit,
 * feeds the roughening of the leaves, or does both.
 */
namespace Quorvane.Content.Props;

/// <summary>
/// The trees of particular landscapes, standing on the origin. The common ones are in <see cref="Plants"/>.
/// </summary>
public static class Trees
{
    private static readonly Color BirchBark = Color.Hex(0xF1EDE2);

    /// <summary>About 10 high, leaning a little; the seed picks the way.</summary>
    public static Shape Palm(int seed = 0)
    {
        var top = new Vector3(1.5f, 8.6f, 0);
        (Vector3, float)[] spine =
        [
            (Vector3.Zero, 0.7f), (new(0.1f, 2.2f, 0), 0.52f), (new(0.4f, 4.4f, 0), 0.46f), (new(0.9f, 6.6f, 0), 0.4f),
            (top, 0.36f),
        ];
        // Made around the origin, where the fronds start, and moved to the trunk's end only later.
        // The shorter ring is turned by 45 degrees to fill the 90-degree gaps of the longer one.
        Shape crown =
        [
            Frond(4.6f, Palette.LeafDark).Around(4),
            Frond(3.9f, Palette.Leaf).Turned(pitch: -16, yaw: 45).Around(4),
            Ball(0.7f, Palette.WoodDark, sides: 4, rings: 2).Raised(-0.4f).WithoutShadow(),
        ];
        var trunk = Tube(spine, (ring, _) => ring % 2 == 0 ? Palette.WoodLight : Palette.Wood, sides: 5);
        // The crown goes onto the leaning trunk before the turn, so both swing round together:
        // seed 1 gives 83 degrees.
        return (trunk + crown.At(top)).Turned(yaw: seed * 83);
    }

    /// <summary>A slim column, about 9 high.</summary>
    public static Shape Cypress(Color leaves) =>
    [
        Cylinder(0.35f, 1.2f, Palette.WoodDark, sides: 4).WithoutShadow(),
        Lathe([(0.8f, 1), (1.6f, 3), (1.25f, 6), (0, 9.2f)], leaves, sides: 6).Mottled(),
    ];

    /// <summary>
    /// The seed changes only the roughness of the leaves. Dark marks fall on two of the four sides
    /// of band 1, so that index has to follow any change to the profile's points.
    /// </summary>
    public static Shape Birch(Color leaves, int seed = 0) =>
    [
        Lathe(
            [(0.42f, 0), (0.38f, 1.5f), (0.37f, 1.9f), (0.3f, 4.5f)],
            (band, side) => band == 1 && side % 2 == 0 ? Palette.Iron : BirchBark,
            sides: 4),
        Ellipsoid(2.3f, 3.2f, 2.3f, leaves, sides: 6, rings: 4).Roughened(0.28f, seed).Mottled().Raised(6.4f),
    ];

    /// <summary>The flat-topped tree of the savanna.</summary>
    public static Shape Acacia(Color leaves, int seed = 0)
    {
        // Trunk and both limbs meet here. Each dome sits 0.2 below the end of its limb, so move
        // the two together.
        var fork = new Vector3(0.2f, 3, 0);
        Shape tree =
        [
            Limb(Vector3.Zero, fork, 0.6f, 0.42f, Palette.WoodDark, sides: 4),
            Limb(fork, new(-1.2f, 6.6f, 0), 0.38f, 0.25f, Palette.WoodDark, sides: 4),
            Limb(fork, new(2.6f, 5.2f, 0.4f), 0.32f, 0.2f, Palette.WoodDark, sides: 4),
            Dome(3.8f, 1.6f, leaves, sides: 7, rings: 2).Roughened(0.2f, seed).Mottled().At(-1.2f, 6.4f, 0),
            Dome(2.4f, 1.1f, leaves.Lighter(0.1f), sides: 6, rings: 2).Mottled().At(2.8f, 5, 0.4f),
        ];
        return tree.Turned(yaw: seed * 71);
    }

    /// <summary>A low, round tree dotted with fruit or blossom, about 6 high.</summary>
    public static Shape Orchard(Color leaves, Color fruit, int seed = 0) =>
    [
        Lathe([(0.5f, 0), (0.32f, 2.6f)], Palette.WoodDark, sides: 4),
        Ellipsoid(2.4f, 2.1f, 2.4f, leaves, sides: 7, rings: 4).Roughened(0.16f, seed).Mottled().Raised(4.1f),
        .. from i in Enumerable.Range(0, 6)
           select Cone(0.5f, 0.5f, fruit, sides: 4).Raised(2)
               .Turned(pitch: i % 2 == 0 ? 32 : 68, yaw: i * 60 + seed * 25).Raised(4.1f).WithoutShadow(),
    ];

    public static Shape Cactus(int seed = 0)
    {
        var green = Palette.LeafDark;
        // Starts on the axis, inside the column, so its open end stays hidden. The copy on the
        // other side is 0.6 lower and ends at 2.7 instead of 3.3.
        var arm =
            Tube([(new(0, 1.7f, 0), 0.36f), (new(1.2f, 1.9f, 0), 0.4f), (new(1.3f, 3.3f, 0), 0.3f)], green, sides: 4);
        Shape cactus =
        [
            Lathe([(0.6f, 0), (0.65f, 3.8f), (0.25f, 4.4f)], green, sides: 6),
            arm,
            arm.Turned(yaw: 180).Raised(-0.6f),
            Cone(0.35f, 0.4f, Palette.Coral, sides: 4).Raised(4.4f).WithoutShadow(),
        ];
        return cactus.Turned(yaw: seed * 53);
    }

    /// <summary>An arching leaf that starts at the origin and points along +z.</summary>
    public static Shape Frond(float length, Color color)
    {
        // Drawn for a length of 1 and scaled at the end: at 4.6 the tip is 4.6 out and about 0.74
        // below the root.
        Vector3 root = Vector3.Zero, rib = new(0, 0.24f, 0.5f), tip = new(0, -0.16f, 1);
        Vector3 left = new(-0.23f, 0.1f, 0.52f), right = new(0.23f, 0.1f, 0.52f);
        var pale = color.Lighter(0.1f);
        // All four triangles list their corners in the same turning sense, so keep that order when
        // editing.
        return new Shape(
        [
            new Triangle(root, left, rib, color), new Triangle(left, tip, rib, color),
            new Triangle(root, rib, right, pale), new Triangle(rib, tip, right, pale),
        ]).Scaled(length);
    }
}
