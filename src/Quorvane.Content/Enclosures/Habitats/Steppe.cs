/*
 * Composes a flowering dry-land enclosure through overrides of the Habitat base class. The aloe
 * rosette recurs as a plant of its own and, by way of Bough, as the foliage of the trees. The
 * landmark is a lathe coloured facet by facet, with its door, window and plume set by hand against
 * the curve, so the profile and those positions must change together.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The ostriches': pale veld in flower, quiver trees, a nest, a sunshade and a painted egg.</summary>
internal sealed class Steppe : Habitat
{
    private static readonly Color Aloe = Color.Hex(0x5FBF9A);
    private static readonly Color Magenta = Color.Hex(0xE85FA8);
    private static readonly Color Daisy = Color.Hex(0xFF9838);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xC9A0B4),
        Clearing = Color.Hex(0xEFE2B0),
        Patch = Color.Hex(0xDCD690),
        Trail = Color.Hex(0xD9B486),
        Grass = Color.Hex(0xA9B85C),
        Accent = Daisy,
        Petals = [Daisy, Magenta, Palette.Yellow],
        Rock = Color.Hex(0xD8BBA8),
        Shore = Color.Hex(0xC9A880),
        Food = Palette.Yellow,
    };

    // A quiver tree.
    public override Shape Tree(int seed) => Shape.Join(
    [
        Lathe([(1.1f, 0), (0.55f, 4.2f)], Palette.WoodLight, sides: 5),
        Bough(new(0, 6.2f, 2.1f)).Around(4),
        Bough(new(0, 7.8f, 0)),
    ]).Turned(yaw: seed * 29);

    /// <summary>
    /// The seed is not used, so the shrubs are alike and the 0 passed by Spring has no effect.
    /// </summary>
    public override Shape Shrub(int seed) =>
        Nature.Rosette(2, Aloe, 55) + Cone(0.4f, 2.8f, Palette.Coral, sides: 3).WithoutShadow();

    public override Shape Sprig(int seed) => seed % 4 == 2 ? Flowers.Wild(Daisy, seed) : base.Sprig(seed);

    public override Shape Centerpiece() => Nature.Nest(3.7f);

    public override Shape Shelter() =>
    [
        Posts(5.6f, 4.4f, 5.4f, Palette.WoodDark, 0.4f),
        Furniture.Awning(6.6f, 2.8f, Magenta).Around(2).Raised(6.4f),
        Nature.Nest(2).At(0, 0, 1),
    ];

    /// <summary>
    /// The vessel is pitched 80 degrees, nearly on its side, with its base behind the crag. Its 4.1
    /// length brings the mouth to about z = 0.24 and y = 4.6, where the cascade begins.
    /// </summary>
    public override Shape Spring() =>
    [
        Nature.Crag(2.6f, 2.6f, Scheme.Rock, seed: 1).At(0, 0, -2),
        Banded([(0.9f, 0), (1.9f, 1.6f), (1.6f, 2.8f), (0.8f, 3.5f), (1.1f, 4.1f)], [Daisy, Palette.Cream])
            .Turned(pitch: 80).At(0, 3.9f, -3.8f),
        Nature.Cascade(1.2f, 4.2f, run: 0.3f).At(0, 0, 0.5f),
        Shrub(0).At(3, 0, -0.6f),
    ];

    public override Shape Landmark()
    {
        // One colour for each of the six bands between the seven profile points below, from the
        // bottom up; a further point would index past the end. Band 3 swaps in Daisy on even
        // sides, and twelve sides let that alternate all round. Near the window the shell narrows
        // from 4.3 to 4 over 2.2, a lean of about 8 degrees, hence its pitch.
        Color[] bands = [Palette.Cream, Palette.Cream, Magenta, Palette.Yellow, Aloe, Palette.Cream];
        return
        [
            Nature.Nest(4.9f, eggs: 0),
            Lathe(
                [(2.4f, 1.4f), (3.9f, 3.6f), (4.3f, 6.4f), (4, 8.6f), (3.3f, 10.8f), (2, 13), (0, 14.2f)],
                (band, side) => band == 3 && side % 2 == 0 ? Daisy : bands[band],
                sides: 12),
            Porch(3, 3.6f, 1.8f, Daisy).At(0, 2.2f, 3.5f),
            RoundWindow(1, Color.White).Turned(pitch: -8).At(0, 7.6f, 4.05f),
            Trees.Frond(4.6f, Color.White).TwoSided().Turned(pitch: -52).Around(5).Raised(14),
        ];
    }

    /// <summary>
    /// Limbs start at 3.8, inside the trunk that ends at 4.2. The tip serves as both the limb's end
    /// and the rosette's place, so the two cannot drift apart.
    /// </summary>
    private static Shape Bough(Vector3 tip) =>
        Limb(new(0, 3.8f, 0), tip, 0.35f, 0.25f, Palette.Cream, sides: 3) + Nature.Rosette(1.9f, Aloe, 58, 5).At(tip);
}
