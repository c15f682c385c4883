/*
 * Composes an enclosure of tall, slender things through overrides of the Habitat base class.
 * Feeder and LodgeTower are private builders that take a height and stack their parts from the
 * ground up, so one builder serves a high and a low version. Landmark adds a flag, a ladder and
 * bunting at fixed heights that do not follow the towers.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The giraffes': the tallest acacias, high feeders, a tall house and a safari lodge.</summary>
internal sealed class TallGrove : Habitat
{
    private static readonly Color Foliage = Color.Hex(0x5CB552);
    private static readonly Color Spots = Color.Hex(0xC9733A);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xC98450),
        Clearing = Color.Hex(0x7DB56A),
        Patch = Color.Hex(0x93C274),
        Trail = Color.Hex(0xD9A56C),
        Grass = Color.Hex(0xE9E78A),
        Accent = Color.Hex(0x1FA89C),
        Petals = [Palette.Yellow, Palette.Purple, Palette.Cream],
        Rock = Color.Hex(0xE3C7A4),
        Timber = Palette.WoodLight,
        Food = Palette.LeafLight,
    };

    /// <summary>
    /// One seed in three is purple. Scaling by 1.5 upwards against 1.1 sideways stretches the
    /// acacia instead of just enlarging it.
    /// </summary>
    public override Shape Tree(int seed) =>
        Trees.Acacia(seed % 3 == 2 ? Palette.Purple.Lighter(0.15f) : Foliage, seed).Scaled(1.1f, 1.5f, 1.1f);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Nature.Grass(Scheme.Grass, 2.6f, blades: 6) : Plants.Bush(Foliage, seed);

    public override Shape Centerpiece() => Feeder(7.5f).At(-1.6f, 0, -0.6f) + Feeder(5).At(2, 0, 1.2f);

    /// <summary>
    /// Spots climb in a zigzag: i = 0 is at -1.1 and height 0.9, i = 5 at 1.1 and 5.65. They are
    /// set at 2.5, half the house's width, then turned onto one side wall and repeated on the
    /// other.
    /// </summary>
    public override Shape Shelter() =>
    [
        House(5, 7, 4.6f, 1.8f, Palette.Yellow, Spots),
        Door(2, 6, Palette.Cream).At(0, 0, 2.3f),
        .. from i in Enumerable.Range(0, 6)
           select Decal(Outlines.Blob(0.75f, 0.75f, i, sides: 5), Spots).At(i % 2 * 2.2f - 1.1f, 0.9f + 0.95f * i, 2.5f)
               .Turned(yaw: 90).Around(2),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Foliage, height: 4);

    /// <summary>
    /// The tall tower's roof peaks at 7.5 + 3.6 + 3.3 = 14.4 and the low one's at 10.7. The flag
    /// and bunting are placed to suit, so new stilt heights need new numbers there.
    /// </summary>
    public override Shape Landmark() =>
    [
        LodgeTower(2.6f, 7.5f).At(-1.9f, 0, -1),
        LodgeTower(2, 3.8f).At(2.9f, 0, 1.2f),
        Fittings.Ladder(4.6f).At(2.9f, 0, 3.6f),
        Fittings.Flag(3.4f, Scheme.Accent).Scaled(0.7f).At(-1.9f, 14.2f, -1),
        Furniture.Bunting(new(-1.9f, 14.4f, -1), new(2.9f, 10.4f, 1.2f)),
    ];

    /// <summary>
    /// The bush sits at height + 1.3, just over the tray's rim at height + 1.2.
    /// </summary>
    private static Shape Feeder(float height) =>
    [
        Cylinder(0.28f, height, Palette.WoodDark, sides: 4),
        Lathe([(0.6f, 0), (1.4f, 1.2f)], Palette.WoodLight, sides: 6).Raised(height),
        Plants.Bush(Palette.LeafLight).Scaled(0.9f).Raised(height + 1.3f),
    ];

    /// <summary>
    /// The hut ends at stilts + 3.7 and the thatch starts 0.1 lower, so no gap shows. Stilts lean
    /// in to 0.7 of the radius. It is an instance method because it reads Scheme.Accent.
    /// </summary>
    private Shape LodgeTower(float radius, float stilts) =>
    [
        Limb(new(0, 0, radius), new(0, stilts, radius * 0.7f), 0.32f, 0.28f, Palette.WoodDark, sides: 4).Around(5),
        Cylinder(radius + 0.7f, 0.9f, Scheme.Accent).Topped(Palette.WoodLight).Raised(stilts),
        Cylinder(radius * 0.8f, 2.8f, Palette.Cream).Raised(stilts + 0.9f),
        Door(radius * 0.35f, 1.7f, Spots).At(0, stilts + 0.9f, radius * 0.74f).Around(4),
        Thatch(radius + 0.6f, 3.3f).Raised(stilts + 3.6f),
    ];
}
