/*
 * Builds raccoons and their kin on one shared body. Raccoon, Coati and Olinguito differ in the
 * head and tail they pass to Build, which supplies the torso, legs and movements. Head and tail
 * are modelled around their own origins and turned there, then Build gives them their places.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A bandit's mask and a ringed tail.</summary>
internal static class Raccoons
{
    public static Func<Figure>[] Variants =>
    [
        () => Coati(new(0x9A6540, 0xFFF6E6, 0x4C3226)),
        () => Raccoon(new(0x9A9CA6, 0xFFFFFF, 0x35323C)),
        () => Raccoon(new(0xC9A970, 0xFFF8E8, 0x40342E)).Scaled(0.92f), // Cozumel
        () => Olinguito(new(0xCE7A3A, 0xF3CB98, 0x9A5226)),
        () => Raccoon(new(0x94806E, 0xFFF8EC, 0x322A2A)).Scaled(1.15f), // Guadeloupe
    ];

    private static Figure Raccoon(Coat coat) =>
        Build(coat, MaskedHead(coat, snout: 0.8f), RingedTail(coat, 0.58f).Turned(pitch: 28));

    /// <summary>
    /// The tail is stretched along z while it still points back, so it grows longer, from 2.35 to
    /// about 2.94, and not thicker. Turning it first would skew the stretch.
    /// </summary>
    private static Figure Coati(Coat coat) =>
        Build(coat, MaskedHead(coat, snout: 1.5f), RingedTail(coat, 0.34f).Scaled(1, 1, 1.25f).Turned(pitch: 68));

    /// <summary>
    /// Has no mask, so it makes its own head; the coat's dark shows only on the paws and tail.
    /// </summary>
    private static Figure Olinguito(Coat coat)
    {
        Shape head =
        [
            Pelt.Round(coat.Main).Eyes(size: 16).Sized(1.25f, 1.08f, 1.05f),
            Snout(0.45f, 0.7f, coat.Pale, coat.Pale).At(0, -0.35f, 0.75f),
            RoundEar(0.36f, coat.Main, coat.Pale).At(0.98f, 0.8f, 0).Paired(),
        ];
        return Build(coat, head, RingedTail(coat, 0.36f).Turned(pitch: 20)).Scaled(0.92f);
    }

    private static Figure Build(Coat coat, Shape head, Shape tail) =>
        new Figure(Torso(coat), Gaits.Trot, Acts.Rear)
            .FourLegs(0.55f, 0.72f, Paw(1.3f, 0.3f, coat.Main.Darker(0.25f), coat.Dark))
            .Head(2.45f, 1.35f, head.Turned(pitch: -10))
            .Tail(1.7f, -1.25f, tail)
            .Scaled(1.08f);

    private static Shape Torso(Coat coat) =>
        Pelt.Long(coat.Main).Belly(coat.Pale).Sized(1.1f, 1, 1.45f, taper: 0.12f).Raised(1.55f);

    /// <summary>
    /// The order of the layers matters: the belly colour has to precede the markings, and the dark
    /// mask covers the pale patch. Pale reaches a rise of about 12 + 29 = 41 and dark 4 + 20 = 24,
    /// which leaves a pale brow.
    /// </summary>
    private static Shape MaskedHead(Coat coat, float snout) =>
    [
        Pelt.Round(coat.Main).Belly(coat.Pale)
            .Paired(coat.Pale, Oval(36, 12, 36, 29, roll: -12))
            .Paired(coat.Dark, Oval(38, 4, 38, 20, roll: -14))
            .Eyes(29, 8, 12).Sized(1.35f, 1.08f, 1.08f),
        Snout(0.46f, snout, coat.Pale, coat.Pale).At(0, -0.38f, 0.8f),
        Rod(coat.Pale, [(0.8f, -0.4f, 0, 0.5f), (1.75f, -0.55f, -0.1f, 0)], 4).Paired(),
        PointedEar(0.85f, 0.9f, coat.Pale, coat.Dark, 0.45f).Turned(yaw: 12, roll: -24).At(0.72f, 0.65f, 0).Paired(),
    ];

    /// <summary>
    /// Thickness follows the radius but length does not: 0.58 gives 0.61 at the widest point and
    /// 0.17 at the tip.
    /// </summary>
    private static Shape RingedTail(Coat coat, float radius) => Rod(
        [coat.Main.Lighter(0.3f), coat.Dark],
        [
            (0, 0.2f, radius * 0.5f), (0, -0.45f, radius * 0.85f), (0, -0.8f, radius), (0.03f, -1.2f, radius * 1.05f),
            (0.1f, -1.55f, radius), (0.2f, -1.9f, radius * 0.85f), (0.36f, -2.35f, radius * 0.3f),
        ],
        6);
}
