/*
 * Composes a northern forest enclosure through overrides of the Habitat base class, and declares
 * its water to be a stream. Methods borrow from one another: the ground sprigs are flattened
 * shrubs, and the den carries a small copy of the tree. A change to Tree or Shrub therefore shows
 * up there too. The landmark is a flat silhouette set before a moon disc on stacked crags.
 */
namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The wolves': heather and dark firs, a den, a brook and a howling rock under the moon.</summary>
internal sealed class Taiga : Habitat
{
    private static readonly Color Fir = Color.Hex(0x25806C);
    private static readonly Color Heather = Color.Hex(0xB98AE0);
    private static readonly Color Lichen = Color.Hex(0xB4DCAA);
    /// <summary>
    /// Colours the wolf alone; it needs to stay dark against Moonlight for the silhouette to read.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x4A4896);
    private static readonly Color Moonlight = Color.Hex(0xFFE98A);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x4F9A88),
        Clearing = Color.Hex(0x7DBBA0),
        Patch = Color.Hex(0x98C4B4),
        Trail = Color.Hex(0xCFC6AA),
        Grass = Color.Hex(0xE0F2C0),
        Accent = Color.Hex(0x7768D8),
        Petals = [Heather, Palette.Cream, Palette.Blue],
        Rock = Color.Hex(0xA7B1C8),
        Timber = Color.Hex(0x96683F),
        Shore = Color.Hex(0xC5CBD6),
        Food = Color.Hex(0xEE7B78),
    };

    public override Waters Waters => Waters.Stream;

    /// <summary>
    /// The remainder by 3 gives three tints, lightened by 0, 0.07 and 0.14. The uneven scale makes
    /// the pines slimmer and a little taller.
    /// </summary>
    public override Shape Tree(int seed) => Plants.Pine(Fir.Lighter(seed % 3 * 0.07f)).Scaled(0.85f, 1.05f, 0.85f);

    public override Shape Shrub(int seed) => Flowers.Spikes(Heather);

    /// <summary>
    /// One seed in four keeps the base sprig. The others are shrubs at 0.7 of the width and 0.55 of
    /// the height, which look alike since Shrub ignores its seed.
    /// </summary>
    public override Shape Sprig(int seed) => seed % 4 == 0 ? base.Sprig(seed) : Shrub(seed).Scaled(0.7f, 0.55f, 0.7f);

    public override Shape Centerpiece() =>
        Nature.Outcrop(Scheme.Rock, Lichen) + Nature.Log(4, 0.7f).Turned(yaw: 15).At(0.5f, 0, 3.8f);

    public override Shape Shelter() => Nature.Cave(Scheme.Rock, Lichen) + Tree(1).Scaled(0.45f).At(0.8f, 4.8f, -1.2f);

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Lichen, height: 4);

    /// <summary>
    /// The moon and wolf are joined before turning, so they keep their spacing. The moon's front is
    /// at -0.6 + 0.35 = -0.25 and the wolf's back at -0.23, which leaves a gap of 0.02; thickening
    /// either one would make them cut into each other. The group stands at 6.5, the height of the
    /// second crag.
    /// </summary>
    public override Shape Landmark() =>
    [
        Nature.Crag(4.4f, 3.6f, Scheme.Rock, Lichen, 1).At(0, 0, 0.2f),
        Nature.Crag(3.4f, 6.5f, Scheme.Rock, Lichen, 2).At(0.4f, 0, -1),
        Nature.Crag(2, 2, Scheme.Rock, Lichen, 3).At(-3, 0, 2),
        Shape.Join([Plate(Outlines.Circle(4.9f, 16), 0.7f, Moonlight).At(0, 4.1f, -0.6f), HowlingWolf()])
            .Turned(pitch: -24, yaw: -14).At(0.4f, 6.5f, 0),
    ];

    // Sitting, seen from the side.
    private static Shape HowlingWolf() => Plate(
        [
            new(-1.5f, 0), new(3.2f, 0), new(3.5f, 1.5f), new(2.2f, 0.7f), new(1.8f, 2), new(0.6f, 3.6f),
            new(0.4f, 4.3f), new(1.2f, 4.9f), new(0.1f, 5.2f), new(-0.6f, 5.7f), new(-1.5f, 6.7f), new(-1.5f, 5.6f),
            new(-2.1f, 5.9f), new(-1.4f, 4.5f), new(-1.7f, 3), new(-1.1f, 1.8f), new(-1.1f, 0.4f),
        ],
        0.4f,
        Night).At(-0.5f, 0, 0).Scaled(1.15f);
}
