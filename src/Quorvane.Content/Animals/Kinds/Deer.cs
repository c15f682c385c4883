/*
 * Builds deer from one shared frame that differs in torso and in what is fixed to the head. Stag
 * and Elk each make an unraised torso and a shape of features, and Build joins the features to the
 * head, sets the body at its height and adds neck, legs and tail. Features are therefore drawn in
 * head coordinates and are stretched and tilted with the head. Any scale in the list multiplies
 * the 1.02 that Build applies.
 */
using static Quorvane.Content.Animals.Anatomy;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Slender legs, wide ears, a white scut and antlers.</summary>
internal static class Deer
{
    private static readonly Color Antler = Color.Hex(0xF3DDB0);

    public static Func<Figure>[] Variants =>
    [
        () => Stag(new(0xCF7F3C, 0xFFF6E4, 0x6E4226), tines: 2, isSpotted: true).Scaled(1.08f), // Sika
        () => Stag(new(0xC4803E, 0xFFF4DE, 0x7A4E2A), tines: 3), // Barasingha
        () => Stag(new(0xB88A5C, 0xFFFFFF, 0x5E4430), tines: 2), // White-tailed
        () => Stag(new(0x85694F, 0xFFFFFF, 0x4A392C), tines: 3), // Thorold's
        () => Elk(new(0x6F4A32, 0x9A7354, 0x45301F)),
    ];

    private static Figure Stag(Coat coat, int tines, bool isSpotted = false)
    {
        // For a plain coat the test fails at every place, so no spot is laid. The body is not
        // raised yet, so -0.1 is measured from its middle.
        var torso = Torso(coat).Spotted(coat.Pale, 0.36f, place => isSpotted && place.Y > -0.1f);
        var snout = Snout(0.55f, 0.95f, coat.Main, coat.Pale).At(0, -0.32f, 0.6f);
        // Paired binds to the antler alone, and the snout stays single.
        return Build(coat, torso, snout + Branches(tines).Paired());
    }

    private static Figure Elk(Coat coat)
    {
        // One antler, as an outline that runs once round from the lower edge of the stem to its
        // upper edge. The points must keep that order.
        Vector2[] palm =
        [
            new(0, -0.15f), new(1.3f, -0.15f), new(2.1f, 0.6f), new(1.6f, 0.55f), new(1.7f, 1.3f), new(1.25f, 0.85f),
            new(1.05f, 1.5f), new(0.8f, 0.8f), new(0.45f, 1.15f), new(0.5f, 0.25f), new(0, 0.15f),
        ];
        Shape features =
        [
            Nostrils(0.66f, 0.62f, 0.9f, coat.Pale).At(0, -0.35f, 1),
            Plate(palm, 0.16f, Antler).Turned(pitch: -30).At(0.4f, 0.85f, -0.1f).Paired(),
            Rod(coat.Dark, [(-0.7f, 0.4f, 0.3f), (-1.5f, 0.5f, 0)], 4),
        ];
        // Widened before Build raises it. Done afterwards, the factor of 1.15 would also lift the
        // body from 2.4 to 2.76.
        return Build(coat, Torso(coat).Scaled(1.15f, 1.15f, 1), features).Scaled(1.05f);
    }

    private static Figure Build(Coat coat, Shape torso, Shape features)
    {
        Shape head =
        [
            Pelt.Round(coat.Main).Belly(coat.Pale).Eyes(34, 10, 16).Sized(1.02f, 0.95f, 1),
            PointedEar(0.62f, 1.1f, coat.Main, coat.Pale, 0.5f).Turned(roll: -68).At(0.75f, 0.4f, -0.15f).Paired(),
            features,
        ];
        // Faces that look mostly forward turn pale, which gives the light throat.
        var neck = Rod(coat.Main, [(-0.2f, -0.1f, 0.66f), (1.2f, 0.45f, 0.48f)], 6)
            .PaintedWhere(face => face.Normal.Z > 0.7f, coat.Pale);
        return new Figure(torso.Raised(2.4f), Gaits.Trot, Acts.Feed)
            .FourLegs(0.48f, 0.95f, Hoofed(2.2f, 0.22f, coat.Main, coat.Main))
            .Head(2.6f, 1.05f, neck + head.Scaled(1.15f, 1.08f, 1.1f).Turned(pitch: -5).At(0, 1.55f, 0.6f))
            .Tail(2.75f, -1.5f, Rod(coat.Pale, [(0, 0.1f, 0.15f), (0.25f, -0.25f, 0.3f), (0.75f, -0.45f, 0)]))
            .Scaled(1.02f);
    }

    private static Shape Torso(Coat coat) => Pelt.Long(coat.Main, 10).Belly(coat.Pale).Sized(0.95f, 0.92f, 1.65f);

    private static Shape Branches(int tines)
    {
        // The order matters, as a stag with two tines gets the first two. Each root lies on or
        // close to the beam below, for example 1.35 high beside the beam's point at 1.4, so a
        // change to the beam must be followed here.
        Shape[] branches =
        [
            Rod(Antler, [(0.72f, 1.35f, -0.15f, 0.13f), (0.55f, 1.95f, 0.45f, 0.05f)], 4),
            Rod(Antler, [(1.15f, 1.9f, -0.3f, 0.13f), (0.75f, 2.65f, -0.15f, 0.05f)], 4),
            Rod(Antler, [(1, 1.7f, -0.25f, 0.13f), (1.85f, 2, 0.1f, 0.05f)], 4),
        ];
        var beam = Rod(
            Antler,
            [
                (0.4f, 0.7f, -0.05f, 0.17f), (0.72f, 1.4f, -0.15f, 0.15f),
                (1.2f, 1.95f, -0.3f, 0.14f), (1.5f, 2.8f, -0.45f, 0.05f),
            ],
            4);
        // Takes 0 to 3 tines; the range throws beyond that.
        return [beam, .. branches[..tines]];
    }
}
