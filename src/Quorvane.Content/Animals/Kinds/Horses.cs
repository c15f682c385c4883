/*
 * Builds horses and a zebra on one frame that takes its height from the legs. Horse and Zebra each
 * prepare a pelt, a leg, a tail and a joined neck, mane and head, and Build sizes the body and
 * mounts the rest. Neck and Head are shared, with colour bands that let the zebra's stripes run on
 * from the neck to the cheeks.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A long face, an arched neck with its mane, and a sweeping tail.</summary>
internal static class Horses
{
    public static Func<Figure>[] Variants =>
    [
        () => Zebra(new(0xFCFAF5, 0xFFFFFF, 0x302D38)),
        () => Horse(new(0x4A4350, 0xFFFFFF, 0x28242E)), // Arabian
        () => Horse(new(0xCE6F34, 0xFFF6E6, 0x4A2A20)).Scaled(1.1f), // Ferghana
        () => Horse(new(0xEDEEF2, 0xFFFFFF, 0xA3A9BA)), // Andalusian
        () => Horse(new(0xDDB06C, 0xF9ECCE, 0x54392A), legs: 1.8f).Scaled(0.95f), // Mongolian
    ];

    private static Figure Horse(Coat coat, float legs = 2.4f)
    {
        var face = Pelt.Round(coat.Main).Marked(coat.Pale, Streak(0, 24, 9, 26));
        // Drawn round, then narrowed across to three quarters without losing height or depth.
        var mane = Rod(
            coat.Dark,
            [
                (2.65f, 1.35f, 0.1f), (2.85f, 0.65f, 0.42f), (2.3f, -0.15f, 0.55f),
                (1.2f, -0.5f, 0.55f), (0.3f, -0.95f, 0.25f),
            ],
            6)
            .Scaled(0.75f, 1, 1);
        var tail = Rod(
            coat.Dark, [(0, 0.2f, 0.18f), (0.15f, -0.5f, 0.4f), (-0.7f, -0.95f, 0.5f), (-1.9f, -1.05f, 0.08f)], 6);
        var muzzle = Color.Lerp(coat.Main, Tints.Ivory, 0.5f);
        return Build(
            Pelt.Long(coat.Main, 10), Neck([coat.Main], 1) + mane + Head(coat, face, [coat.Main], muzzle),
            Hoofed(legs, 0.29f, coat.Main, coat.Pale), tail);
    }

    private static Figure Zebra(Coat coat)
    {
        Color[] stripes = [coat.Main, coat.Dark];
        // The five stripes sit at -0.75, -0.43, -0.11, 0.21 and 0.53.
        var torso = Pelt.Long(coat.Main, 8, 5)
            .Marked(coat.Dark, Enumerable.Range(0, 5).Select(i => Stripe(0.32f * i - 0.75f, 0.2f, -0.9f)));
        var face = Pelt.Round(coat.Main, 8).Marked(coat.Dark, Streak(0, 40, 26, 5), Streak(0, 60, 36, 6))
            .Paired(coat.Dark, Streak(95, 5, 9, 48));
        var mane = Crest(new(0, 2.6f, 0.7f), new(0, 2.3f, 0.1f), 2, 0.8f, coat.Dark)
            + Crest(new(0, 1.75f, -0.05f), new(0, 0.6f, -0.45f), 3, 0.85f, coat.Dark, lean: -62);
        // Five points make four spans, one for each colour listed.
        var leg = Leg(
            [(0.4f, 0), (0.34f, 0.35f), (0.34f, 0.9f), (0.38f, 1.2f), (0.54f, 2.2f)],
            [coat.Dark, coat.Main, coat.Dark, coat.Main], sides: 5);
        var head = Neck(stripes, 5) + mane + Head(coat, face, stripes, Tints.Soot.Lighter(0.1f));
        return Build(torso, head, leg, TasselTail(1.7f, coat.Main, coat.Dark));
    }

    private static Figure Build(Pelt torso, Shape head, Shape leg, Shape tail)
    {
        // Everything hangs on the top of the leg: if that drops by 0.6, then back, head and tail
        // drop by 0.6 too. A new leg shape needs no other change here.
        var back = leg.Bounds.Max.Y - Haunch + 0.35f;
        return new Figure(torso.Sized(1.15f, 1.12f, 2).Raised(back), Gaits.Trot, Acts.Rear)
            .FourLegs(0.58f, 1.15f, leg)
            .Head(back + 0.2f, 1.3f, head)
            .Tail(back + 0.5f, -1.8f, tail)
            .Scaled(1.15f);
    }

    /// <summary>
    /// The ends are the same for any count, from (-0.1, 0, 0.85) to (1.6, 0.65, 0.6), so the head
    /// fits both animals. More segments only give more bands. The count must be at least 1, since 0
    /// would divide zero by zero and yield NaN.
    /// </summary>
    private static Shape Neck(Color[] bands, int segments) => Rod(
        bands,
        [
            .. from i in Enumerable.Range(0, segments + 1)
               let along = i / (float)segments
               select (1.7f * along - 0.1f, 0.65f * along, 0.85f - 0.25f * along),
        ],
        6);

    /// <summary>
    /// Adds the eyes itself, so callers pass a face with markings only. Join is needed because a
    /// bare collection expression has no type on which to call Scaled.
    /// </summary>
    private static Shape Head(Coat coat, Pelt face, Color[] bands, Color muzzle) => Shape.Join(
    [
        face.Eyes(40, 16, 16).Sized(0.98f, 0.95f, 1),
        Rod(bands, [(-0.15f, 0.4f, 0.72f), (-0.27f, 0.95f, 0.63f), (-0.31f, 1.12f, 0.6f), (-0.38f, 1.45f, 0.56f)], 6),
        Nostrils(0.66f, 0.6f, 0.6f, muzzle).At(0, -0.4f, 1.55f),
        PointedEar(0.52f, 0.95f, coat.Main, coat.Dark, 0.45f)
            .Turned(yaw: 20, roll: -14).At(0.5f, 0.65f, -0.2f).Paired(),
    ]).Scaled(1.06f).Turned(pitch: 8).At(0, 1.85f, 0.75f);
}
