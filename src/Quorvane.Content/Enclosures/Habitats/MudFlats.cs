/*
 * Builds the scenery of one enclosure from simple solids and flat sheets, as overrides of the
 * Habitat base class. Nothing changes after construction: the methods read fixed colours and the
 * Scheme, and return what they compose. A seed varies the scattered plants, while the larger set
 * pieces take no input and come out of fixed coordinates, with y up and the front towards positive
 * z.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The rhinos': wallows and baobabs, a shelter of logs, a pump and a rangers' lookout.</summary>
internal sealed class MudFlats : Habitat
{
    private static readonly Color Mud = Color.Hex(0x8A5B3A);
    private static readonly Color Bark = Color.Hex(0xC99A7C);
    private static readonly Color Ranger = Color.Hex(0x4E9A4E);

    /// <summary>
    /// Masonry is not set here, so the Shelter and Spring walls take whatever Scheme defaults to.
    /// Shore reuses Mud, which keeps the water's bank in step with the wallows in Markings.
    /// </summary>
    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x6FA04A),
        Clearing = Color.Hex(0xC9BC6A),
        Patch = Color.Hex(0xC49A58),
        Trail = Color.Hex(0xE6D29A),
        Grass = Color.Hex(0x7FAE48),
        Accent = Ranger,
        Petals = [Palette.Yellow, Palette.Coral],
        Rock = Color.Hex(0xC0B4A6),
        Timber = Palette.WoodDark,
        Shore = Mud,
        Water = Color.Hex(0x56BCC0),
    };

    /// <summary>
    /// Each bough starts at 5.4, inside the trunk's top at 6, which hides the joint. Since 47 and
    /// 360 share no factor, the yaw does not repeat for 360 seeds in a row.
    /// </summary>
    public override Shape Tree(int seed) => Shape.Join(
    [
        Lathe([(1.7f, 0), (1.8f, 2.4f), (1, 6)], Bark, sides: 6),
        Shape.Join(
        [
            Limb(new(0, 5.4f, 0), new(0, 7.4f, 2), 0.55f, 0.25f, Bark, sides: 3),
            Dome(1.8f, 1.2f, Palette.Leaf, sides: 5, rings: 2).Mottled().At(0, 7.2f, 2),
        ]).Around(3),
    ]).Turned(yaw: seed * 47);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Nature.Grass(Scheme.Grass, 2.6f, blades: 6) : Plants.Bush(Ranger, seed);

    /// <summary>
    /// Raised binds to the second patch alone, lifting the lighter middle one step so that it does
    /// not lie in the plane of the outer ring. The look is not read.
    /// </summary>
    public override Shape Markings(Site site, Look look) =>
    [
        .. from place in (Vector2[])[site.OnFloor(0.55f, 0.55f), site.OnFloor(-0.2f, 0.15f)]
           select PenGround.Patch(site, place, 3.6f, Mud)
               + PenGround.Patch(site, place, 1.9f, Mud.Lighter(0.14f)).Raised(Sheet.Step),
    ];

    public override Shape Centerpiece() =>
    [
        Plants.Rock(3.4f, Scheme.Rock, 1).At(-0.8f, 0, -0.8f),
        Plants.Rock(2, Scheme.Rock, 2).At(2.4f, 0, 0.6f),
        Nature.Log(5, 0.8f, Bark).Turned(yaw: -15).At(-0.6f, 0, 3),
    ];

    public override Shape Shelter() =>
    [
        Posts(5.8f, 4.2f, 4.6f, Palette.WoodDark, 0.9f),
        Box(5.8f, 3.4f, 0.8f, Scheme.Masonry).At(0, 0, -2.1f),
        Nature.Log(7.6f, 0.62f, Palette.Wood).At(0, 4.5f, -2.3f).Row(5, Vector3.Forward * 1.15f),
        Dome(2.4f, 1, Palette.Straw, sides: 6, rings: 1).At(0, 0, 0.8f),
    ];

    public override Shape Spring() =>
    [
        Box(2.6f, 4.4f, 2.6f, Scheme.Masonry, bevel: 0.3f).At(0, 0, -2.2f),
        Box(1.9f, 0.5f, 3.6f, Palette.Wood).At(0, 4.4f, -1.2f),
        Nature.Cascade(1.3f, 4.95f, run: 3.3f).At(0, 0, 0.6f),
        Fittings.Barrel(Scheme.Water).At(2.7f, 0, -1.2f),
        Nature.Reeds().Scaled(1.3f).At(-2.6f, 0, -0.4f),
    ];

    /// <summary>
    /// Things standing on a Deck sit 0.9 above its second argument: 4.5 gives 5.4, and 5.4 + 4.2
    /// gives 10.5. The cabin's 3.4 then puts the roof at 13.9, so a change low down must be carried
    /// upwards. The window is moved to the wall at z = 2 before Around copies it to four sides.
    /// </summary>
    public override Shape Landmark() =>
    [
        Deck(7, 4.5f, Palette.WoodDark, Palette.Wood),
        Deck(6, 4.2f, Palette.WoodDark, Ranger).Raised(5.4f),
        Box(4, 3.4f, 4, Palette.WoodLight).Raised(10.5f),
        Decal(Outlines.Rectangle(3, 1.4f), Palette.Glass).At(0, 12, 2).Around(4),
        TaperedBox(6, 6, 2.6f, 0.4f, 0.4f, Ranger).Raised(13.9f),
        Fittings.Flag(3.6f, Palette.Yellow).Scaled(0.8f).Raised(16.4f),
        Fittings.Ladder(5.4f).At(1.2f, 0, 3.5f),
        Fittings.Ladder(5).At(-1, 5.4f, 2.3f),
        Fittings.Crate(2.2f).At(-1.2f, 0, 1.6f),
    ];
}
