/*
 * Describes how a piece of land is planted, and does the planting. Each static factory returns a
 * record with an accent, trees, shrubs and petals, some with their own grass, spacing or patches.
 * Callers use Grass, Stripes and Accent for the ground first, and then call Dress, which needs a
 * site whose paving and landmarks are already registered. Site decides whether each prop fits, and
 * the order of the calls in Dress decides which kind gets the ground first.
 */
using Quorvane.Content.People;

namespace Quorvane.Content.Zoo;

/// <summary>
/// What gives a piece of land its character: its grass, its plants and the colour of its furnishings.
/// </summary>
internal sealed record Planting(Color Accent, Prop[] Trees, Prop[] Shrubs, Color[] Petals)
{
    /// <summary>
    /// Radii are the ground a prop claims: Site keeps the circles of two props from overlapping,
    /// and scales them with the prop.
    /// </summary>
    private const float TreeRadius = 2;
    private const float ShrubRadius = 1.4f;

    private static readonly Color Amber = Color.Hex(0xF5A93B);
    private static readonly Color Rust = Color.Hex(0xE8733A);
    private static readonly Color Olive = Color.Hex(0x86AE48);
    private static readonly Color Rose = Color.Hex(0xF573A0);
    private static readonly Color Sandstone = Color.Hex(0xDBA56B);

    /// <summary>
    /// The furnishings are built once and shared by all plantings, whereas each call of a factory
    /// makes its plants anew.
    /// </summary>
    private static readonly Prop Lamp = new(Furniture.Lamp(), 0.5f);
    private static readonly Prop Bench = BenchWith();
    private static readonly Prop Grandparents = BenchWith(Visitors.Grandfather, Visitors.Grandmother);
    private static readonly Prop Family = BenchWith(Visitors.Hiker, Visitors.IceCreamGirl);
    private static readonly Prop Student = BenchWith(Visitors.Student);
    private static readonly Prop Mother = BenchWith(Visitors.Holidaymaker, Visitors.Toddler);
    private static readonly Prop Skater = BenchWith(Visitors.Skater);
    private static readonly Prop Bin = new(Furniture.Bin(), 0.7f);
    private static readonly Prop Signpost = new(Furniture.Signpost(), 0.8f);

    public Color Grass { get; init; } = Palette.Grass;

    /// <summary>The least distance between two trees. Shrubs and flowers stand closer in proportion.</summary>
    public float Spacing { get; init; } = 7;

    /// <summary>The colour of the patches of sand or fallen leaves in the grass, where there are any.</summary>
    private Color? Patches { get; init; }

    /// <summary>
    /// Derived from Grass on each read, so a planting that sets its own grass gets matching
    /// stripes.
    /// </summary>
    public Color Stripes => Color.Lerp(Grass, Palette.LeafDark, 0.11f);

    /// <summary>
    /// Scatter deals the list in turn, moving on when a prop has found room, so an entry's share is
    /// its count in the list: here four round trees to one palm and one cypress.
    /// </summary>
    public static Planting Park() => new(
        Palette.Coral,
        [.. Round(Palette.Leaf, Palette.Blossom, Palette.LeafDark, Palette.LeafLight), .. Palms(), .. Cypresses()],
        [.. InBloom(Rose, Palette.Cream, Palette.Yellow), .. Bushes(Palette.LeafDark)],
        [Palette.Cream, Palette.Yellow, Rose]) { Spacing = 10 };

    /// <summary>
    /// Palms are listed twice, before and after the two round trees, which makes every second tree
    /// a palm.
    /// </summary>
    public static Planting Tropics() => new(
        Palette.Coral,
        [.. Palms(), .. Round(Palette.LeafDark, Palette.Blossom), .. Palms()],
        [
            .. InBloom(Palette.Red, Palette.Yellow, Rose),
            .. Prop.Each(ShrubRadius, (c, _) => Flowers.Fern(c), Palette.LeafDark),
        ],
        [Palette.Coral, Palette.Yellow, Palette.Cream]);

