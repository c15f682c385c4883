/*
 * Composes a grassland enclosure through overrides of the Habitat base class, mostly from
 * ready-made plants and crags recoloured with local colours and the Scheme. The seed picks and
 * varies the plants, and the rest is fixed. The landmark's carving comes from LionHead, which
 * stacks upright plates front to back around its own centre, so Landmark can tilt and lift it as
 * one piece.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The lions': golden grass and acacias, a round hut, a waterhole and a crowned lion's head.</summary>
internal sealed class Savanna : Habitat
{
    private static readonly Color Foliage = Color.Hex(0x7FB644);
    private static readonly Color Clay = Color.Hex(0xF0B070);
    private static readonly Color Mane = Color.Hex(0xF28A30);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xF0CE5C),
        Clearing = Color.Hex(0x8FAE48),
        Patch = Color.Hex(0xA3BA50),
        Trail = Color.Hex(0xC98F58),
        Grass = Color.Hex(0xFFE88A),
        Accent = Color.Hex(0xF5922E),
        Petals = [Palette.Coral, Palette.Red, Palette.Cream],
        Rock = Color.Hex(0xDDB08A),
        Masonry = Color.Hex(0xE8CFA8),
        Shore = Color.Hex(0xD9A868),
        Food = Color.Hex(0xEE7B78),
    };

    public override Shape Tree(int seed) => Trees.Acacia(Foliage, seed);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Nature.Grass(Palette.Straw.Lighter(0.3f), 2.6f, blades: 7) : Plants.Bush(Foliage, seed);

    /// <summary>
    /// The upper slab is 2.6 up, the height of the crag beneath it. It is pitched before it is
    /// lifted, so it tilts about its own base.
    /// </summary>
    public override Shape Centerpiece() =>
    [
        Nature.Crag(3, 2.6f, Scheme.Rock, seed: 1).At(0, 0, -1),
        Nature.Crag(3.2f, 1, Scheme.Rock, seed: 2).Scaled(0.8f, 1, 1.25f).Turned(pitch: -12).At(0, 2.6f, 0),
        Plants.Rock(1.9f, Scheme.Rock, 3).At(2.8f, 0, 1.6f),
        Plants.Rock(1.4f, Scheme.Rock, 4).At(-2.6f, 0, 2),
    ];

    /// <summary>
    /// The door stands at z = 2.96, not 3.2, because a flat side of the wall lies nearer the axis
    /// than its corners. The thatch starts 0.1 below the wall's top at 4.4, which closes the joint.
    /// </summary>
    public override Shape Shelter() =>
    [
        Banded([(3.2f, 0), (3.2f, 0.9f), (3.2f, 4.4f)], [Palette.Red, Clay]),
        Door(1.8f, 3, Palette.Cream).At(0, 0, 2.96f),
        Thatch(4.1f, 4.2f).Raised(4.3f),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Scheme.Verge, height: 3.4f);

    public override Shape Landmark() =>
    [
        Nature.Crag(4.5f, 3, Scheme.Rock, Scheme.Verge, 1).At(0, 0, -0.4f),
        Nature.Crag(3.4f, 6.5f, Scheme.Rock, seed: 2).At(0, 0, -1.2f),
        LionHead().Turned(pitch: -20).At(0, 9.6f, -0.2f),
    ];

    private static Shape LionHead()
    {
        // Every second point is pulled in to 0.8 of the radius, so 24 points make 12 spikes; for
        // 5.4 the tips are at 5.4 and the notches at 4.32. The count must stay even for the
        // pattern to meet itself.
        Vector2[] Rays(float radius) =>
            [.. Outlines.Circle(radius, 24).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.8f))];
        Vector2[] crown =
            [new(-1.4f, 0), new(1.4f, 0), new(2, 2.4f), new(0.8f, 1.3f), new(0, 2.8f), new(-0.8f, 1.3f), new(-2, 2.4f)];
        // Features are drawn flat at z = 0, with the nose slightly proud because it overlaps the
        // cream muzzle.
        Shape face =
        [
            Decal(Outlines.Circle(0.42f, 6), Palette.Ink).At(1.15f, 0.7f, 0).Paired(),
            Decal(Outlines.Circle(0.95f, 8), Palette.Cream).At(0.72f, -1.1f, 0).Paired(),
            Decal([new(0, -0.9f), new(0.8f, 0), new(-0.8f, 0)], Palette.WoodDark).At(0, 0, Proud),
        ];
        // Plates are centred in depth, so the yellow face at z = 1, 1.2 thick, has its front at
        // 1.6, where the features go. The mane's front is at 0.8, behind it. Changing a thickness
        // means moving what lies in front.
        return
        [
            Plate(Rays(5.4f), 1.6f, Mane),
            Plate(Outlines.Circle(2.9f, 10), 1.2f, Palette.Yellow).At(0, 0, 1),
            Plate(Outlines.Circle(0.95f, 6), 0.6f, Palette.Yellow).At(2.3f, 2.3f, 1).Paired(),
            face.At(0, 0, 1.6f),
            Plate(crown, 1.9f, Palette.Yellow).Raised(4.2f),
        ];
    }
}
