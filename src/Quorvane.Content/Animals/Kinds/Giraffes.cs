/*
 * Builds giraffes whose kinds differ in colours and in patch size, which goes to torso and neck
 * alike so that the pattern matches. Neck, mane and head are joined into one shape and mounted
 * together.
 */
using static Quorvane.Content.Animals.Anatomy;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>The neck, the patches and two knobbed horns.</summary>
internal static class Giraffes
{
    public static Func<Figure>[] Variants =>
    [
        () => Giraffe(new(0xFFEFC8, 0xFFF6E0, 0xCE6F26), patches: 0.95f), // Reticulated
        () => Giraffe(new(0xFBCB5C, 0xFFEFC8, 0x9C5426), patches: 0.76f), // Masai
        () => Giraffe(new(0xF3D499, 0xFFF1D4, 0xB27638), patches: 0.68f), // Cape
        () => Giraffe(new(0xF7DDA0, 0xFFFFFF, 0x7E4626), patches: 0.84f), // Rothschild's
        () => Giraffe(new(0xFDFBF5, 0xFFEDE0, 0xDCC7A6), patches: 0.72f).Scaled(1.1f), // White
    ];

    private static Figure Giraffe(Coat coat, float patches)
    {
        // Spots come before the tilt and the lift, so their limits refer to the level body around
        // its own middle.
        var torso = Pelt.Long(coat.Main).Sized(1.28f, 1.2f, 1.9f, taper: -0.1f)
            .Spotted(coat.Dark, patches, place => place.Y > -0.4f && place.Z < 1.2f).Turned(pitch: -10).Raised(3.5f);
        var spine = Enumerable.Range(0, 6).Select(i => (0.8f * i - 0.1f, 0.22f * i, 0.72f - 0.055f * i));
        // The filter drops faces that look almost straight up or down, such as the ends of the
        // rod. In the spot test, 0.275 is the slope of the spine, 0.22 forward for each 0.8 up, so
        // the limit leans with the neck and leaves a strip along the mane plain.
        var neck = Rod(coat.Main, [.. spine], 6)
            .Where(face => MathF.Abs(face.Normal.Y) < 0.8f)
            .Spotted(coat.Dark, patches, place => place.Y is > 0.3f and < 3.7f && place.Z > place.Y * 0.275f - 0.4f);
        var mane = Rod(coat.Dark, [(0.5f, -0.55f, 0.2f), (4.1f, 0.6f, 0.2f)], 4);
        // Band 0 is the stalk in the main colour, and the bands above it form the dark knob.
        var horn = Lathe(
            [(0.14f, 0), (0.11f, 0.55f), (0.27f, 0.72f), (0.15f, 0.95f)],
            (band, _) => band == 0 ? coat.Main : coat.Dark, 4);
        Shape head =
        [
            Pelt.Round(coat.Main, 8).Eyes(35, 14, 16).Sized(1, 0.92f, 1),
            Nostrils(0.7f, 0.56f, 0.8f, coat.Pale).At(0, -0.35f, 0.95f),
            PointedEar(0.55f, 1, coat.Main, Tints.Pink, 0.5f).Turned(roll: -72).At(0.75f, 0.35f, -0.2f).Paired(),
            horn.Turned(pitch: -9, roll: -7).At(0.35f, 0.7f, -0.1f).Paired(),
        ];
        return new Figure(torso, Gaits.Amble, Acts.Browse)
            .FourLegs(0.58f, 1, Hoofed(3.2f, 0.29f, coat.Main, coat.Pale))
            .Head(3.9f, 1, neck + mane + head.Scaled(1.22f).At(0, 4.3f, 1.25f))
            .Tail(3.6f, -1.65f, TasselTail(1.6f, coat.Main, coat.Dark))
            .Scaled(1.12f);
    }
}
