/*
 * Builds monkeys from one method, with a flag for the pale ruff and a factor for the tail. Body,
 * limbs and tail are made there, while the head comes from its own method and is tilted when
 * mounted. The coat's dark colours the skin of face, hands and ears, so in some kinds it is
 * lighter than the fur.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A bare heart-shaped face, jug ears, a curled tail and a banana. The coat's dark is the bare skin.</summary>
internal static class Monkeys
{
    private static readonly Color Peel = Color.Hex(0xFFE83D);

    public static Func<Figure>[] Variants =>
    [
        () => Monkey(new(0xB5AEA6, 0xF8F5EE, 0x77686C), hasRuff: true), // Gray langur
        () => Monkey(new(0x433F4C, 0xD98A48, 0xD8C8BC), hasRuff: false), // Mentawai langur
        () => Monkey(new(0xB9A283, 0xE9DCC4, 0xF2837A), hasRuff: true, tail: 0.4f), // Japanese macaque
        () => Monkey(new(0xB9532A, 0xDD8440, 0x6A5058), hasRuff: false), // Red howler
        () => Monkey(new(0xF29A2E, 0xFFE2A6, 0xA9D8F2), hasRuff: false).Scaled(1.1f), // Golden snub-nosed
    ];

    private static Figure Monkey(Coat coat, bool hasRuff, float tail = 1)
    {
        var torso = Pelt.Round(coat.Main, 8, 5).Marked(coat.Pale, Oval(0, -5, 38, 45)).Sized(0.88f, 1.05f, 0.8f)
            .Turned(pitch: 12).Raised(1.85f);
        // The hand is a separate ball placed just past the end of the arm.
        var arm = Rod(coat.Main, [(-0.1f, 0, 0, 0.28f), (0.45f, -0.6f, 0, 0.23f), (0.55f, -1.15f, 0.35f, 0.2f)])
            + Ellipsoid(0.28f, 0.28f, 0.28f, coat.Dark, 5, 3).At(0.56f, -1.28f, 0.42f);
        var banana = Rod(
            Peel, [(-0.35f, -0.3f, 0.06f), (-0.2f, 0.15f, 0.2f), (0.2f, 0.5f, 0.21f), (0.85f, 0.55f, 0.05f)], 4);
        // Climbs to 2.05, then turns back down to 1.3, which closes the curl.
        var curl = Rod(
            coat.Main,
            [
                (0, 0.2f, 0.19f), (0, -0.7f, 0.17f), (0.6f, -1.15f, 0.17f), (1.5f, -1.05f, 0.16f),
                (2.05f, -1.4f, 0.16f), (1.95f, -1.95f, 0.16f), (1.45f, -2.05f, 0.15f), (1.3f, -1.65f, 0.12f),
            ],
            4);
        // The banana is placed at (0.62, -1.1, 0.5), next to the hand at (0.56, -1.28, 0.42), so a
        // change to the arm must move both. The tail is scaled around its root: at 0.4 it stays
        // attached and reaches back 0.82 instead of 2.05.
        return new Figure(torso, Gaits.Waddle, Acts.Cheer)
            .Legs(0.45f, -0.05f, Paw(1.3f, 0.3f, coat.Main, coat.Dark), sunk: Haunch)
            .Arms(new Vector3(0.72f, 2.4f, 0.15f), arm, banana.Scaled(1.25f).Turned(yaw: -15).At(0.62f, -1.1f, 0.5f))
            .Head(3.55f, 0.35f, Head(coat, hasRuff).Turned(pitch: -12))
            .Tail(1.3f, -0.65f, curl.Scaled(tail))
            .Scaled(1.2f);
    }

    /// <summary>
    /// Without a ruff the dye test is false everywhere and the fur stays in the main colour. The
    /// mirrored ovals form the two lobes of the bare face, and the eyes are added after them.
    /// </summary>
    private static Shape Head(Coat coat, bool hasRuff) =>
    [
        Pelt.Round(coat.Main).Dyed(coat.Pale, place => hasRuff && place.Z > 0.1f)
            .Paired(coat.Dark, Oval(23, 8, 27, 32, corners: 10)).Eyes(22, 11, 13)
            .Sized(1.25f, 1.15f, 1.1f),
        Pelt.Round(coat.Dark.Lighter(0.25f), 8, 4).Paired(Tints.Ink, Oval(10, 30, 5, 7, corners: 4)).Smile(2, 36)
            .Sized(0.72f, 0.48f, 0.5f).At(0, -0.48f, 0.78f),
        RoundEar(0.5f, coat.Main, coat.Dark).At(1.45f, 0.05f, 0.05f).Paired(),
        Crest(new(0, 0.9f, 0.45f), new(0, 0.98f, -0.15f), 3, 0.5f, coat.Main, lean: 35),
    ];
}
