/*
 * Builds the colours and props of the rabbit enclosure, with carrot beds on the floor in place of
 * a trail. Markings lays the beds and makes them longer once the look reaches Walled. The Carrot
 * colour runs through the scheme, the shrubs, the beds and the landmark, so changing it recolours
 * them all. Stalk is the one private builder and makes the leaves on top of the carrot house.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The rabbits': an orchard, carrot beds, a burrow, a hutch, a watering can and a carrot house.</summary>
internal sealed class CarrotPatch : Habitat
{
    private const int Rows = 4;

    private static readonly Color Carrot = Color.Hex(0xFF8A2E);
    private static readonly Color Loam = Color.Hex(0x96643E);
    private static readonly Color Zinc = Color.Hex(0x74C6E8);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xB4E070),
        Clearing = Color.Hex(0x74C054),
        Patch = Color.Hex(0x84CA5C),
        Trail = Palette.Path,
        Grass = Color.Hex(0xC9F08A),
        Accent = Carrot,
        Petals = [Palette.Blossom, Color.White, Palette.Yellow],
        Timber = Color.White,
        Masonry = Color.Hex(0xE9A98A),
        Food = Carrot,
    };

    public override bool HasTrail => false;

    public override Shape Tree(int seed) => Trees.Orchard(Palette.Leaf, Palette.Red, seed).Scaled(1.2f);

    /// <summary>
    /// The orange body is sunk a little into the ground, and its stem starts at 1.6, inside the
    /// top, so that neither shows a gap.
    /// </summary>
    public override Shape Shrub(int seed) => seed % 2 == 0
        ? Nature.Crown(0.9f, 0.9f, Palette.GrassLight).Raised(0.8f) + Nature.Rosette(1.8f, Palette.LeafDark, 60, 5)
        : Ellipsoid(1.3f, 1, 1.3f, Carrot, sides: 8, rings: 3).Mottled().Raised(0.85f)
            + Cone(0.3f, 0.9f, Palette.LeafDark, sides: 3).Raised(1.6f);

    public override Shape Markings(Site site, Look look)
    {
        var top = Cone(0.6f, 0.5f, Carrot, sides: 5).WithoutShadow()
            + Nature.Grass(Palette.LeafLight, 1.1f, blades: 3).Turned(yaw: Site.TowardCamera).Raised(0.3f);
        // Counts the carrots in one bed, so the four beds hold 12 or 20 in all.
        var length = look >= Look.Walled ? 5 : 3;
        // The first carrot is set back by half the row's length, which centres the row on its bed.
        // Five stand from -4.8 to 4.8 on a bed 13 long and three from -2.4 to 2.4 on one of 8.2;
        // either way 1.7 of soil is left at the ends.
        var row = Flat(Outlines.Rectangle(2.3f, 2.4f * length + 1, 0.6f), Loam)
            + top.At(0, 0, -1.2f * (length - 1)).Row(length, Vector3.Forward * 2.4f);
        // The beds are 2.3 wide and 3.1 apart, leaving paths of 0.8. They are not centred: the
        // given point is the middle of the first bed, and the others follow towards +x.
        return row.Row(Rows, Vector3.Right * 3.1f).At(site.OnFloor(-0.2f, -0.33f));
    }

    public override Shape Centerpiece() =>
    [
        Dome(4, 3.4f, Palette.Leaf, sides: 8, rings: 2).Mottled(0.04f),
        Porch(3, 2.5f, 2, Loam).At(0, 0, 3),
        Flowers.Wild(Color.White).Raised(2.9f),
    ];

    /// <summary>
    /// The ramp's slope and place belong together. At 26 degrees its 3.2 of length runs from about
    /// the hutch floor at z = 1 down to the ground near z = 3.8.
    /// </summary>
    public override Shape Shelter() =>
    [
        Posts(4.2f, 3.4f, 1.4f, Color.White).At(0, 0, -1),
        House(5, 2.8f, 4, 2, Palette.Blossom, Palette.Teal).At(0, 1.4f, -1),
        Door(1.7f, 2.2f, Color.White).At(0, 1.5f, 1),
        RoundWindow(0.55f, Color.White).At(0, 4.9f, 1),
        Box(1.8f, 0.2f, 3.2f, Palette.WoodLight).Turned(pitch: 26).At(0, 0.65f, 2.4f),
    ];

    /// <summary>
    /// The spout starts inside the can and ends at height 4.1, z = 1.8, so the cascade takes that
    /// height and starts 0.1 further out.
    /// </summary>
    public override Shape Spring() =>
    [
        Banded([(2.2f, 0), (2.1f, 1.6f), (2.05f, 2.6f), (1.9f, 4.4f)], [Zinc, Color.White])
            .At(0, 0, -2.2f),
        Fittings.Hoop(3, 2.4f, 0.3f, Zinc).At(0, 4.2f, -2.2f),
        Tube([(new(0, 1.2f, -0.6f), 0.6f), (new(0, 3.9f, 1.2f), 0.35f), (new(0, 4.1f, 1.8f), 0.9f)], Zinc),
        Nature.Cascade(1.3f, 4.1f, run: 0.2f).At(0, 0, 1.9f),
    ];

    /// <summary>
    /// The windows are pitched by 6 degrees to follow the wall, which widens by 0.3 over a height
    /// of 2.8 there. The stalks start below the carrot's top at 12, so their feet are hidden.
    /// </summary>
    public override Shape Landmark() =>
    [
        Dome(4.5f, 1.2f, Loam, sides: 8, rings: 1).Mottled(),
        Lathe(
            [(2.4f, 0), (2.9f, 3.6f), (3.3f, 6.6f), (3.6f, 9.4f), (3.1f, 11.2f), (0.8f, 12)],
            (band, _) => Carrot.Lighter(band % 2 * 0.14f)),
        Porch(2.9f, 3.8f, 2, Color.White).At(0, 0, 2.9f),
        RoundWindow(1, Color.White).Turned(pitch: 6).At(0, 7.4f, 3.16f).Around(4),
        Stalk(Palette.Pine).Turned(pitch: 40).Around(5).Raised(11.6f),
        Stalk(Palette.LeafDark).Raised(11.8f),
    ];

    private static Shape Stalk(Color color) => Lathe([(0.3f, 0), (0.45f, 2), (1.3f, 4.4f), (0, 6.4f)], color, sides: 5);
}
