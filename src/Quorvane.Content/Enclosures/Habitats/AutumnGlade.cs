/*
 * Builds the colours and props of the deer enclosure by overriding the members of Habitat. The
 * scheme is made once with the object, while the prop methods assemble their shapes anew at each
 * call and keep nothing between calls. The Autumn colours tie the props together: trees, shrubs
 * and fallen leaves pick from them by seed, the waterfall and the oak by fixed index.
 */
using static Quorvane.Content.Enclosures.Buildings;

namespace Quorvane.Content.Enclosures.Habitats;

/// <summary>The deer's: maples and fallen leaves, a hay rack, a log cabin, a brook and a golden oak.</summary>
internal sealed class AutumnGlade : Habitat
{
    /// <summary>
    /// Indexed with seed % 3, so a negative seed would throw. Spring and Landmark use places 0 to 2
    /// directly, so the order shows and three colours are the least that will do.
    /// </summary>
    private static readonly Color[] Autumn = [Color.Hex(0xF0593C), Color.Hex(0xFF9A36), Color.Hex(0xFFCB3E)];

    public override Scheme Scheme { get; } = new()
    {
        Verge = Color.Hex(0xD98E42),
        Clearing = Color.Hex(0xB5CF6C),
        Patch = Color.Hex(0xCDD674),
        Trail = Color.Hex(0xEBD3A0),
        Grass = Color.Hex(0x7FAE48),
        Accent = Color.Hex(0xC8403C),
        Petals = [Palette.Cream, Palette.Purple, Palette.Yellow],
        Timber = Palette.WoodDark,
    };

    public override Waters Waters => Waters.Stream;

    public override Shape Tree(int seed) => Plants.RoundTree(Autumn[seed % Autumn.Length], seed).Scaled(0.92f);

    /// <summary>
    /// Odd seeds alone still reach the three bush colours: 1, 3 and 5 give places 1, 0 and 2.
    /// </summary>
    public override Shape Shrub(int seed) =>
        seed % 2 == 0 ? Nature.Toadstool(Palette.Red).Scaled(1.2f) : Plants.Bush(Autumn[seed % Autumn.Length], seed);

    /// <summary>
    /// Seeds divisible by 4 give grass, the rest a ring of three leaves, one of each colour. A leaf
    /// is turned 70 degrees on its own stem, pushed out 1.1, then swung round the centre, so seed 1
    /// puts them at 31, 151 and 271 degrees.
    /// </summary>
    public override Shape Sprig(int seed) => seed % 4 == 0
        ? base.Sprig(seed)
        :
        [
            .. from leaf in Autumn.Index()
               select Flat([new(0, 0), new(0.45f, 0.5f), new(0, 1.3f), new(-0.45f, 0.5f)], leaf.Item)
                   .Turned(yaw: 70).At(0, Sheet.Afloat, 1.1f).Turned(yaw: 120 * leaf.Index + 31 * seed),
        ];

    public override Shape Centerpiece() =>
    [
        Posts(4, 1.6f, 4.6f, Palette.WoodDark, 0.4f),
        TaperedBox(3.8f, 0.5f, 1.8f, 3.8f, 3, Palette.Straw).Mottled().Raised(1.2f),
        GableRoof(3.6f, 1.3f, 5.4f, Palette.Wood).Turned(yaw: 90).Raised(4.2f),
        Nature.Stump(0.9f, 1.2f).At(3, 0, 2.4f),
    ];

    /// <summary>
    /// The house is 5 deep, so its front is at z = 2.5. The log strips lie there, at heights 0.8,
    /// 1.7, 2.6 and 3.5, and the door is 0.04 further out to cover them.
    /// </summary>
    public override Shape Shelter() =>
    [
        House(5.4f, 3.6f, 5, 2.4f, Palette.WoodLight, Palette.Pine),
        Decal(Outlines.Rectangle(5.4f, 0.3f), Palette.Wood).At(0, 0.8f, 2.5f).Row(4, Vector3.Up * 0.9f),
        Door(2, 2.8f, Palette.WoodDark).At(0, 0, 2.54f),
        Box(1.1f, 2.6f, 1.1f, Scheme.Masonry).At(1.5f, 4.6f, -1),
    ];

    public override Shape Spring() => Nature.Waterfall(Scheme.Rock, Autumn[1], height: 3.6f);

    public override Shape Landmark() =>
    [
        Lathe([(3.4f, 0), (1.9f, 1.6f), (1.6f, 6), (2.4f, 10)], Palette.Wood, sides: 7).Mottled(),
        Porch(2.6f, 3.4f, 1.6f, Palette.WoodDark).At(0, 0, 2.2f),
        Nature.Crown(5, 3.8f, Autumn[2], 1).At(0, 14, -1),
        Nature.Crown(3.4f, 2.6f, Autumn[1], 2).At(4.2f, 11.2f, -0.2f),
        Nature.Crown(3.4f, 2.6f, Autumn[0], 3).At(-4.2f, 11.4f, -0.2f),
        Nature.Crown(2.6f, 2, Autumn[2].Lighter(0.25f), 4).At(0.4f, 11.6f, 2.4f),
        Shape.Join(
        [
            Cylinder(0.06f, 2.6f, Palette.Cream, sides: 3),
            Ball(0.75f, Palette.Cream, sides: 5, rings: 3),
        ]).At(4.2f, 6.8f, 1.4f).Paired().WithoutShadow(),
        Nature.Toadstool(Palette.Red).Scaled(1.3f).At(3.2f, 0, 2).Paired(),
    ];
}
