/*
 * Builds the colours and props of the bear enclosure, with white laid over the blue of Ice or over
 * rock. Crystals serves both as a shrub and as part of the landmark, since it works at unit height
 * and scales to the size asked for. Snowman is used by the centrepiece alone. The other props are
 * put together in their own methods, from the scheme and fixed measures.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The bears': blue ice between snowdrifts, an igloo, a fishing hole and an arch of ice.</summary>
internal sealed class IceField : Habitat
{
    private static readonly Color Ice = Color.Hex(0x9FD8FF);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Palette.Snow,
        Clearing = Color.Hex(0x93C4E6),
        Patch = Color.Hex(0xAFD6F0),
        Trail = Color.Hex(0xD2E8F8),
        Grass = Palette.Snow,
        Accent = Color.Hex(0x3D9BE9),
        Petals = [Palette.Red, Palette.Blue],
        Rock = Color.Hex(0xB4C3D8),
        Timber = Color.Hex(0x96683F),
        Masonry = Color.Hex(0xC9E4F5),
        Shore = Color.White,
        Water = Color.Hex(0x2F8FD8),
        Food = Color.Hex(0xFF9C86),
    };

    /// <summary>
    /// Leaves the water and the trail as they are, since HasTrail depends on Waters and not on
    /// this.
    /// </summary>
    public override bool IsFrozen => true;

    /// <summary>
    /// The tiers have radii 3, 2.25 and 1.5 and start at 1.5, 3.8 and 6.1. Each is 3.7 high, so it
    /// reaches 1.4 into the next and no trunk shows between them. The 30 degree turn sets the
    /// corners of one hexagon over the sides of the one below.
    /// </summary>
    public override Shape Tree(int seed) =>
    [
        Cylinder(0.5f, 2, Palette.WoodDark, sides: 4),
        .. from tier in Enumerable.Range(0, 3)
           let radius = 3 - 0.75f * tier
           select Banded([(radius, 0), (radius * 0.7f, 1.1f), (0, 3.7f)], [Palette.Pine, Color.White], sides: 6)
               .Turned(yaw: 30 * tier + 17 * seed).Raised(1.5f + 2.3f * tier),
    ];

    public override Shape Shrub(int seed) => seed % 2 == 0 ? Crystals(2.8f) : Plants.Bush(Color.White, seed);

    /// <summary>
    /// One seed in four gives a low snow mound, the rest a thin white crack whose direction changes
    /// by 50 degrees a seed.
    /// </summary>
    public override Shape Sprig(int seed) => seed % 4 == 0
        ? Dome(1.1f, 0.5f, Color.White, sides: 6, rings: 1).Scaled(1.4f, 1, 1).WithoutShadow()
        : Strip([new(-1.6f, 0), new(-0.4f, 0.6f), new(0.4f, -0.3f), new(1.7f, 0.3f)], 0.2f, Color.White)
            .Turned(yaw: seed * 50).Raised(Sheet.Afloat);

    public override Shape Centerpiece() =>
        Nature.Outcrop(Scheme.Rock, Color.White).At(0.6f, 0, -0.4f) + Snowman().At(-2.4f, 0, 2.8f);

    /// <summary>
    /// The cast drops the fraction, so the paint goes on faces centred from 1.55 up to 3.1: a
    /// height of 2 gives 1, and 3.2 gives 2. The flag starts at 4.4, just inside the dome's top of
    /// 4.6.
    /// </summary>
    public override Shape Shelter() =>
    [
        Dome(3.9f, 4.6f, Color.White, sides: 10, rings: 4)
            .PaintedWhere(face => (int)(face.Center.Y / 1.55f) == 1, Ice.Lighter(0.4f)).At(0, 0, -0.6f),
        Porch(3.8f, 3.3f, 2.6f, Ice.Lighter(0.4f)).At(0, 0, 2.7f),
        Fittings.Flag(3.2f, Palette.Red).Scaled(0.8f).At(0, 4.4f, -0.6f),
    ];

    public override Shape Spring() => Nature.Waterfall(Ice, Color.White, height: 5);

    /// <summary>
    /// The two side crags reach 9 and the lintel starts at 8, so they overlap. The icicles are
    /// cones turned upside down, hanging from 8.2 at x = -1, 0 and 1 in front of the water.
    /// </summary>
    public override Shape Landmark() =>
    [
        Nature.Crag(2, 9, Ice, Color.White, 1).At(3.2f, 0, 0),
        Nature.Crag(2, 9, Ice, Color.White, 2).At(-3.2f, 0, 0),
        Nature.Crag(2.9f, 2.4f, Ice, Color.White, 3).Scaled(1.9f, 1, 0.95f).Raised(8),
        Crystals(9).Raised(10),
        Cone(0.45f, 2, Color.White, sides: 4).Turned(pitch: 180).At(-1, 8.2f, 1.6f)
            .Row(3, Vector3.Right).WithoutShadow(),
        Box(5, 8.2f, 1, Scheme.Water).At(0, 0, -0.2f),
        Crystals(4).At(0, 0, 1.4f),
    ];

    private static Shape Crystals(float height)
    {
        var shard = Banded([(0.1f, 0), (0.19f, 0.7f), (0, 1)], [Ice.Darker(0.08f), Color.White], sides: 4);
        // Paired binds to the small leaning shard only, which gives one tall shard and two side
        // ones. Scaling comes last, so thickness grows with height.
        return (shard + shard.Scaled(0.7f).Turned(roll: -28).At(0.08f, 0, 0).Paired()).Scaled(height);
    }

    /// <summary>
    /// The parts overlap to look joined: the head spans 1.95 to 3.85, the scarf ends at 2.2 and the
    /// hat starts at 3.55. The nose is a cone pitched forward, with its base inside the head.
    /// </summary>
    private static Shape Snowman() =>
    [
        Dome(1.4f, 2.2f, Color.White, sides: 6, rings: 2),
        Cylinder(0.95f, 0.35f, Palette.Red, sides: 6).Raised(1.85f).WithoutShadow(),
        Ball(0.95f, Color.White, sides: 6, rings: 3).Raised(2.9f),
        Cone(0.22f, 1, Palette.Coral, sides: 3).Turned(pitch: 90).At(0, 2.9f, 0.7f).WithoutShadow(),
        Cone(0.7f, 1.3f, Palette.Red, sides: 5).Raised(3.55f),
    ];
}
