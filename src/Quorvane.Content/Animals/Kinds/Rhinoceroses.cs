/*
 * Builds rhinoceroses from one recipe, steered by the coat and the horn lengths. A second horn
 * above zero adds that horn and leaves out the armour; at zero the folds are laid around the hide
 * instead. Hide and folds are joined around the origin and raised together, so they stay aligned.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A barrel on stumps, with one horn or two. The one-horned kinds wear folds like armour.</summary>
internal static class Rhinoceroses
{
    public static Func<Figure>[] Variants =>
    [
        () => Rhinoceros(new(0xA3A3B8, 0xC0BDCC, 0x7A7992), horn: 1.45f), // Indian
        () => Rhinoceros(new(0xA5755A, 0xC29A7E, 0x7A523C), horn: 1, secondHorn: 0.5f).Scaled(0.9f), // Sumatran
        () => Rhinoceros(new(0x62636F, 0x83848F, 0x484955), horn: 1.8f, secondHorn: 1.1f), // Black
        () => Rhinoceros(new(0xCBCDD4, 0xE0E0E4, 0x9FA2AE), horn: 2, secondHorn: 0.85f).Scaled(1.12f), // White
        () => Rhinoceros(new(0x8F9484, 0xB0B4A4, 0x686D5E), horn: 0.95f), // Javan
    ];

    private static Figure Rhinoceros(Coat coat, float horn, float secondHorn = 0)
    {
        var hide = Pelt.Long(coat.Main, 10).Sized(1.5f, 1.4f, 2.15f);
        // The filter drops faces that look almost straight fore or aft, which are the flat ends of
        // the rod, and leaves an open band. The steep rear lip, 0.2 in radius over 0.13 in length,
        // has a normal of only about 0.8 along z and is kept.
        var fold = Rod([coat.Main, coat.Dark], [(0, -0.5f, 1.38f), (0, 0.25f, 1.6f), (0, 0.38f, 1.4f)], 10)
            .Where(face => MathF.Abs(face.Normal.Z) < 0.99f).Scaled(1, 0.94f, 1);
        // The second fold is flipped along z, so the wide ridges face each other, at z = -0.6 and
        // z = 0.4.
        var armour = secondHorn > 0 ? [] : fold.At(0, 0, -0.85f) + fold.Scaled(1, 1, -1).At(0, 0, 0.65f);
        Shape head =
        [
            Pelt.Round(coat.Main).Eyes(42, 18, 13).Sized(1.2f, 1.15f, 1.2f),
            Pelt.Round(coat.Pale, 8, 4).Paired(coat.Dark, Oval(30, 8, 7, 8, corners: 5)).Smile(-18, 24)
                .Sized(0.92f, 0.78f, 1.05f).At(0, -0.42f, 1.1f),
            Horn(horn, 0.44f).At(0, 0.1f, 1.55f),
            secondHorn > 0 ? Horn(secondHorn, 0.3f).At(0, 0.55f, 0.9f) : [],
            PointedEar(0.62f, 0.95f, coat.Main, Tints.Pink, 0.55f)
                .Turned(yaw: 20, roll: -28).At(0.65f, 0.8f, -0.3f).Paired(),
        ];
        return new Figure((hide + armour).Raised(2.15f), Gaits.Amble, Acts.Toss)
            .FourLegs(0.8f, 1.15f, Hoofed(1.7f, 0.44f, coat.Main, coat.Main, coat.Dark))
            .Head(2.75f, 1.75f, head.Scaled(1.1f).Turned(pitch: -4).At(0, 0, 0.35f))
            .Tail(2.6f, -2.05f, TasselTail(1.2f, coat.Main, coat.Dark))
            .Scaled(0.95f);
    }

    /// <summary>
    /// Bows forward and ends in a point. Length moves the points but leaves the thickness alone: a
    /// length of 2 puts the middle at height 1.1 and the tip at 2.2.
    /// </summary>
    private static Shape Horn(float length, float radius) => Rod(
        Tints.Ivory,
        [(0, 0, radius), (length * 0.55f, length * 0.2f, radius * 0.6f), (length * 1.1f, length * 0.12f, 0)],
        6);
}
