/*
 * Builds the colours and props of the stork enclosure, whose floor is water. Choosing Lake also
 * turns the trail off through HasTrail, and Markings lays sandbars there instead. The same Sandbar
 * colour serves the shore, so the banks and the bars match. Shelter, jetty and lighthouse are
 * stacked by hand from fixed heights, so raising a lower part means raising what stands on it.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The storks': green shallows with sandbars and reeds, a hut on stilts, a jetty and a lighthouse.</summary>
internal sealed class Marsh : Habitat
{
    private static readonly Color Sandbar = Color.Hex(0xD9CD92);
    private static readonly Color Beacon = Color.Hex(0xFFF0A0);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x9DB85A),
        Clearing = Color.Hex(0x3FB3A6),
        Patch = Color.Hex(0x5CC6B4),
        Trail = Sandbar,
        Grass = Color.Hex(0xB7DC62),
        Accent = Palette.Red,
        Petals = [Palette.Yellow, Palette.Purple],
        Timber = Color.Hex(0xB9A080),
        Shore = Sandbar,
        Food = Palette.Coral,
    };

    public override Waters Waters => Waters.Lake;

    // A mangrove, on its stilt roots.
    public override Shape Tree(int seed) => Shape.Join(
    [
        Limb(new(0, 0, 1.7f), new(0, 2.8f, 0), 0.22f, 0.3f, Palette.WoodDark, sides: 3).Around(4).WithoutShadow(),
        Cylinder(0.45f, 3, Palette.WoodDark, sides: 4).Raised(2.4f),
        Nature.Crown(3.1f, 2, Palette.LeafDark, seed).Raised(6.2f),
        Nature.Crown(1.9f, 1.3f, Palette.Leaf, seed).At(0.8f, 7.7f, 0.4f),
    ]).Turned(yaw: seed * 37);

    public override Shape Shrub(int seed) => Nature.Reeds(seed);

    /// <summary>
    /// Even seeds fall through to the base grass; odd ones give lily pads, every second of which is
    /// passed yellow.
    /// </summary>
    public override Shape Sprig(int seed) => (seed % 4) switch
    {
        1 => Nature.LilyPad(),
        3 => Nature.LilyPad(Palette.Yellow),
        _ => base.Sprig(seed),
    };

    /// <summary>
    /// Take keeps the first places of the scatter and does not fail if there are fewer. As long as
    /// Scatter(3) repeats its order, the three early sandbars stay where they are when two more
    /// join them.
    /// </summary>
    public override Shape Markings(Site site, Look look) =>
    [
        .. from place in site.Scatter(3).Take(look >= Look.Walled ? 5 : 3)
           select PenGround.Patch(site, place, 3.1f, Sandbar),
    ];

    public override Shape Centerpiece() =>
    [
        Cylinder(0.4f, 6.5f, Palette.WoodDark, sides: 5),
        Nature.Nest(2.2f).Raised(6.3f),
        Nature.Reeds().Scaled(1.4f).At(2.2f, 0, 0.8f).Paired(),
    ];

    /// <summary>
    /// The deck's front edge is at z = -0.4 + 3 = 2.6, where the ladder stands. The house is set
    /// further back, which puts its front, and so the door, at 1.1.
    /// </summary>
    public override Shape Shelter() =>
    [
        Deck(6, 1.8f, Palette.WoodDark, Scheme.Timber).At(0, 0, -0.4f),
        House(4, 2.8f, 3.8f, 2.4f, Palette.Glass, Palette.Straw).At(0, 2.7f, -0.8f),
        Door(1.5f, 2.2f, Color.White).At(0, 2.7f, 1.1f),
        Fittings.Ladder(3).At(0, 0, 2.6f),
    ];

    /// <summary>
    /// The jetty's six boards are 1 deep and 1.15 apart, leaving gaps of 0.15. The boat's profile
    /// climbs the outside to 1.2 and comes back down inside to 0.4, which hollows the hull, and the
    /// mast starts on that inner floor. The hull is turned before it is stretched, so its length
    /// stays along z. The sail is two-sided to show from behind, and turns about the mast because
    /// its outline is measured from there.
    /// </summary>
    public override Shape Spring() =>
    [
        Flat(Curves.Puddle(new(0.6f, 3), 3.8f, 5.4f, 14), Scheme.Clearing).Raised(Sheet.Water),
        Box(2.6f, 0.3f, 1, Palette.WoodLight).At(-1.6f, 0.9f, -2.6f).Row(6, Vector3.Forward * 1.15f),
        Posts(2.8f, 5.6f, 1.9f, Palette.WoodDark).At(-1.6f, 0, 0.3f),
        Banded([(1, 0), (1.5f, 1.2f), (1.2f, 1.2f), (0.9f, 0.4f)], [Palette.Red, Palette.Cream], sides: 6)
            .Turned(yaw: 30).Scaled(1, 1, 2).At(1.8f, 0, 1),
        Box(0.2f, 7, 0.2f, Palette.Wood).At(1.8f, 0.4f, 1.2f),
        Decal([new(0.2f, 0), new(3.2f, 0), new(0.2f, 5.2f)], Color.White).TwoSided().Turned(yaw: 25).At(1.8f, 2, 1.2f),
    ];

    /// <summary>
    /// The tower's and the roof's profiles hold their final heights, while the other parts are
    /// raised into place: gallery at 12, lamp at 12.7, roof from 15.1 to 16.4. A change to one
    /// level must be carried up through the rest. The door is pitched back 5 degrees to lie on the
    /// wall, which narrows by 0.25 over 2.8.
    /// </summary>
    public override Shape Landmark() =>
    [
        Nature.Crag(4.4f, 1.6f, Scheme.Rock, Scheme.Verge),
        Banded(
            [(2.9f, 1.6f), (2.65f, 4.4f), (2.4f, 7), (2.15f, 9.6f), (1.9f, 12)],
            [Color.White, Palette.Red]),
        Door(1.3f, 2.2f, Palette.Blue).Turned(pitch: -5).At(0, 1.6f, 2.7f),
        Cylinder(2.8f, 0.7f, Palette.Iron).Raised(12),
        Cylinder(1.6f, 2.4f, Beacon).Raised(12.7f),
        Lathe([(2.2f, 15.1f), (0.8f, 16.4f)], Palette.Red),
        Nature.Nest(1.7f).Raised(16.3f),
    ];
}
