/*
 * Builds the colours and props of the eagle enclosure, nearly all of them on or around crags
 * topped with Turf. Tree, Centerpiece and Landmark set things on a crag by raising them to about
 * its height, so the two numbers must be changed together. Peak is the private builder for the two
 * snowy summits of the landmark.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The eagles': an alpine meadow, a perch, a chalet, a high fall and an eyrie on a snowy peak.</summary>
internal sealed class Highlands : Habitat
{
    private static readonly Color Turf = Color.Hex(0x86B878);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xA3ABBA),
        Clearing = Color.Hex(0xA9D488),
        Patch = Color.Hex(0xD3DDB8),
        Trail = Color.Hex(0xD9C9A8),
        Grass = Color.Hex(0x5FA060),
        Accent = Color.Hex(0x3560B8),
        Petals = [Palette.Blue, Color.White, Palette.Yellow],
        Rock = Color.Hex(0xB5AFB0),
        Shore = Color.Hex(0xC3C8CC),
        Water = Color.Hex(0x3FA9EA),
        Food = Color.Hex(0xFF9C86),
    };

    public override Waters Waters => Waters.Stream;

    // A pine on a ledge of its own.
    public override Shape Tree(int seed)
    {
        // Gives 2, 3.3 or 4.6 by seed % 3. The same value is the crag's height and the pine's
        // lift, which keeps the tree on its ledge.
        var ledge = 2 + seed % 3 * 1.3f;
        return Nature.Crag(2.4f, ledge, Scheme.Rock, Turf, seed)
            + Plants.Pine(Palette.LeafDark).Scaled(0.62f).Raised(ledge);
    }

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Flowers.Spikes(Palette.Blue) : Nature.Crag(1.3f, 1.8f, Scheme.Rock, Turf, seed);

    /// <summary>
    /// The pole leans 0.3 towards +x on its way from 2 to 8.5, so the upper branch starts at x =
    /// 0.2 to stay joined to it.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Nature.Crag(3.2f, 2, Scheme.Rock, Turf),
        Limb(new(0, 2, 0), new(0.3f, 8.5f, 0), 0.7f, 0.3f, Palette.WoodLight, sides: 5),
        Limb(new(0, 4.6f, 0), new(3.2f, 5.8f, 0.4f), 0.35f, 0.2f, Palette.WoodLight, sides: 4),
        Limb(new(0.2f, 6.2f, 0), new(-2.6f, 7.2f, 0.4f), 0.3f, 0.18f, Palette.WoodLight, sides: 4),
    ];

    /// <summary>
    /// The upper floor is 0.4 wider and deeper than the base, so its front is at z = 2.7 and not
    /// 2.5. The door goes by the one and the window by the other.
    /// </summary>
    public override Shape Shelter() =>
    [
        Box(5.4f, 2.6f, 5, Palette.Cream),
        House(5.8f, 1.6f, 5.4f, 3.2f, Palette.Wood, Palette.Red).Raised(2.6f),
        Door(1.8f, 2, Palette.WoodDark).At(0, 0, 2.5f),
        RoundWindow(0.9f, Palette.Cream).At(0, 5, 2.7f),
        Box(5, 0.7f, 0.7f, Palette.WoodLight).At(0, 2.8f, 3),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Turf, height: 8);

    /// <summary>
    /// The nest is at 7.9 on a crag 8 high, sunk slightly so that it does not hover.
    /// </summary>
    public override Shape Landmark() =>
    [
        Peak(4.6f, 19, 1).At(-0.4f, 0, -0.5f),
        Peak(3.2f, 12.5f, 2).At(3.2f, 0, 0.4f),
        Nature.Crag(2.7f, 8, Scheme.Rock, Turf, 3).At(-2.2f, 0, 1.8f),
        Nature.Nest(2.8f).At(-2.2f, 7.9f, 2.1f),
        Nature.Crag(2, 3, Scheme.Rock, Turf, 4).At(0.8f, 0, 2.6f),
    ];

    /// <summary>
    /// The profile is one unit wide and high, then scaled to size. The snow test runs after the
    /// scaling, so it compares real heights: above about 11 for a peak of 19. It must also come
    /// before the last step, which sinks the foot by 0.4 and would shift the snow line.
    /// </summary>
    private Shape Peak(float radius, float height, int seed) =>
        Lathe([(1, 0), (0.78f, 0.4f), (0.5f, 0.7f), (0, 1)], Scheme.Rock, sides: 7).Scaled(radius, height, radius)
            .PaintedWhere(face => face.Center.Y > height * 0.58f, Color.White)
            .Roughened(0.4f, seed).Mottled(0.05f).Raised(-0.4f);
}
