/*
 * Builds wolves, a jackal, an aardwolf and a maned wolf on one canine frame. Wolf, Aardwolf and
 * ManedWolf choose the markings, crest, ears and legs, and Canine assembles them. Canine works out
 * the height of the back from the leg it is given, so torsos must arrive centred on the origin and
 * not raised.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Pricked ears, a long snout, a ruff and a bushy tail.</summary>
internal static class Wolves
{
    public static Func<Figure>[] Variants =>
    [
        () => Aardwolf(new(0xD9BC8A, 0xF7EBD0, 0x463A38)),
        () => Wolf(new(0x8D919E, 0xF4F0E8, 0x555966)), // Eastern
        () => Wolf(new(0xDB964E, 0xFBEBD0, 0x3E3C46), ears: 1.4f).Scaled(0.9f), // Black-backed jackal
        () => ManedWolf(new(0xE5772E, 0xFFF3E0, 0x3A2F30)),
        () => Wolf(new(0xE4E8EF, 0xFFFFFF, 0x97A2B8)).Scaled(1.15f), // Tundra
    ];

    private static Figure Wolf(Coat coat, float ears = 1.1f)
    {
        // The test sees facet centres on the unit ball, before sizing. Those above 0.45 turn dark,
        // those below -0.45 pale, and the band between keeps the main colour.
        var torso = Pelt.Long(coat.Main).Belly(coat.Pale).Dyed(coat.Dark, place => place.Y > 0.45f);
        var leg = Hoofed(1.9f, 0.29f, coat.Main, coat.Pale, coat.Pale);
        return Canine(coat, Torso(torso), Head(coat, ears), leg, coat.Pale);
    }

    private static Figure Aardwolf(Coat coat)
    {
        // Stripes are placed on the unit ball and stretched with it, so z = -0.66 ends up near
        // -0.66 * 1.75 = -1.16. The crest is added after sizing and uses final measures.
        var torso = Torso(Pelt.Long(coat.Main).Belly(coat.Pale)
                .Marked(coat.Dark, Stripe(-0.66f, 0.14f), Stripe(-0.32f, 0.15f), Stripe(0.02f, 0.15f)))
            + Crest(new(0, 0.85f, 0.3f), new(0, 0.6f, -1.1f), 4, 0.75f, coat.Dark);
        var leg = Hoofed(1.9f, 0.28f, coat.Main, coat.Dark, coat.Dark);
        return Canine(coat, torso, Head(coat, 1.4f), leg, coat.Dark).Scaled(0.95f);
    }

    private static Figure ManedWolf(Coat coat)
    {
        var torso = Torso(Pelt.Long(coat.Main)) + Crest(new(0, 0.85f, 0.6f), new(0, 0.8f, -0.3f), 3, 0.7f, coat.Dark);
        var leg = Hoofed(2.7f, 0.25f, coat.Main, coat.Dark, coat.Dark);
        return Canine(coat, torso, Head(coat, 1.45f), leg, coat.Pale).Scaled(0.92f);
    }

    private static Figure Canine(Coat coat, Shape torso, Shape head, Shape leg, Color tailTip)
    {
        // Torso, head and tail are all placed relative to this height, so a longer leg lifts them
        // together and nothing else needs adjusting.
        var back = leg.Bounds.Max.Y - Haunch + 0.25f;
        var bib = Ruff(1.3f, 0.8f, coat.Pale, tufts: 6, shag: 0.25f).Turned(pitch: -25).At(0, 0.2f, 1.25f);
        // Four points make three sections, and only the last takes the tip colour.
        var tail = Rod(
            [coat.Main, coat.Main, tailTip],
            [(0, 0.2f, 0.2f), (0.05f, -0.6f, 0.5f), (0.3f, -1.3f, 0.48f), (0.8f, -1.95f, 0)], 6);
        return new Figure((torso + bib).Raised(back), Gaits.Trot, Acts.Howl)
            .FourLegs(0.52f, 0.98f, leg)
            .Head(back + 1.3f, 1.65f, head.Scaled(1.1f).Turned(pitch: -8))
            .Tail(back + 0.25f, -1.5f, tail);
    }

    /// <summary>
    /// A negative taper makes the chest fuller: the half-width factor is 1.1 at the front and 0.9
    /// at the back.
    /// </summary>
    private static Shape Torso(Pelt pelt) => pelt.Sized(1, 0.98f, 1.75f, taper: -0.1f);

    /// <summary>
    /// With below at 0, the pale colour covers exactly the lower half, since the default six rings
    /// put an edge on the equator. The ears come out 0.15 longer than asked, so the default 1.1
    /// gives 1.25.
    /// </summary>
    private static Shape Head(Coat coat, float ears) =>
    [
        Pelt.Round(coat.Main).Belly(coat.Pale, below: 0).Eyes(30, 14, 13, Tints.Amber)
            .Paired(coat.Dark, Streak(27, 31, 17, 4.5f, roll: 16)).Sized(1.2f, 1.05f, 1.08f),
        Snout(0.58f, 1.2f, coat.Main, coat.Pale).At(0, -0.3f, 0.7f),
        Rod(coat.Pale, [(0.7f, -0.25f, 0.05f, 0.55f), (1.65f, -0.55f, -0.25f, 0)], 4).Paired(),
        PointedEar(0.9f, ears + 0.15f, coat.Dark, coat.Pale).Turned(yaw: 15, roll: -14).At(0.58f, 0.62f, 0).Paired(),
    ];
}
