/*
 * Composes a red-earth enclosure and, unlike a purely static set, gives its landmark a moving
 * part. Landmark returns the fixed rocks, tower and vane, while Animate adds the turning wheel to
 * the scene object it is handed. The two meet at the shared point Hub. The other overrides build
 * plants and props from the seed or from fixed coordinates, coloured largely from the Scheme.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The kangaroos': red earth, gum trees and termite mounds, a tin shed, a tank and a wind pump.</summary>
internal sealed class Outback : Habitat
{
    private static readonly Color Gum = Color.Hex(0x7FBF9A);
    private static readonly Color Tin = Color.Hex(0xB8CCD8);
    /// <summary>
    /// The tower's height, the vane and the wheel's pivot are taken from this point, so moving it
    /// keeps them together. The tower's z is the exception, being set separately in Landmark.
    /// </summary>
    private static readonly Vector3 Hub = new(1.6f, 13.5f, 2.4f);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xD2623A),
        Clearing = Color.Hex(0xF0B482),
        Patch = Color.Hex(0xE89C68),
        Trail = Color.Hex(0xFAD6AA),
        Grass = Color.Hex(0x9DBB6A),
        Accent = Palette.Teal,
        Petals = [Palette.Yellow, Palette.Cream, Palette.Purple],
        Rock = Color.Hex(0xE8804C),
        Timber = Color.Hex(0xD9C4A4),
        Masonry = Color.Hex(0xF0C8A0),
        Shore = Color.Hex(0xFBE6C4),
        Water = Color.Hex(0x35BFC9),
        Food = Palette.LeafLight,
    };

    /// <summary>
    /// The side branch leaves at x = 0.1, y = 2.6, inside the leaning trunk, so no gap shows. The
    /// yaw spreads the trees: seeds 1, 2 and 3 give 131, 262 and 393, which is 33 after a full
    /// turn.
    /// </summary>
    public override Shape Tree(int seed) => Shape.Join(
    [
        Limb(Vector3.Zero, new(0.4f, 7.5f, 0), 0.55f, 0.25f, Palette.Cream, sides: 4),
        Limb(new(0.1f, 2.6f, 0), new(-2, 5.6f, 0), 0.3f, 0.2f, Palette.Cream, sides: 3),
        Nature.Crown(2.6f, 1.8f, Gum, seed).At(0.6f, 8.2f, 0),
        Nature.Crown(1.9f, 1.3f, Gum.Lighter(0.12f), seed).At(-2.1f, 6, 0),
    ]).Turned(yaw: seed * 131);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Nature.Rosette(2.2f, Scheme.Grass, 40, 8) : TermiteMound().Scaled(0.55f);

    /// <summary>
    /// The paw print is made to lie on the ground, so it is pitched upright. At z = 0.15 it clears
    /// the plate's face, half of 0.2 from the centre. Joining the two first makes them tilt as one
    /// sign.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        TermiteMound().Scaled(1.25f).At(-1.2f, 0, -0.8f),
        Box(0.35f, 4, 0.35f, Palette.Cream).At(2.4f, 0, 1.6f),
        Shape.Join(
        [
            Plate([new(0, -1.8f), new(1.8f, 0), new(0, 1.8f), new(-1.8f, 0)], 0.2f, Palette.Yellow),
            Nature.PawPrint(Palette.Ink).Scaled(0.7f).Turned(pitch: -90, yaw: 180).At(0, -0.3f, 0.15f),
        ]).Turned(pitch: -15).At(2.4f, 4.4f, 1.9f),
    ];

    /// <summary>
    /// Sheets 0 to 6 sit at x = -3 to 3, each 1 wide, so they meet edge to edge. Each is pitched
    /// before it is moved, and as the tilt runs about x they still form one even slope.
    /// </summary>
    public override Shape Shelter() =>
    [
        Posts(5.6f, 4.4f, 4.4f, Scheme.Timber),
        Box(5.6f, 4.4f, 0.3f, Palette.Teal).At(0, 0, -2.2f),
        .. from sheet in Enumerable.Range(0, 7)
           select Box(1, 0.25f, 6, sheet % 2 == 0 ? Tin : Tin.Lighter(0.4f)).Turned(pitch: 8).At(sheet - 3, 4.4f, 0),
        Fittings.HayBale().At(0.6f, 0, 1.4f),
    ];

    public override Shape Spring() =>
    [
        Deck(4.4f, 2.2f, Palette.Wood, Palette.Wood).At(0, 0, -1.6f),
        Banded([(2, 0), (2, 1.1f), (2, 2.2f), (2, 3.3f), (0, 4.3f)], [Tin, Palette.Teal])
            .At(0, 3.1f, -1.6f),
        Nature.Cascade(1, 3.6f, run: 0.8f).At(0, 0, 0.9f),
    ];

    public override Shape Landmark()
    {
        // The tower's axis stands 1 behind the hub's z of 2.4, leaving room for the wheel to turn
        // in front of the legs. The cross frames shrink as the legs lean in: 2.7, 2.0 and 1.3 wide
        // at heights 3.4, 6.8 and 10.2.
        var foot = Hub with { Y = 0, Z = 1.4f };
        return
        [
            Nature.Crag(3.2f, 5, Scheme.Rock, seed: 1).Scaled(1.5f, 1, 0.8f).At(-0.6f, 0, -2),
            Nature.Crag(2.2f, 9, Scheme.Rock, seed: 2).At(-2.4f, 0, -2),
            Limb(new(1.5f, 0, 1.5f), new(0.2f, Hub.Y, 0.2f), 0.25f, 0.2f, Palette.Cream, sides: 3).Around(4).At(foot),
            .. from level in Enumerable.Range(1, 3)
               select Box(3.4f - 0.7f * level, 0.3f, 3.4f - 0.7f * level, Palette.Teal).At(foot).Raised(3.4f * level),
            Plate([new(0, 0), new(3.6f, -1), new(3.6f, 1.2f)], 0.2f, Palette.Red).Turned(yaw: 90).At(Hub),
        ];
    }

    /// <summary>
    /// The spin is a whole 360 degrees about z in six seconds, so the end pose equals the start
    /// pose and a repeat shows no jump.
    /// </summary>
    public override void Animate(SceneObject landmark) =>
        landmark.AddPart("wheel", Hub, Fittings.Sails(12, 3.8f, 1.5f, Color.White, Palette.Yellow))
            .Spinning(new Vector3(0, 0, 360), seconds: 6);

    /// <summary>
    /// An instance method because it reads Scheme.Rock. Callers scale it: 5 high becomes 2.75 as a
    /// shrub and 6.25 in the centerpiece.
    /// </summary>
    private Shape TermiteMound() =>
    [
        Lathe([(1.8f, 0), (1.1f, 2.4f), (0.3f, 5)], Scheme.Rock, sides: 5).Mottled(),
        Lathe([(1.2f, 0), (0.25f, 2.8f)], Scheme.Rock, sides: 5).Mottled().At(1.3f, 0, 0.7f),
    ];
}
