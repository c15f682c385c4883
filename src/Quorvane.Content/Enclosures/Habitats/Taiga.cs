namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The wolves': heather and dark firs, a den, a brook and a howling rock under the moon.</summary>
internal sealed class Taiga : Habitat
{
    private static readonly Color Fir = Color.Hex(0x2C7F72);
    private static readonly Color Heather = Color.Hex(0xB98AE0);
    private static readonly Color Lichen = Color.Hex(0xA9CDA6);
    private static readonly Color Moonlight = Color.Hex(0xFFE98A);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x477F78),
        Clearing = Color.Hex(0x699E8C),
        Patch = Color.Hex(0x8B93B4),
        Trail = Color.Hex(0xA9AFA6),
        Grass = Color.Hex(0xC4E2B0),
        Accent = Color.Hex(0x7768D8),
        Petals = [Heather, Palette.Cream, Palette.Blue],
        Rock = Color.Hex(0xA7B1C8),
        Timber = Color.Hex(0x96683F),
        Shore = Color.Hex(0xC5CBD6),
        Food = Color.Hex(0xEE7B78),
    };

    public override Waters Waters => Waters.Stream;

    public override Shape Tree(int seed) => Plants.Pine(Fir.Lighter(seed % 3 * 0.07f)).Scaled(0.85f, 1.05f, 0.85f);

    public override Shape Shrub(int seed) => Flowers.Spikes(Heather);

    public override Shape Centrepiece() =>
        Nature.Outcrop(Scheme.Rock, Lichen) + Nature.Log(4, 0.7f).Turned(yaw: 15).At(0.5f, 0, 3.8f);

    public override Shape Shelter() => Nature.Cave(Scheme.Rock, Lichen) + Tree(1).Scaled(0.45f).At(0.8f, 4.8f, -1.2f);

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Lichen, height: 4);

    public override Shape Landmark() =>
    [
        Nature.Crag(4.4f, 3.6f, Scheme.Rock, Lichen, 1).At(0, 0, -0.4f),
        Nature.Crag(3.2f, 7.5f, Scheme.Rock, Lichen, 2).At(0.4f, 0, -1),
        Nature.Crag(2, 2, Scheme.Rock, Lichen, 3).At(-3, 0, 2),
        Plate(Crescent(), 0.8f, Moonlight).Scaled(5).Scaled(1, 1, 0.2f).Turned(pitch: -18).At(0.4f, 12.3f, -3.6f),
        HowlingWolf().At(0.4f, 7.5f, -0.4f),
    ];

    private static Vector2[] Crescent() =>
    [
        .. from i in Enumerable.Range(0, 11)
           select new Vector2(float.SinPi(0.16f * i - 0.3f), float.CosPi(0.16f * i - 0.3f)),
        .. from i in Enumerable.Range(1, 7)
           select new Vector2(0.74f * float.SinPi(0.18f * i - 0.22f) - 0.26f, -0.74f * float.CosPi(0.18f * i - 0.22f)),
    ];

    // Sitting, seen from the side.
    private static Shape HowlingWolf() => Plate(
        [
            new(-1.5f, 0), new(3.2f, 0), new(3.5f, 1.5f), new(2.2f, 0.7f), new(1.8f, 2), new(0.6f, 3.6f),
            new(0.4f, 4.3f), new(1.2f, 4.9f), new(0.1f, 5.2f), new(-0.6f, 5.7f), new(-1.5f, 6.7f), new(-1.5f, 5.6f),
            new(-2.1f, 5.9f), new(-1.4f, 4.5f), new(-1.7f, 3), new(-1.1f, 1.8f), new(-1.1f, 0.4f),
        ],
        1.3f,
        Palette.Snow).At(-0.4f, 0, 0);
}
