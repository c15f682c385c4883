/*
 * Builds eagles from one method whose optional arguments switch on the bars, the crest, the white
 * shoulders and a larger beak. Head, leg, tail and wing are each shaped around their own origin
 * and tilted there, and only then mounted on the figure. The shoulder colour, when given, also
 * recolours the leg feathers and the tail.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;
using static Quorvane.Content.Animals.Plumage;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A hooked beak, a stern brow, talons and half-open wings. The coat's pale is the breast.</summary>
internal static class Eagles
{
    public static Func<Figure>[] Variants =>
    [
        // Northern goshawk
        () => Eagle(new(0x94694A, 0xFFF8EC, 0x54392A), head: Color.Hex(0xF0E4D0), isBarred: true),
        // Eastern imperial
        () => Eagle(new(0x63452F, 0x77553A, 0x3F2C20), head: Color.Hex(0xDDB268), shoulders: Color.White),
        // Steller's
        () => Eagle(new(0x4A3F3E, 0x574A46, 0x312A2C), head: Color.Hex(0x6A5A52), shoulders: Color.White, beak: 1.25f)
            .Scaled(1.12f),
        // Philippine
        () => Eagle(new(0x8F6540, 0xFFF6E4, 0x5C3F28), head: Color.Hex(0xE8CB98), isCrested: true),
        // Bald
        () => Eagle(new(0x6B462C, 0x7A5234, 0x452C1C), head: Color.White),
    ];

    private static Figure Eagle(
        Coat coat, Color head, Color? shoulders = null, float beak = 1, bool isBarred = false, bool isCrested = false)
    {
        var torso = Pelt.Round(coat.Main, 8).Dyed(coat.Pale, place => place.Z > 0.2f);
        // The result is dropped, so this relies on Marked changing the pelt in place. It follows
        // the dye so that the bars lie on the pale breast.
        if (isBarred)
            torso.Marked(coat.Dark, Streak(0, 8, 44, 3.5f), Streak(0, -12, 46, 3.5f), Streak(0, -32, 40, 3.5f));

        // Each point gives height, reach and thickness. The height drops to -0.62 while the reach
        // hardly grows from 0.8 to 0.85, which bends the tip into a hook.
        var bill = Rod(
            [Tints.Amber, Tints.Amber, Tints.Amber.Darker(0.12f)],
            [(0, -0.15f, 0.42f), (0.03f, 0.45f, 0.35f), (-0.15f, 0.8f, 0.22f), (-0.62f, 0.85f, 0)], 6);
        Shape face =
        [
            Pelt.Round(head).Eyes(35, 10, 16, Tints.Amber)
                .Paired(coat.Dark, Streak(33, 27, 24, 7, roll: 18)).Sized(1, 0.95f, 1),
            bill.Scaled(beak).At(0, -0.15f, 0.85f),
            Ruff(1.15f, 0.5f, head, tufts: 6, shag: 0.28f).Turned(pitch: 100).At(0, -0.6f, -0.1f),
            isCrested ? Spray(Plume(1.5f, 0.5f, coat.Main), 5, 120).Turned(pitch: 55).At(0, 0.1f, -0.1f) : [],
        ];
        // Without a shoulder colour the leg feathers fall back to the pale, the tail to the head
        // colour and the wing to the main colour.
        var leg = Shank(1.2f, 0.16f, Tints.Amber)
            + Rod(shoulders ?? coat.Pale, [(0.5f, -0.05f, 0.24f), (1.2f, 0, 0.48f)]);
        var tail = Spray(Plume(1.8f, 0.7f, shoulders ?? head), 4, 50).Turned(pitch: -10);
        return new Figure(torso.Sized(1.05f, 1.3f, 1.05f).Turned(pitch: 20).Raised(1.95f), Gaits.Waddle, Acts.Soar)
            .Legs(0.48f, 0, leg)
            .Wings(new Vector3(0.7f, 2.55f, -0.1f), Wing(coat, shoulders ?? coat.Main))
            .Head(3.55f, 0.5f, face.Turned(pitch: -8))
            .Tail(1.3f, -0.6f, tail)
            .Scaled(1.08f);
    }

    /// <summary>Reaches out along +x, with its feathers trailing down and back.</summary>
    private static Shape Wing(Coat coat, Color shoulder)
    {
        // Feather i turns by 16 degrees more than the one before and sits 0.19 further out, so the
        // last is turned by 80, stands at 1.25 and is 1.9 long. The outer three are dark.
        Shape wing =
        [
            Pelt.Long(shoulder, 6, 4).Sized(0.5f, 0.24f, 0.95f).Turned(yaw: 80).At(0.7f, 0.05f, 0),
            .. from i in Enumerable.Range(0, 6)
               select Plume(1.55f + 0.07f * i, 0.75f, i < 3 ? coat.Main : coat.Dark)
                   .Turned(yaw: -16 * i).At(0.3f + 0.19f * i, 0, 0.1f + 0.03f * i),
        ];
        // Two calls fix the order: the flat wing is first tipped down, then swung and rolled.
        return wing.Turned(pitch: -66).Turned(yaw: 22, roll: 8);
    }
}
