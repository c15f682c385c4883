/*
 * Supplies the colours, kind of water, plants and large props that OpenEnclosure asks a habitat
 * for. Props are modelled around their own origin with the ground at y = 0, and the caller scales
 * and moves them into place. A seed selects a plant's kind or turn, so neighbours differ without
 * any stored state.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The elephants': a river bank under banyans, old ruins, a festival canopy and a golden temple.</summary>
internal sealed class TempleRiver : Habitat
{
    private static readonly Color Sandstone = Color.Hex(0xE0B48C);
    private static readonly Color Moss = Color.Hex(0x7CBF5C);
    private static readonly Color Silk = Color.Hex(0xD9407E);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x4FA352),
        Clearing = Color.Hex(0xE3AE6E),
        Patch = Color.Hex(0xA9BC5E),
        Trail = Color.Hex(0xF2CF98),
        Grass = Color.Hex(0x5FAF4E),
        Accent = Silk,
        Petals = [Color.Hex(0xFF9A36), Silk, Palette.Cream],
        Rock = Color.Hex(0xBDB2A4),
        Shore = Color.Hex(0xB9834E),
        Water = Color.Hex(0x3DBFC8),
    };

    public override Waters Waters => Waters.Stream;

    /// <summary>
    /// Remainder 2 gives a palm, so OpenEnclosure's Tree(2) for the grove is one, while its Tree(4)
    /// and Tree(7) are banyans.
    /// </summary>
    public override Shape Tree(int seed) => seed % 3 == 2 ? Trees.Palm(seed) : Banyan(seed);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Flowers.Fern(Palette.LeafLight).Scaled(1.2f) : Plants.Bush(Palette.LeafDark, seed);

    /// <summary>
    /// The pillars stand on the slab at 0.6 and end at 0.6 + 4.4 = 5, the height at which the
    /// lintel is set.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Box(7, 0.6f, 5, Sandstone).Mottled(),
        Box(1.3f, 4.4f, 1.3f, Sandstone).At(1.9f, 0.6f, -0.8f).Paired(),
        Box(5.8f, 1, 1.7f, Sandstone).Topped(Moss).At(0, 5, -0.8f),
        Nature.Log(3, 0.7f, Sandstone).Turned(yaw: 25).At(-1, 0.6f, 1.4f),
        Flowers.Fern(Palette.Leaf).At(2.6f, 0.6f, 1.6f),
    ];

    public override Shape Shelter() =>
    [
        Disc(3.8f, Silk, sides: 8).Raised(Sheet.Afloat),
        Cylinder(0.25f, 5.4f, Palette.Yellow, sides: 4).At(2.3f, 0, 2.3f).Around(4),
        Furniture.Canopy(4.1f, 2.6f, Silk, sides: 12).Raised(5.3f),
        Finial(0.7f).Raised(7.7f),
        Fittings.HayBale().At(0, 0, 1),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Moss, height: 5.5f);

    /// <summary>
    /// Tier widths are 8.6, 7.2 and 5.8 on bases at 0, 1.3 and 2.6, so the stack ends at 3.9. The
    /// lathe starts there with radius 2.9, half the last tier's width.
    /// </summary>
    public override Shape Landmark() =>
    [
        .. from tier in Enumerable.Range(0, 3)
           let width = 8.6f - 1.4f * tier
           select Box(width, 1.3f, width, tier == 1 ? Silk : Palette.Cream).Raised(1.3f * tier),
        Porch(2.6f, 3.4f, 2, Palette.Yellow).At(0, 0, 3.5f),
        Lathe(
            [(2.9f, 3.9f), (2.8f, 6), (2, 7.8f), (0.9f, 8.6f), (1.3f, 9.2f), (0.6f, 10.4f), (0.85f, 10.9f), (0, 15.5f)],
            Palette.Yellow,
            sides: 10),
        Finial(1.2f).At(3.5f, 1.3f, 3.5f).Around(4),
    ];

    /// <summary>
    /// The lower crown is centred at 6.6, a unit above the trunk's end at 5.6. Joining the parts
    /// first lets the final yaw turn the tree as a whole.
    /// </summary>
    private static Shape Banyan(int seed) => Shape.Join(
    [
        Lathe([(1.5f, 0), (0.8f, 1.6f), (1, 5.6f)], Palette.Wood, sides: 5),
        Cylinder(0.18f, 5.6f, Palette.WoodLight, sides: 3).At(0, 0, 2).Around(3).WithoutShadow(),
        Nature.Crown(4, 2.2f, Palette.LeafDark, seed).Raised(6.6f),
        Nature.Crown(2.6f, 1.7f, Palette.Leaf, seed).At(0.8f, 8.2f, 0.4f),
    ]).Turned(yaw: seed * 61);
}
