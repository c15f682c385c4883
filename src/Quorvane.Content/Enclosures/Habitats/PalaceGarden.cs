/*
 * Composes a formal garden and a domed palace through overrides of the Habitat base class.
 * Symmetry does much of the work: one part is built, moved off the axis, then repeated by turning,
 * mirroring or stepping it. The order of those calls matters, since a part turned before it is
 * moved would stay on the axis.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The peacocks': pale gravel and cypresses, a gazebo, a fountain and a domed palace.</summary>
internal sealed class PalaceGarden : Habitat
{
    private static readonly Color Marble = Color.Hex(0xFFF4EC);
    private static readonly Color Rose = Color.Hex(0xF7A6B8);
    private static readonly Color Turquoise = Color.Hex(0x2EC4C9);

    /// <summary>
    /// Clearing, Patch and Trail share one colour, so the ground reads as unbroken gravel. Change
    /// the three together.
    /// </summary>
    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x4FAF6C),
        Clearing = Color.Hex(0xF5D5CB),
        Patch = Color.Hex(0xF5D5CB),
        Trail = Color.Hex(0xF5D5CB),
        Grass = Palette.Leaf,
        Accent = Color.Hex(0x9B63D9),
        Petals = [Color.Hex(0xF2558C), Palette.Purple, Palette.Yellow],
        Rock = Marble,
        Timber = Palette.Cream,
        Masonry = Rose.Lighter(0.4f),
        Shore = Color.White,
        Water = Turquoise,
    };

    public override bool HasTrail => false;

    public override Shape Tree(int seed) => seed % 3 == 1
        ? Trees.Orchard(Palette.Blossom, Color.White, seed).Scaled(1.2f)
        : Trees.Cypress(Palette.LeafDark);

    public override Shape Shrub(int seed) => Flowers.Topiary(Palette.Leaf).Scaled(0.8f);

    // A mosaic of a spread tail.
    public override Shape Markings(Site site, Look look)
    {
        // One feather, pointing away from the centre, with its eye near the widest part and one
        // step above it. The look affects just the eye, which is turquoise from Look.Walled
        // upwards and marble before.
        var feather = Flat([new(0, 1.2f), new(1.5f, 6.2f), new(0, 8), new(-1.5f, 6.2f)], Rose)
            + Disc(0.8f, look >= Look.Walled ? Turquoise : Marble, sides: 6).At(0, Sheet.Step, 6.1f);
        // Ten copies stand 36 degrees apart. A feather spans about 27 degrees, so neighbours do
        // not overlap. The finished fan is placed last, because Around turns about the origin.
        return (feather.Around(10) + Disc(1, Palette.Yellow, sides: 10)).At(site.OnFloor(0.15f, -0.2f));
    }

    public override Shape Centerpiece() => Flowers.Bed(3.2f, Scheme.Petals);

    public override Shape Shelter() =>
    [
        Cylinder(3.6f, 0.6f, Rose, sides: 6),
        Cylinder(0.35f, 4.2f, Marble, sides: 4).At(2.7f, 0.6f, 0).Around(6),
        Cylinder(3.4f, 0.5f, Marble, sides: 6).Raised(4.8f),
        OnionDome(2.3f, Scheme.Accent).Raised(5.3f),
    ];

    public override Shape Spring() => Fittings.Fountain(Marble);

    /// <summary>
    /// Heights stack up: 0.8 + 5.6 = 6.4 for the drum, and 1.6 more puts the dome at 8. The side
    /// door is moved out by 3.3, half the hall's width, then turned to face sideways and repeated
    /// opposite. One minaret becomes two by Row and four by Paired.
    /// </summary>
    public override Shape Landmark() =>
    [
        Box(9.4f, 0.8f, 8, Rose),
        Box(6.6f, 5.6f, 5.6f, Marble).Raised(0.8f),
        Door(2.2f, 4, Palette.Yellow, Scheme.Accent).At(0, 0.8f, 2.8f),
        Door(2.2f, 3.4f, Palette.Yellow, Scheme.Accent).At(0, 1.4f, 3.3f).Turned(yaw: 90).Around(2),
        Cylinder(2.3f, 1.6f, Rose).Raised(6.4f),
        OnionDome(3.3f, Turquoise).Raised(8),
        Minaret().At(4.1f, 0.8f, -3.3f).Row(2, Vector3.Forward * 6.6f).Paired(),
    ];

    private static Shape Minaret() =>
    [
        Lathe([(0.7f, 0), (0.55f, 7), (1, 7.6f)], Marble, sides: 5),
        Lathe([(0.6f, 7.6f), (0.95f, 8.4f), (0, 10)], Palette.Yellow, sides: 5),
    ];
}
