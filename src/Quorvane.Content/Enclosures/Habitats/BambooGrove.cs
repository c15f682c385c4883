using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The tigers': bamboo and mossy rock, a red pavilion, a waterfall and a pagoda.</summary>
internal sealed class BambooGrove : Habitat
{
    private static readonly Color Cane = Color.Hex(0xA9DB55);
    private static readonly Color Moss = Color.Hex(0x86CC62);
    private static readonly Color Lacquer = Color.Hex(0xF2503F);
    private static readonly Color Tiles = Color.Hex(0x2FA9A0);

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0x3F9F5C),
        Clearing = Color.Hex(0x68BC66),
        Patch = Color.Hex(0x7DC96C),
        Trail = Color.Hex(0xC9B27A),
        Grass = Color.Hex(0xC6EE74),
        Accent = Lacquer,
        Petals = [Palette.Blossom, Palette.Cream, Palette.Coral],
        Timber = Color.Hex(0xE0B060),
        Food = Color.Hex(0xEE7B78),
    };

    public override Shape Tree(int seed) => Shape.Join(
    [
        Culm(10).Turned(pitch: 4).At(0, 0, 0.3f),
        Culm(8).Turned(pitch: 9).At(0, 0, 1.1f).Turned(yaw: 110),
        Culm(6.5f).Turned(pitch: 11).At(0, 0, 1.2f).Turned(yaw: 240),
    ]).Turned(yaw: seed * 77);

    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Flowers.Fern(Palette.LeafLight) : Plants.Bush(Palette.Leaf, seed);

    public override Shape Centrepiece() => Nature.Outcrop(Scheme.Rock, Moss).Scaled(1.15f);

    public override Shape Shelter() =>
    [
        Box(6.6f, 0.6f, 6, Scheme.Masonry),
        Posts(4.8f, 4.2f, 5, Lacquer, 0.6f),
        Box(4.6f, 4, 0.3f, Palette.Cream).At(0, 0.6f, -2.1f),
        Dome(1.8f, 0.5f, Palette.Straw, sides: 6, rings: 1).At(0, 0.6f, 0.6f),
        SweptRoof(7, 2.6f, Tiles, Lacquer).Raised(5),
        Finial(0.6f).Raised(7.8f),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Moss);

    public override Shape Landmark() =>
    [
        TaperedBox(8.4f, 8.4f, 1.2f, 7.6f, 7.6f, Scheme.Masonry),
        Storey(5.4f).Raised(1.2f),
        Storey(4.3f).Raised(6.3f),
        Storey(3.2f).Raised(11.2f),
        Finial(1.2f).Raised(17.2f),
    ];

    private static Shape Storey(float width) =>
    [
        Box(width, 4.2f, width, Lacquer),
        Door(width * 0.32f, 2.4f, Palette.Yellow).At(0, 0.3f, width / 2).Around(4),
        SweptRoof(width + 3, 1.9f, Tiles, Palette.Yellow).Raised(4),
    ];

    private static Shape Culm(float height) =>
    [
        Lathe(
            [(0.4f, 0), (0.36f, height * 0.3f), (0.33f, height * 0.6f), (0.2f, height)],
            (joint, _) => joint == 1 ? Cane.Lighter(0.3f) : Cane,
            sides: 3),
        Leaves(Palette.LeafLight).Raised(height),
        Leaves(Palette.Leaf).Turned(yaw: 40).Raised(height * 0.72f),
    ];

    private static Shape Leaves(Color color) =>
        Face(color, Vector3.Zero, new(-0.5f, 0.4f, 1.1f), new(0, 0.1f, 2.7f), new(0.5f, 0.4f, 1.1f)).Around(4);
}
