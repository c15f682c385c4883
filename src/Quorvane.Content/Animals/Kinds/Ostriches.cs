/*
 * Builds the running birds from one method in which the neck length sets both the end of the
 * throat and the height of the head. The cassowary goes through the same method and only adds its
 * casque and wattles, which become part of the head and take on its scale. Bare legs and bill have
 * colours of their own, outside the coat.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Plumage;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A mop of feathers on strong legs. The coat's pale is the plumes and its dark the neck.</summary>
internal static class Ostriches
{
    private static readonly Color Horn = Color.Hex(0xC99A5B);
    private static readonly Color Flesh = Color.Hex(0xF0AC9C);
    private static readonly Color Apricot = Color.Hex(0xFF9A5A);
    private static readonly Color Slate = Color.Hex(0x8A8478);

    public static Func<Figure>[] Variants =>
    [
        () => Runner(new(0x45414F, 0xFFFFFF, 0xF7C3B4), legs: Flesh, bill: Apricot, neck: 3), // Ostrich
        () => Cassowary(new(0x3C3A4C, 0x55536A, 0x2F9BE8)),
        () => Runner(new(0xA08C74, 0xF7F0E2, 0xB9A890), Slate, Horn, neck: 2.3f).Scaled(0.88f), // Lesser rhea
        () => Runner(new(0x78624E, 0x9A8268, 0x7F9CBA), Slate, Tints.Soot, neck: 2.5f), // Emu
        () => Runner(new(0x96979F, 0xDADBE0, 0xC4C4C8), Slate, Horn, neck: 2.7f).Scaled(0.95f), // Greater rhea
    ];

    private static Figure Cassowary(Coat coat)
    {
        // The outline is drawn facing forward, so the quarter turn in the call below sets it
        // edge-on, running from front to back.
        var casque = Plate(
            [new(-0.5f, 0), new(0.5f, 0), new(0.55f, 0.75f), new(0.2f, 1.1f), new(-0.25f, 0.8f)], 0.26f, Horn);
        var wattles = Lump(0.17f, 0.5f, 0.2f, Tints.Scarlet).At(0.15f, -1.15f, 0.3f).Paired();
        return Runner(coat, Slate, Tints.Soot, neck: 2.2f, casque.Turned(yaw: 90).Raised(0.5f) + wattles).Scaled(1.12f);
    }

    /// <summary>
    /// The neck must be longer than 0.7, the height of the throat's middle point, or the throat
    /// would fold back on itself. Null finery adds an empty shape.
    /// </summary>
    private static Figure Runner(Coat coat, Color legs, Color bill, float neck, Shape? finery = null)
    {
        // The bill is lowered after it is flattened; the other way round, the 0.2 would shrink to
        // 0.11.
        Shape head =
        [
            Pelt.Round(coat.Dark).Eyes(36, 16, 21).Sized(0.75f, 0.68f, 0.72f),
            Rod(bill, [(0, 0.4f, 0.36f), (-0.03f, 0.95f, 0.3f), (-0.08f, 1.3f, 0.08f)], 6)
                .Scaled(1.15f, 0.55f, 1).Raised(-0.2f),
            finery ?? [],
        ];
        var throat = Rod(coat.Dark, [(-0.1f, -0.1f, 0.4f), (0.7f, 0.35f, 0.29f), (neck, 0.35f, 0.25f)], 6)
            + Ruff(0.72f, 0.35f, coat.Pale, tufts: 5).Turned(pitch: -60).At(0, 0.35f, 0.18f);
        var torso = Pelt.Long(coat.Main).Sized(1.25f, 1.1f, 1.5f).Roughened(0.08f).Mottled(0.04f).Raised(3.2f);
        var leg = Shank(2.7f, 0.17f, legs, toes: 0.85f) + Rod(legs, [(1.5f, -0.17f, 0.18f), (2.7f, 0, 0.48f)]);
        // The head sits 0.2 above the end of the throat: at 3.2 for a neck of 3, and at 2.5 for
        // one of 2.3.
        return new Figure(torso, Gaits.Strut, Acts.Feed)
            .Legs(0.55f, 0, leg)
            .Wings(new Vector3(1.15f, 3.4f, 0.55f), FoldedWing(2.1f, coat.Main, coat.Pale).Turned(yaw: -4, roll: 12))
            .Head(3.5f, 1.05f, throat + head.Scaled(1.2f).At(0, neck + 0.2f, 0.45f))
            .Tail(3.55f, -1.05f, Spray(Plume(1.6f, 0.95f, coat.Pale), 4, 75).Turned(pitch: 38))
            .Scaled(1.02f);
    }
}