    public static Planting Lakeland() => new(
        Palette.Blue,
        [.. Pines(), .. Prop.Each(TreeRadius, Props.Trees.Birch, Palette.LeafLight)],
        [.. Lupins(Palette.Blue, Palette.Purple), .. InBloom(Palette.Cream), .. Rocks(Palette.Stone)],
        [Palette.Cream, Palette.Blue]);

    public static Planting AutumnWood() => new(
        Rust,
        [.. Round(Amber, Rust, Palette.Red), .. Prop.Each(TreeRadius, Props.Trees.Birch, Palette.Yellow)],
        [.. Bushes(Rust, Olive, Amber), .. Prop.Each(ShrubRadius, (c, _) => Ornaments.Toadstools(c), Palette.Red)],
        [Amber, Palette.Yellow]) { Grass = Color.Hex(0x9FCB5B), Patches = Color.Hex(0xC9C455) };

    /// <summary>
    /// The colour that varies goes to the tree's second colour, and its index serves as seed, so
    /// the three trees differ in both.
    /// </summary>
    public static Planting Orchard() => new(
        Palette.Red,
        Prop.Each(TreeRadius, (c, i) => Props.Trees.Orchard(Palette.Leaf, c, i), Palette.Red, Amber, Palette.Yellow),
        [
            .. InBloom(Palette.Red, Palette.Cream),
            .. Prop.Each(ShrubRadius, (c, _) => Ornaments.HayBale(c), Palette.Straw),
        ],
        [Palette.Red, Palette.Cream]);

    public static Planting BlossomGarden() => new(
        Rose,
        [.. Round(Palette.Blossom, Rose.Lighter(0.2f), Palette.Blossom.Lighter(0.5f)), .. Cypresses()],
        [.. Lupins(Palette.Purple), .. InBloom(Rose, Palette.Blossom)],
        [Palette.Blossom, Palette.Cream, Palette.Purple]) { Grass = Color.Hex(0x86CD6C) };

    public static Planting Meadow() => new(
        Palette.Teal,
        [.. Prop.Each(TreeRadius, Props.Trees.Birch, Palette.LeafLight, Palette.Leaf), .. Round(Palette.LeafLight)],
        [.. Lupins(Palette.Yellow, Rose, Palette.Coral), .. InBloom(Palette.Yellow)],
        [Palette.Yellow, Palette.Red, Palette.Cream, Palette.Blue]) { Grass = Color.Hex(0x98D466), Spacing = 8.5f };

    /// <summary>
    /// The cactus ignores its colour; Palette.Leaf is there only because Each makes one prop per
    /// colour, here a single one with seed 0.
    /// </summary>
    public static Planting Oasis() => new(
        Palette.Teal,
        Palms(),
        [
            .. Prop.Each(ShrubRadius, (_, i) => Props.Trees.Cactus(i), Palette.Leaf), .. Rocks(Sandstone),
            .. InBloom(Palette.Coral),
        ],
        [Palette.Coral, Palette.Yellow]) { Grass = Color.Hex(0xB9D06A), Spacing = 11, Patches = Color.Hex(0xEBCE85) };

    /// <summary>
    /// Acacias claim 2.6 instead of TreeRadius, and the spacing of 12 also thins the rest: shrubs
    /// stand at least 9 apart and wild flowers 7.8.
    /// </summary>
    public static Planting Savanna() => new(
        Amber,
        Prop.Each(2.6f, Props.Trees.Acacia, Olive, Palette.Leaf, Olive.Lighter(0.1f)),
        [.. Bushes(Olive, Palette.Straw), .. Rocks(Sandstone)],
        [Palette.Coral, Palette.Cream]) { Grass = Color.Hex(0xC3CF66), Spacing = 12, Patches = Color.Hex(0xE0CB78) };

