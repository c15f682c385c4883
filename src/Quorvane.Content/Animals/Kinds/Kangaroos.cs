/*
 * Builds an upright kangaroo by tipping a long, level pelt onto its end and fixing legs, arms,
 * head and tail around it. The pouch with its joey is joined to the torso and so belongs to the
 * body rather than being a part of its own. The kinds differ only in coat and overall size.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Upright on long feet and a thick tail, with a joey in the pouch.</summary>
internal static class Kangaroos
{
    public static Func<Figure>[] Variants =>
    [
        () => Kangaroo(new(0x86624A, 0xFFDFA6, 0x45352E)).Scaled(0.92f), // Swamp wallaby
        () => Kangaroo(new(0xDBA364, 0xFFF3DC, 0x7A5232)), // Antilopine
        () => Kangaroo(new(0x9C958E, 0xE9E4DA, 0x57514E)), // Western grey
        () => Kangaroo(new(0x6A6672, 0xBDB8BC, 0x37343E)), // Common wallaroo
        () => Kangaroo(new(0xD8763C, 0xFFEED6, 0x6E3E26)).Scaled(1.12f), // Red
    ];

    private static Figure Kangaroo(Coat coat)
    {
        // The belly is coloured while the body is still level, and the turn of 76 degrees then
        // brings it to the front. Raising comes last so that the turn does not swing the lift.
        var torso = Pelt.Long(coat.Main).Belly(coat.Pale, below: -0.6f).Sized(1.02f, 1, 1.55f, taper: 0.25f)
            .Turned(pitch: -76).Raised(2.35f);
        Shape head =
        [
            Pelt.Round(coat.Main).Belly(coat.Pale).Eyes(33, 12, 16).Sized(0.95f, 0.88f, 0.95f),
            Snout(0.55f, 1, coat.Main, coat.Pale).At(0, -0.25f, 0.55f),
            PointedEar(0.66f, 1.4f, coat.Main, Tints.Pink, 0.5f)
                .Turned(yaw: 15, roll: -22).At(0.42f, 0.55f, -0.15f).Paired(),
        ];
        // The foot's middle is 0.27 high and its heel 0.27 thick, so the heel rests on the ground.
        var leg = Lump(0.5f, 0.85f, 0.85f, coat.Main).At(0, 1.15f, 0)
            + Rod([coat.Main, coat.Dark], [(0.27f, -0.55f, 0.27f), (0.27f, 0.9f, 0.3f), (0.18f, 1.4f, 0.18f)])
            + Rod(coat.Main, [(0.9f, -0.1f, 0.34f), (0.25f, -0.4f, 0.24f)], 4);
        var arm = Rod(
            [coat.Main, coat.Dark], [(0, 0, 0, 0.27f), (0.08f, -0.35f, 0.65f, 0.2f), (0, -0.55f, 0.9f, 0.16f)]);
        // From a mount at 1.4 the third point comes down to 0.45, and the tip rises again
        // slightly.
        var tail = Rod(
            coat.Main, [(0.2f, 0.3f, 0.62f), (-0.55f, -0.7f, 0.45f), (-0.95f, -1.6f, 0.3f), (-0.85f, -2.6f, 0.08f)], 6);
        return new Figure(torso + Pouch(coat).At(0, 1.75f, 0.75f), Gaits.Hop, Acts.Box)
            .Legs(0.88f, -0.2f, leg)
            .Arms(new Vector3(0.62f, 3.15f, 0.35f), arm)
            .Head(4.4f, 0.55f, head.Scaled(1.15f).Turned(pitch: -8))
            .Tail(1.4f, -0.8f, tail)
            .Scaled(1.12f);
    }

    /// <summary>
    /// Drawn around its own origin. The joey's head is centred at 0.42, above the rim at 0.2, so
    /// that it looks out.
    /// </summary>
    private static Shape Pouch(Coat coat) =>
    [
        Lathe([(0.2f, -0.65f), (0.62f, -0.3f), (0.7f, 0.2f)], coat.Pale.Darker(0.08f), 6),
        Pelt.Round(coat.Main, 6, 4).Paired(Tints.Ink, Oval(28, 14, 9, 11, corners: 5))
            .Marked(Tints.Ink, Oval(0, -8, 9, 7, corners: 4))
            .Sized(0.4f, 0.36f, 0.4f).At(0, 0.42f, 0.32f),
        Rod(coat.Main, [(0.18f, 0.62f, 0.3f, 0.14f), (0.4f, 1.15f, 0.3f, 0)], 3).Paired(),
    ];
}
