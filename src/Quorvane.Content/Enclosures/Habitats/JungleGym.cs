/*
 * Builds the colours and props of the monkey enclosure and the moving swing of its tree house.
 * Landmark makes the tree with a branch reaching out to SwingHook, and Animate hangs a Tyre from
 * that same point as a separate part. Tyre is also used, without motion, on the climbing frame.
 * Trees alternate by seed between palms and the private BananaPlant.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The monkeys': palms and giant leaves, a climbing frame, a slide for the water and a tree house.</summary>
internal sealed class JungleGym : Habitat
{
    private static readonly Color Canopy = Color.Hex(0x36A85A);
    /// <summary>
    /// In the landmark's space. The branch ends 0.6 past it and 0.2 higher, so moving this point
    /// moves the branch and the swing together.
    /// </summary>
    private static readonly Vector3 SwingHook = new(4.2f, 9.6f, 1.6f);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x237F52),
        Clearing = Color.Hex(0x3FA56C),
        Patch = Color.Hex(0x36965F),
        Trail = Color.Hex(0xA8794C),
        Grass = Color.Hex(0x9FE36A),
        Accent = Color.Hex(0xF25C9B),
        Petals = [Palette.Red, Palette.Yellow, Color.Hex(0xF25C9B)],
        Rock = Color.Hex(0x9DB0A6),
        Masonry = Color.Hex(0xB9C9B4),
        Water = Color.Hex(0x35C4D0),
        Food = Palette.Yellow,
    };

    public override Shape Tree(int seed) => seed % 2 == 0 ? Trees.Palm(seed) : BananaPlant(seed);

    /// <summary>
    /// The seed is not used, so these shrubs are all built alike.
    /// </summary>
    public override Shape Shrub(int seed) =>
        Flowers.Fern(Palette.LeafLight).Scaled(1.15f) + Nature.Rosette(1.6f, Palette.Red, 20, 3);

    /// <summary>
    /// One leg makes all four: the half turn gives the leg diagonally across, and the mirroring
    /// gives the other two. They lean together in pairs under the ends of the bar.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Limb(new(3.2f, 0, 1.8f), new(3.2f, 6, 0), 0.3f, 0.3f, Palette.Wood, sides: 4).Around(2).Paired(),
        Nature.Log(7.6f, 0.4f, Palette.WoodLight).Raised(5.7f),
        Tyre(4.2f).At(-1.3f, 5.9f, 0),
        Tyre(3.2f).At(1.4f, 5.9f, 0),
    ];

    /// <summary>
    /// The deck's floor is at 3.7, where the posts and the ladder's height also meet it. The slide
    /// is 4.6 long at 50 degrees, which takes it from about 3.5 at the deck's edge down to the
    /// ground near z = 4.3.
    /// </summary>
    public override Shape Shelter() =>
    [
        Deck(5, 2.8f, Palette.Wood, Palette.Coral).At(0, 0, -1),
        Posts(4, 4, 3, Palette.Wood, 0.35f).At(0, 3.7f, -1),
        Furniture.Canopy(3.7f, 2.4f, Palette.Yellow).At(0, 6.5f, -1),
        Box(1.7f, 0.3f, 4.6f, Palette.Blue).Turned(pitch: 50).At(1.1f, 1.7f, 2.8f),
        Fittings.Ladder(3.7f).At(-1.2f, 0, 1.6f),
    ];

    public override Shape Spring() =>
        Nature.Waterfall(Scheme.Rock, Canopy, height: 7) + Flowers.Fern(Palette.LeafLight).At(2.3f, 7.8f, -1.4f);

    /// <summary>
    /// The platform is 0.6 thick from 5.6, so the house and its door stand at 6.2. The trunk is set
    /// back to z = -1.4 to leave room for them in front.
    /// </summary>
    public override Shape Landmark() =>
    [
        Lathe([(2.7f, 0), (1.4f, 2), (1.2f, 13)], Palette.WoodDark, sides: 6).At(0, 0, -1.4f),
        Limb(new(0, 8, -1.4f), SwingHook + new Vector3(0.6f, 0.2f, 0), 0.6f, 0.3f, Palette.WoodDark, sides: 4),
        Cylinder(4, 0.6f, Palette.WoodLight).At(0, 5.6f, -0.4f),
        House(4, 3, 3.4f, 1.8f, Palette.Yellow, Palette.Red).At(0, 6.2f, 0.6f),
        Door(1.4f, 2.2f, Palette.Teal).At(0, 6.2f, 2.3f),
        Fittings.Ladder(6).At(-1.2f, 0, 3.2f),
        Nature.Crown(4.2f, 2.9f, Canopy, 1).At(0, 15.4f, -2),
        Nature.Crown(3, 2.2f, Canopy.Lighter(0.12f), 2).At(3.6f, 13.2f, -1.8f).Paired(),
    ];

    /// <summary>
    /// The part's origin is the hook, so the tyre swings from the top of its rope and not about its
    /// own middle. The motion is about z, which carries it from side to side.
    /// </summary>
    public override void Animate(SceneObject landmark) =>
        landmark.AddPart("swing", SwingHook, Tyre(6)).Swaying(new Vector3(0, 0, 12), seconds: 3);

    /// <summary>
    /// Hangs down from the origin, so callers place it by its hook. The tyre's centre is at -drop
    /// and the rope stops 0.8, one tyre radius, above that: a drop of 6 gives a rope of 5.2. The
    /// drop must be more than 0.8.
    /// </summary>
    private static Shape Tyre(float drop) =>
    [
        Cylinder(0.1f, drop - 0.8f, Palette.Cream, sides: 3).Raised(0.8f - drop).WithoutShadow(),
        Strip(Outlines.Circle(0.8f, 8), 0.55f, Palette.Red, isClosed: true).TwoSided().Turned(pitch: 90).Raised(-drop),
    ];

    /// <summary>
    /// The upper three fronds are shorter and pitched more steeply, and start at 36 degrees,
    /// halfway between two of the lower five, which are 72 apart. Both sets begin at 4.5, just
    /// under the stem's top.
    /// </summary>
    private static Shape BananaPlant(int seed) => Shape.Join(
    [
        Lathe([(0.6f, 0), (0.35f, 4.6f)], Palette.LeafLight, sides: 5),
        Trees.Frond(4.2f, Palette.LeafLight).Scaled(1.3f, 1, 1).Turned(pitch: -12).Around(5).Raised(4.5f),
        Trees.Frond(3.6f, Canopy).Turned(pitch: -48, yaw: 36).Around(3).Raised(4.5f),
        Ball(0.8f, Palette.Yellow, sides: 5, rings: 3).At(0.6f, 3.4f, 0.7f).WithoutShadow(),
    ]).Turned(yaw: seed * 20);
}
