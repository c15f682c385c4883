/*
 * Composes a lakeside enclosure through overrides of the Habitat base class, which here also
 * declares its water to be a lake. The seeded methods supply willows, reeds and things that float,
 * and the fixed ones stack boxes, turrets and a house. Fronts are placed by arithmetic: a door's z
 * is the body's centre plus half its depth.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The swans': a lake with lilies and willows, a pink house, a fountain and a fairy-tale castle.</summary>
internal sealed class SwanLake : Habitat
{
    private static readonly Color Willow = Color.Hex(0x9AD460);
    private static readonly Color Slate = Color.Hex(0x6C9CF5);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x6DBE5E),
        Clearing = Color.Hex(0x5BC3E8),
        Patch = Color.Hex(0x49B3E2),
        Trail = Palette.Path,
        Grass = Palette.Leaf,
        Accent = Color.Hex(0xF58FB8),
        Petals = [Palette.Blossom, Palette.Purple, Palette.Yellow],
        Timber = Palette.Cream,
    };

    public override Waters Waters => Waters.Lake;

    /// <summary>
    /// Corners below 4 are shifted up or down by noise, which frays the hem at 3.4 and leaves the
    /// rings from 6.2 up alone. The seed feeds just that noise, so trees differ in their hems. Odd
    /// sides are a shade darker, to suggest strands.
    /// </summary>
    public override Shape Tree(int seed) =>
    [
        Lathe([(0.8f, 0), (0.45f, 5)], Palette.WoodDark, sides: 4),
        Lathe([(3.1f, 3.4f), (3, 6.2f), (1.9f, 8), (0, 8.6f)], (_, side) => Willow.Darker(side % 2 * 0.1f), sides: 10)
            .Warped(corner => corner.Y < 4 ? corner + Vector3.Up * 1.2f * Noise.Signed(corner, seed) : corner),
    ];

    public override Shape Shrub(int seed) => Nature.Reeds(seed);

    /// <summary>
    /// Seeds 0 to 5 give a blossoming pad, a plain call with null, ripples, null again, blossom,
    /// ripples. The yaw of 70 per seed turns the pads apart.
    /// </summary>
    public override Shape Sprig(int seed) => seed % 3 == 2
        ? Nature.Ripples()
        : Nature.LilyPad(seed % 2 == 0 ? Palette.Blossom : null).Turned(yaw: seed * 70);

    public override Shape Centerpiece() =>
    [
        Nature.Nest(2.4f).At(-0.6f, 0, 0.8f),
        Nature.Reeds().Scaled(1.5f).At(2, 0, -1.8f).Paired(),
        Plants.Rock(1.3f, Scheme.Rock).At(2.8f, 0, 1.6f),
    ];

    /// <summary>
    /// The house is 4.2 deep and centred at z = -0.8, so its front is at 1.3, where the door and
    /// window go. Its floor is the platform's top, 0.6.
    /// </summary>
    public override Shape Shelter() =>
    [
        Box(6.4f, 0.6f, 7, Palette.WoodLight),
        House(4.4f, 3.2f, 4.2f, 2.2f, Color.White, Scheme.Accent).At(0, 0.6f, -0.8f),
        Door(1.8f, 2.4f, Slate).At(0, 0.6f, 1.3f),
        RoundWindow(0.55f, Slate).At(0, 4.3f, 1.3f),
    ];

    public override Shape Spring() => Fittings.Fountain(Palette.Cream);

    /// <summary>
    /// The battlements start at x = -1.6 and step by 1.6, and their front, 2.5 + 0.3, is flush with
    /// the wall at 2.8. Paired mirrors each side turret, while the tallest one stays on the axis.
    /// </summary>
    public override Shape Landmark() =>
    [
        Box(7, 5, 5.6f, Color.White),
        Box(0.9f, 0.8f, 0.6f, Color.White).At(-1.6f, 5, 2.5f).Row(3, Vector3.Right * 1.6f).WithoutShadow(),
        Door(2.2f, 3.4f, Scheme.Accent, Palette.Wood).At(0, 0, 2.8f),
        Turret(1.4f, 7, Color.White, Scheme.Accent).At(3.6f, 0, 2.2f).Paired(),
        Turret(1.3f, 9.5f, Color.White, Slate).At(3.2f, 0, -2.6f).Paired(),
        Turret(2, 12, Color.White, Slate).At(0, 0, -0.8f),
        Fittings.Flag(3.4f, Palette.Yellow).Scaled(0.7f).At(0, 16.8f, -0.8f),
    ];
}
