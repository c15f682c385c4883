/*
 * Builds storks and a flamingo as wading birds with a shared body. Stork and Flamingo each join a
 * neck, head and bill into one shape, which Wader mounts as the head along with legs, wings and
 * tail. The neck therefore starts near the origin of that shape, and the head's offset has to
 * match the neck's last point.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;
using static Quorvane.Content.Animals.Plumage;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Waders on red stilts. A stork's coat is its wings, its pale the body and its dark the wing tips.</summary>
internal static class Storks
{
    private static readonly Coat Pied = new(0xFDFDFB, 0xFDFDFB, 0x33303A);

    public static Func<Figure>[] Variants =>
    [
        () => Stork(Pied, neck: Color.Hex(0x24566A), bill: Tints.Soot), // Black-necked
        () => Stork(Pied, neck: Pied.Main, bill: Tints.Soot), // Oriental white
        () => Stork(new(0x3A3B4A, 0xFDFDFB, 0x2E4A48), neck: Color.Hex(0x3A3B4A), bill: Tints.Scarlet), // Black
        () => Stork(new(0xFFF6E6, 0xFFF6E6, 0x33303A), neck: Color.Hex(0xFFF6E6), bill: Tints.Amber), // Milky
        () => Flamingo(new(0xFF9DB4, 0xFFE3E6, 0xF2628A)),
    ];

    private static Figure Stork(Coat coat, Color neck, Color bill)
    {
        // BirdHead adds the eyes after the scarlet patch is on the pelt, so they lie above it.
        Shape head =
        [
            BirdHead(0.72f, Pelt.Round(neck).Paired(Tints.Scarlet, Oval(30, -4, 26, 13, roll: 20))),
            Rod(bill, [(-0.12f, 0.45f, 0.32f), (-0.22f, 1.4f, 0.2f), (-0.38f, 2.5f, 0)]),
        ];
        // The neck ends at height 1.9, well inside the head: that is centred at 2.1 and reaches
        // about 0.77 below it, so no gap shows.
        var throat = Rod(
            neck, [(-0.2f, -0.1f, 0.55f), (0.5f, 0.3f, 0.36f), (1.2f, 0.25f, 0.29f), (1.9f, 0.3f, 0.3f)], 6);
        return Wader(coat, coat.Pale, throat + head.Scaled(1.12f).At(0, 2.1f, 0.4f), Tints.Scarlet, Acts.Flap);
    }

    /// <summary>
    /// Unlike a stork, it takes its body colour from the coat's main, its legs from the dark and
    /// the base of its bill from the pale.
    /// </summary>
    private static Figure Flamingo(Coat coat)
    {
        var neck = Rod(
            coat.Main,
            [
                (-0.2f, -0.1f, 0.5f), (0.25f, 0.55f, 0.32f), (0.95f, 0.6f, 0.26f),
                (1.6f, 0.05f, 0.25f), (2.3f, -0.1f, 0.25f), (2.75f, 0.35f, 0.3f),
            ],
            6);
        // The last two points drop steeply while hardly moving forward, which gives the bill its
        // downward hook.
        var bill = Rod(
            [coat.Pale, Tints.Ink, Tints.Ink],
            [(-0.08f, 0.45f, 0.32f), (-0.12f, 1.1f, 0.3f), (-0.45f, 1.38f, 0.22f), (-0.95f, 1.35f, 0)],
            6);
        var head = BirdHead(0.68f, Pelt.Round(coat.Main)) + bill;
        return Wader(coat, coat.Main, neck + head.Scaled(1.1f).At(0, 2.7f, 0.6f), coat.Dark, Acts.Feed).Scaled(1.1f);
    }

    /// <summary>
    /// The legs are 2.6 high and the body's underside lies near 3.1 - 0.85 = 2.25, so their tops
    /// are hidden in it. Change the two heights together.
    /// </summary>
    private static Figure Wader(Coat coat, Color body, Shape head, Color legs, AnimationClip pose) =>
        new Figure(Breast(0.92f, 0.85f, 1.4f, body).Turned(pitch: -14).Raised(3.1f), Gaits.Strut, pose)
            .Legs(0.38f, 0, Shank(2.6f, 0.15f, legs))
            .Wings(new(0.82f, 3.45f, 0.55f), FoldedWing(2.3f, coat.Main, coat.Dark).Turned(pitch: -8, yaw: 8, roll: 18))
            .Head(3.45f, 0.9f, head)
            .Tail(3, -0.9f, Spray(Plume(1.3f, 0.6f, coat.Dark), 3, 36).Turned(pitch: -8))
            .Scaled(1.08f);
}
