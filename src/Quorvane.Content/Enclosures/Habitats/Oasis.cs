/*
 * Composes a desert enclosure out of lathed, boxed and flat shapes, through overrides of the
 * Habitat base class. Small plants and ground details choose their form from the seed by
 * remainder, and the big pieces are fixed. Obelisk and Jar are private helpers that return a part
 * standing at the origin, which the calling method then tilts or places.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The camels': dunes and date palms, a striped tent, a well and a pyramid.</summary>
internal sealed class Oasis : Habitat
{
    private static readonly Color Limestone = Color.Hex(0xFFF1CC);
    private static readonly Color Lapis = Color.Hex(0x2F7FE0);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xF8DC94),
        Clearing = Color.Hex(0xE9B35C),
        Patch = Color.Hex(0xF0C272),
        Trail = Color.Hex(0xD49A4C),
        Grass = Color.Hex(0x7FA848),
        Accent = Lapis,
        Petals = [Palette.Coral, Color.Hex(0xF2558C)],
        Rock = Color.Hex(0xE0A670),
        Shore = Color.Hex(0x86C45C),
        Water = Color.Hex(0x2FC4DC),
    };

    public override Shape Tree(int seed) => Trees.Palm(seed);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Trees.Cactus(seed).Scaled(0.7f) : Nature.Rosette(2, Palette.Leaf, 50);

    /// <summary>
    /// One seed in four falls back to the base sprig. The rest get the same pair of wavy lines,
    /// because the seed is not used beyond the choice.
    /// </summary>
    public override Shape Sprig(int seed) => seed % 4 == 0
        ? base.Sprig(seed)
        : Strip([new(-2.4f, 0), new(-0.8f, 0.6f), new(0.8f, -0.1f), new(2.4f, 0.5f)], 0.3f, Scheme.Verge)
            .Row(2, new Vector3(0.6f, 0, 1.1f)).Raised(Sheet.Afloat);

    public override Shape Centerpiece() =>
    [
        Dome(3.5f, 2, Scheme.Verge.Lighter(0.2f), sides: 7, rings: 2).Scaled(1.1f, 1, 0.8f),
        Obelisk(5).Turned(roll: 7).At(0.6f, 0.6f, 0),
        Jar().At(-2, 0, 2.4f),
    ];

    /// <summary>
    /// Ten sides, an even count, let red and cream alternate across the seam. The wall narrows from
    /// 3.5 to 3.2 over a height of 3.2, a lean of about 5 degrees, which the opening's pitch
    /// matches. The upper tile lies one step higher to keep the two out of one plane.
    /// </summary>
    public override Shape Shelter() =>
    [
        Lathe([(3.5f, 0), (3.2f, 3.2f)], (_, side) => side % 2 == 0 ? Palette.Red : Palette.Cream, sides: 10),
        Furniture.Canopy(3.7f, 3, Palette.Red, sides: 10).Raised(3.2f),
        Decal([new(-1.1f, 0), new(1.1f, 0), new(0, 3.1f)], Nature.Hollow).Turned(pitch: -5).At(0, 0, 3.35f),
        Finial(0.6f).Raised(6),
        Tile(2.8f, 2.6f, Lapis).At(0, Sheet.Afloat, 4.6f),
        Tile(1.8f, 1.7f, Palette.Yellow).At(0, Sheet.Afloat + GroundLevel.Step, 4.6f),
    ];

    /// <summary>
    /// The water disc lies 0.04 above the basin's rim at 1.6, and the cascade starts 0.04 above
    /// that, so no two surfaces coincide.
    /// </summary>
    public override Shape Spring() =>
    [
        Cylinder(2, 1.6f, Scheme.Masonry).At(0, 0, -1.2f),
        Disc(1.5f, Scheme.Water, sides: 8).At(0, 1.64f, -1.2f),
        Nature.Cascade(1, 1.68f, run: 0.6f).At(0, 0, 0.7f),
        Trees.Palm(1).Scaled(0.8f).At(2.6f, 0, -1.6f),
        Trees.Palm(2).Scaled(0.65f).At(-2.7f, 0, -1),
    ];

    /// <summary>
    /// Seven courses run from radius 6.3 at height 0 to about 0 at 13.2, closing the tip. They
    /// bound six bands, matching the six colours, so change both together. The obelisks are
    /// mirrored about x = 0 first and then shifted by -0.9, which centres the pair on the pyramid.
    /// </summary>
    public override Shape Landmark() =>
    [
        Banded(
            [.. from course in Enumerable.Range(0, 7) select (6.3f - 1.05f * course, 2.2f * course)],
            [Limestone, Palette.Coral, Limestone, Lapis, Palette.Yellow, Palette.Yellow],
            sides: 4).Scaled(1.05f, 1, 0.85f).At(-0.9f, 0, 0.8f),
        Box(2.4f, 2.9f, 2.2f, Palette.Yellow).At(-0.9f, 0, 3.7f),
        Door(1.3f, 2.3f, Lapis).At(-0.9f, 0, 4.8f),
        Obelisk(5).At(2.8f, 0, 4.8f).Paired().At(-0.9f, 0, 0),
    ];

    private static Shape Obelisk(float height) => Banded(
        [(0.8f, 0), (0.55f, height), (0, height + 0.9f)], [Palette.Cream, Palette.Yellow], sides: 4);

    private static Shape Jar() => Lathe([(0.5f, 0), (0.95f, 1), (0.4f, 1.8f), (0.55f, 2.1f)], Palette.Coral, sides: 6);
}