    /// <summary>
    /// Keeps Lakeland's accent, shrubs, petals and grass; the new tree list replaces the birches
    /// with round trees.
    /// </summary>
    public static Planting Cape() => Lakeland() with { Trees = [.. Pines(), .. Round(Palette.Leaf)], Spacing = 9.5f };

    /// <summary>Furnishes the edges of the paving and plants all the ground that is still free.</summary>
    public void Dress(Site site, IReadOnlyList<GroundStrip> walkways, IEnumerable<GroundArea> plazas)
    {
        if (Patches is { } patches)
            site.LayPatches(patches);

        // Site tests three circles for a stretched prop, at the middle and 1.6 to either side.
        // With a radius of 1.3 they span 5.8, enough for the border's 5.5.
        var border = new Prop(Flowers.Border(5.5f, Petals), 1.3f) { Stretch = 1.6f };
        // Ring starts its count afresh at every plaza, so each begins with the family's bench.
        Prop[] round = [.. RoundPlaza(Family), .. RoundPlaza(Skater), .. RoundPlaza(Bench), .. RoundPlaza(Mother)];
        // Three groups of nine, and Line shifts the far side by a third of the list, 27 / 3 = 9.
        // Opposite places thus hold the same slot of the next group: the mother faces the student,
        // a lamp faces a lamp. Groups of unequal length would break that pairing.
        Prop[] along = [.. AlongWalk(Mother, Bench), .. AlongWalk(Student, Bench), .. AlongWalk(Bench, Grandparents)];
        foreach (var plaza in plazas)
            site.Ring(plaza, round, spacing: 6.5f);
        site.Line(walkways, along, spacing: 10);
        // Furniture first, then trees, shrubs and flowers: each prop set down reserves its ground,
        // so planting flowers earlier would take the room that trees need. With a spacing of 7 the
        // three distances are 7, 5.25 and 4.55. They hold only within one kind; between kinds the
        // radii decide.
        site.Scatter(Trees, Spacing);
        site.Scatter(Shrubs, Spacing * 0.75f);
        site.Scatter(Prop.Each(1, Flowers.Wild, Petals), Spacing * 0.65f);

        Prop[] RoundPlaza(Prop bench) => [bench, border, Lamp, border];
        Prop[] AlongWalk(Prop first, Prop second) => [Signpost, Lamp, first, border, Lamp, Bin, second, Lamp, border];
    }

    /// <summary>
    /// The radius of 0.9 doesn't exceed Site's PostRadius, so a bench is exempt from the test for
    /// hiding things, whatever its height. The stretch makes its ground 4.6 long.
    /// </summary>
    private static Prop BenchWith(params Func<Person>[] people) => new(Sitters.Bench(people), 0.9f) { Stretch = 1.4f };

    private static Prop[] Round(params Color[] leaves) => Prop.Each(2.4f, Plants.RoundTree, leaves);

    private static Prop[] Pines() => Prop.Each(2.4f, (c, _) => Plants.Pine(c), Palette.Pine, Palette.LeafDark);

    private static Prop[] Cypresses() => [new(Props.Trees.Cypress(Palette.Pine), 1.4f)];

    private static Prop[] Palms() => [new(Props.Trees.Palm(), 1.6f)];

    private static Prop[] Bushes(params Color[] leaves) => Prop.Each(ShrubRadius, Plants.Bush, leaves);

    private static Prop[] Rocks(Color stone) => [new(Plants.Rock(1.6f, stone), ShrubRadius)];

    private static Prop[] Lupins(params Color[] petals) => Prop.Each(ShrubRadius, (c, _) => Flowers.Spikes(c), petals);

    /// <summary>
    /// Leaves alternate with the index, dark for even ones, so a list with one petal colour gets
    /// dark leaves.
    /// </summary>
    private static Prop[] InBloom(params Color[] petals) =>
        Prop.Each(ShrubRadius, (c, i) => Flowers.Shrub(i % 2 == 0 ? Palette.LeafDark : Palette.Leaf, c, i), petals);
}
