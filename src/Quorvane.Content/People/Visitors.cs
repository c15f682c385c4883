/*
 * Describes the zoo's visitors and registers a template for each. Register pairs the paths from
 * the resource table with the factories in Cast, and a factory runs only when its template is
 * built, where Person.Build turns the looks into parts and clips. The factories set just what
 * differs from the defaults in Person. Their strides all differ, which keeps the visitors' clips
 * out of step.
 */
using static Quorvane.Content.People.Belongings;
using static Quorvane.Content.People.Heads;

namespace Quorvane.Content.People;

/// <summary>The ten people who come to the zoo.</summary>
public static class Visitors
{
    /// <summary>
    /// The table row of the first entry in Cast; the others follow without gaps, so the Toddler, at
    /// index 9, has row 110.
    /// </summary>
    private const int FirstId = 101;

    private static readonly Color Fair = Color.Hex(0xFFDDBF);
    private static readonly Color Peach = Color.Hex(0xF7C59A);
    private static readonly Color Tan = Color.Hex(0xDDA06E);
    private static readonly Color Brown = Color.Hex(0xB87848);
    private static readonly Color Deep = Color.Hex(0x96603C);

    private static readonly Color BlackHair = Color.Hex(0x38303B);
    private static readonly Color BrownHair = Color.Hex(0x6E4326);
    private static readonly Color Ginger = Color.Hex(0xE0702C);
    private static readonly Color Blond = Color.Hex(0xF2B632);
    private static readonly Color Silver = Color.Hex(0xE4E4EE);

    private static readonly Color Denim = Color.Hex(0x3F5FA8);
    private static readonly Color Pink = Color.Hex(0xFF7FAE);

    /// <summary>
    /// The order ties each person to a row of the table. Moving an entry gives its looks to another
    /// path, and a new one at the end needs a row 111.
    /// </summary>
    private static readonly Func<Person>[] Cast =
        [Hiker, Holidaymaker, BalloonBoy, IceCreamGirl, Grandfather, Grandmother, Student, TourGuide, Skater, Toddler];

    /// <summary>
    /// Evaluated lazily: the rows are read anew at each enumeration, so the table must be available
    /// by then.
    /// </summary>
    public static IEnumerable<string> Paths => Cast.Select((_, i) => resourceConfig.Row(FirstId + i).templatepath);

    public static void Register(AssetLibrary assets)
    {
        // Both sequences come from Cast and are equally long, so Zip drops nobody.
        foreach (var (path, person) in Paths.Zip(Cast))
            assets.AddTemplate(path, root => person().Build(root));
    }

    internal static Person Hiker() => new()
    {
        Skin = Peach, Top = Palette.Blue, Hem = Denim, Legs = Denim, Shoes = Palette.WoodDark,
        Headgear = Cap(Palette.Red, BrownHair),
        Worn = Backpack(Palette.Yellow, Palette.Coral),
        LegLength = 1.05f,
    };

    /// <summary>
    /// Legs in the skin's colour look bare below the dress, whose hem has a radius of 0.68 * 1.55,
    /// about 1.05. Without a Hem its lower band takes the colour of the top.
    /// </summary>
    internal static Person Holidaymaker() => new()
    {
        Skin = Tan, Top = Palette.Coral, Legs = Tan, Flare = 1.55f, Girth = 0.68f,
        Headgear = Hat(1.6f, Palette.Straw, Palette.Coral, BlackHair, nape: -0.2f) + Sunglasses(),
        LegLength = 1.05f, Stride = 0.53f,
    };

    /// <summary>
    /// The balloon is worn, not held, so Held stays empty and he takes photos with both hands.
    /// </summary>
    internal static Person BalloonBoy() => new()
    {
        Skin = Brown, Top = Palette.Yellow, Hem = Palette.Teal, Legs = Brown, Shoes = Palette.Red,
        Headgear = Hair(BlackHair),
        Worn = Balloon(Palette.Red),
        Girth = 0.68f, LegLength = 0.7f, TorsoHeight = 1.25f, Stride = 0.38f,
    };

    /// <summary>
    /// The ice cream fills Held, which leaves only the right hand for the camera.
    /// </summary>
    internal static Person IceCreamGirl() => new()
    {
        Skin = Fair, Top = Palette.Teal, Legs = Palette.Cream, Shoes = Pink, Flare = 1.5f,
        Headgear = Hair(Ginger) + Pigtails(Ginger),
        Held = IceCream(),
        Girth = 0.63f, LegLength = 0.75f, TorsoHeight = 1.25f, Stride = 0.4f,
    };

    /// <summary>
    /// The bald crown is painted in the colour passed here, so it has to be the same as Skin.
    /// </summary>
    internal static Person Grandfather() => new()
    {
        Skin = Peach, Top = Palette.Red, Hem = Palette.Iron, Legs = Palette.Iron, Shoes = Palette.WoodDark,
        Headgear = BaldCrown(Silver, Peach) + Beard(Color.White),
        Girth = 0.95f, LegLength = 0.8f, TorsoHeight = 1.6f, Stride = 0.58f,
    };

    internal static Person Grandmother() => new()
    {
        Skin = Fair, Top = Palette.Purple, Hem = Palette.Purple.Darker(0.2f), Legs = Fair, Shoes = Palette.Iron,
        Headgear = [Hair(Silver), Bun(Silver), Spectacles()],
        Held = Bag(Palette.Yellow),
        Girth = 0.8f, Flare = 1.3f, LegLength = 0.75f, Stride = 0.46f,
    };

    internal static Person Student() => new()
    {
        Skin = Deep, Top = Pink, Hem = Denim, Legs = Denim, Shoes = Palette.Yellow,
        Headgear = Curls(Color.Hex(0x4A3028)),
        Held = Bag(Palette.Teal),
        Girth = 0.7f, LegLength = 1.15f, Stride = 0.55f,
    };

    internal static Person TourGuide() => new()
    {
        Skin = Tan, Top = Palette.Yellow, Hem = Palette.Pine, Legs = Palette.Pine, Shoes = Palette.WoodDark,
        Headgear = Hat(1.35f, Palette.Pine, Palette.Cream, BrownHair),
        Held = Pennant(Palette.Coral),
        Girth = 0.82f, Stride = 0.51f,
    };

    internal static Person Skater() => new()
    {
        Skin = Brown, Top = Color.Hex(0xFF9F2E), Legs = Palette.Iron,
        Headgear = BobbleHat(Palette.Blue, Palette.Cream, BlackHair),
        Girth = 0.72f, LegLength = 1.1f, TorsoHeight = 1.35f, Stride = 0.48f,
    };

    /// <summary>
    /// The ears bring no hair of their own, unlike the caps and hats, so it is added here. A nape
    /// of 0 brings it down to the chin's level at the back and to 0.6 at the sides, instead of
    /// about 1.28 by default.
    /// </summary>
    internal static Person Toddler() => new()
    {
        Skin = Fair, Top = Palette.Blue, Legs = Palette.Cream, Shoes = Palette.Purple, Flare = 1.3f,
        Headgear = Hair(Blond, nape: 0) + RabbitEars(),
        Girth = 0.66f, LegLength = 0.6f, TorsoHeight = 1.15f, Stride = 0.35f,
    };
}
