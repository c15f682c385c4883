/*
 * Builds peacocks whose fan is made once at radius 1 and then scaled to the kind, so the feather
 * code never deals with real sizes. Dots make up a feather, feathers make up the fan, and the fan
 * is mounted as the tail. The ring colour serves both the fan and the tips of the crown. The
 * folded wings are joined to the torso and are not a part of their own.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Plumage;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A crown and a fan full of eyes. The coat's pale is the fan and its dark the wings.</summary>
internal static class Peacocks
{
    private static readonly Color Sapphire = Color.Hex(0x2447C8);
    private static readonly Color Violet = Color.Hex(0x5A34A8);
    private static readonly Color Turquoise = Color.Hex(0x4FE0D2);

    public static Func<Figure>[] Variants =>
    [
        // Congo
        () => Peacock(new(0x5560DC, 0x25B59A, 0x2A8A68), Turquoise, Violet, fan: 2.7f, throat: Tints.Scarlet),
        // Green
        () => Peacock(new(0x2FAE6C, 0x7CC248, 0x22708A), Tints.Amber, Sapphire),
        // Blue
        () => Peacock(new(0x2470EC, 0x2FBF6A, 0xC9955A), Tints.Amber, Sapphire, fan: 3.3f).Scaled(1.08f),
        // Black
        () => Peacock(new(0x2E3452, 0x3A5560, 0x26283A), Turquoise, Sapphire),
        // White
        () => Peacock(new(0xFDFDFB, 0xF8F8F4, 0xE6E8EE), Color.Hex(0xF0DEAE), Color.Hex(0xBFD8EE)),
    ];

    private static Figure Peacock(Coat coat, Color ring, Color eye, float fan = 3, Color? throat = null)
    {
        // One crown feather: a thin stalk that swells to 0.17 near the end and closes to a point.
        var pin = Rod(
            [coat.Dark, ring, ring], [(0, 0, 0.03f), (0, -0.55f, 0.04f), (0, -0.72f, 0.17f), (0, -0.92f, 0)], 3);
        Shape head =
        [
            BirdHead(0.7f, Pelt.Round(coat.Main, 8)),
            Rod(Tints.Amber, [(-0.1f, 0.5f, 0.26f), (-0.25f, 1.2f, 0)]),
            Spray(pin, 3, 56).Turned(pitch: 80).Raised(0.5f),
        ];
        var neck = Rod(
            [coat.Main, throat ?? coat.Main], [(-0.2f, -0.1f, 0.62f), (0.6f, 0.22f, 0.38f), (1.3f, 0.2f, 0.32f)], 6);
        var wings = Pelt.Long(coat.Dark, 6, 4).Sized(0.3f, 0.52f, 0.95f, -0.3f).At(0.72f, 1.7f, -0.15f).Paired();
        var torso = Breast(0.85f, 0.8f, 1.2f, coat.Main).Turned(pitch: -12).Raised(1.65f);
        return new Figure(torso + wings, Gaits.Strut, Acts.Display)
            .Legs(0.35f, 0, Shank(1.2f, 0.1f, Color.Hex(0xC9A878), toes: 0.55f))
            .Head(2, 0.7f, neck + head.Scaled(1.1f).At(0, 1.55f, 0.3f))
            .Tail(1.6f, -0.85f, Fan(coat.Pale, ring, eye).Scaled(fan).Turned(pitch: -42))
            .Scaled(1.12f);
    }

    /// <summary>Of radius 1 and alike on both sides. It is cupped, so that it never shows only an edge.</summary>
    private static Shape Fan(Color color, Color ring, Color eye)
    {
        const int Feathers = 9;
        const float Step = 23;
        // Feather i is rolled by 23 * (i - 4) degrees, from -92 to 92, with the fifth upright. The
        // pitch must come before the roll, so that each feather leans by the same angle around its
        // own base and the fan forms a cup. The copy mirrored in z puts the eyes on the back too.
        return
        [
            .. from i in Enumerable.Range(0, Feathers)
               let front = Feather(i % 2 == 0 ? color : color.Darker(0.12f), ring, eye)
               select (front + front.Scaled(1, 1, -1)).Turned(pitch: 22).Turned(roll: Step * (i - (Feathers - 1) / 2f)),
        ];
    }

    /// <summary>
    /// Each dot lies slightly in front of what it covers, the ring by 0.005 and the eye by 0.01, as
    /// surfaces at equal depth would flicker.
    /// </summary>
    private static Shape Feather(Color color, Color ring, Color eye) =>
    [
        Face(color, default, new(0.16f, 0.84f, 0), new(0.09f, 0.98f, 0), new(-0.09f, 0.98f, 0), new(-0.16f, 0.84f, 0)),
        Dot(0.115f, ring, 6).At(0, 0.8f, 0.005f),
        Dot(0.068f, eye, 5).At(0, 0.79f, 0.01f),
        Dot(0.06f, ring, 4).At(0, 0.52f, 0.005f),
    ];

    /// <summary>
    /// The disc is turned to face along z first, so that the stretch of 1.2 makes it taller.
    /// </summary>
    private static Shape Dot(float radius, Color color, int sides) =>
        Disc(radius, color, sides).Turned(pitch: 90).Scaled(1, 1.2f, 1);
}
