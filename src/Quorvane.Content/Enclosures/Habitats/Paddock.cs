/*
 * Composes a farm enclosure through overrides of the Habitat base class, with fixed colours and a
 * Scheme that do not change after construction. The ground drawing follows the site's own outline
 * and gains detail with the look, whereas the buildings use fixed coordinates. BarnDoor is shared
 * by the stable and the barn, and returns a door standing on the ground at the origin for the
 * caller to place.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The horses': white rails and a riding track, hay, a stable, a water tower and a red barn.</summary>
internal sealed class Paddock : Habitat
{
    private static readonly Color BarnRed = Color.Hex(0xE8483E);
    private static readonly Color Slate = Color.Hex(0x66748C);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x5DAE4E),
        Clearing = Color.Hex(0x9BD868),
        Patch = Color.Hex(0x8CCE5E),
        Trail = Color.Hex(0xE2B884),
        Grass = Color.Hex(0x5DAE4E),
        Accent = BarnRed,
        Petals = [Color.White, Palette.Yellow, Palette.Red],
        Timber = Color.White,
    };

    /// <summary>
    /// Markings lays a riding track instead, painted in the Scheme's Trail colour.
    /// </summary>
    public override bool HasTrail => false;

    /// <summary>
    /// Seeds 0 to 5 give light, dark, cypress, dark, light, cypress. The remainder by 3 is tested
    /// first, so parity matters just for the round trees.
    /// </summary>
    public override Shape Tree(int seed) => seed % 3 == 2
        ? Trees.Cypress(Palette.Leaf)
        : Plants.RoundTree(seed % 2 == 0 ? Palette.Leaf : Palette.LeafDark, seed);

    public override Shape Shrub(int seed) => seed % 2 == 0 ? Fittings.HayBale() : Plants.Bush(Palette.LeafDark, seed);

    /// <summary>
    /// The white lines run 2.2 to either side of the track's centre line, inside its half width of
    /// 2.8. They appear from Look.Walled upwards, and below that an empty shape is added in their
    /// place. Raising them one step keeps them out of the track's plane.
    /// </summary>
    public override Shape Markings(Site site, Look look)
    {
        var track = Curves.Smoothed([.. site.Range.Shrunk(3).Corners], isClosed: true);
        Shape lines =
        [
            .. from side in (float[])[-2.2f, 2.2f]
               select Strip(Outlines.Grown(track, side), 0.35f, Color.White, isClosed: true),
        ];
        return Strip(track, 5.6f, Scheme.Trail, isClosed: true) + (look >= Look.Walled ? lines.Raised(Sheet.Step) : []);
    }

    /// <summary>
    /// Five pieces at x = -2 to 2 make a bar 5 long in red and white, its ends sunk into the posts
    /// at 2.6. Row repeats it 1 higher.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Lathe([(2.2f, 0), (2.3f, 1.8f), (1.4f, 3.6f), (0, 4.5f)], Palette.Straw, sides: 7).Mottled().At(-1, 0, -1.4f),
        Box(0.45f, 2.8f, 0.45f, Color.White).At(2.6f, 0, 2.4f).Paired(),
        .. from part in Enumerable.Range(0, 5)
           select Box(1, 0.35f, 0.35f, part % 2 == 0 ? BarnRed : Color.White).At(part - 2, 1, 2.4f).Row(2, Vector3.Up),
    ];

    /// <summary>
    /// Turning the house by 90 degrees lays its length of 7 along x and brings the long wall to z =
    /// 2.1, half of 4.2. Three stalls start at x = -2.2 and step by 2.2, each a half door 1.4 high
    /// with a dark opening above.
    /// </summary>
    public override Shape Shelter() =>
    [
        House(4.2f, 3.4f, 7, 1.6f, Palette.WoodLight, Palette.Pine).Turned(yaw: 90),
        Shape.Join(
        [
            Decal(Outlines.Rectangle(1.6f, 1.3f), Nature.Hollow).Raised(2),
            BarnDoor(1.6f, 1.4f, Palette.Pine),
        ]).At(-2.2f, 0, 2.1f).Row(3, Vector3.Right * 2.2f),
    ];

    public override Shape Spring() =>
    [
        Deck(3.6f, 3.4f, Color.White, Color.White).At(0, 0, -1.6f),
        Banded([(1.6f, 0), (1.6f, 2.6f), (1.95f, 2.6f), (0, 4)], [Palette.Wood, BarnRed, BarnRed])
            .At(0, 4.3f, -1.6f),
        Nature.Cascade(0.8f, 4.7f, run: 0.7f).At(0, 0, 0.5f),
    ];

    public override Shape Landmark()
    {
        // Just the right half is listed, from the ground to the ridge, and Symmetric supplies the
        // left. The roof below is likewise one slope, mirrored by Paired. Its upper points repeat
        // the gable's, so edit the two together. At 7.4 deep against 6.6, it overhangs each end by
        // 0.4.
        var gable = Symmetric(new(3.4f, 0), new(3.4f, 4.8f), new(2.3f, 7.4f), new(0, 8.8f));
        Vector2[] roof = [new(0, 8.8f), new(2.3f, 7.4f), new(3.6f, 4.4f), new(4, 4.6f), new(2.6f, 7.75f), new(0, 9.3f)];
        Shape barn =
        [
            Plate(gable, 6.6f, BarnRed),
            Plate(roof, 7.4f, Slate).Paired(),
            BarnDoor(2, 3.8f, BarnRed).At(1, 0, 3.3f).Paired(),
            RoundWindow(1, Color.White).At(0, 6.2f, 3.3f),
            Turret(0.7f, 1.6f, Color.White, BarnRed).Raised(9),
        ];
        return
        [
            barn.At(1.2f, 0, 0),
            Banded([(1.9f, 0), (1.9f, 7), (1.9f, 8), (1.9f, 10)], [Palette.Cream, BarnRed])
                .At(-3.9f, 0, -0.6f),
            Dome(2.05f, 1.9f, Palette.Glass).At(-3.9f, 10, -0.6f),
        ];
    }

    private static Shape BarnDoor(float width, float height, Color color)
    {
        // The outline is 0.25 smaller than the door because the frame strip is 0.25 wide and
        // centred on it: a width of 2 gives 1.75, and half a strip on each side restores 2.
        var corners = Outlines.Rectangle(width - 0.25f, height - 0.25f);
        Shape braces =
        [
            Strip(corners, 0.25f, Color.White, isClosed: true),
            Strip([corners[0], corners[2]], 0.22f, Color.White),
            Strip([corners[1], corners[3]], 0.22f, Color.White),
        ];
        // Strips are laid out flat, so the braces are pitched upright and set in front of the
        // panel. The outline is centred on the origin, and half the height lifts its foot to the
        // ground.
        return (Decal(corners, color) + braces.Turned(pitch: 90).At(0, 0, 2 * Proud)).Raised(height / 2);
    }
}
