/*
 * Builds rabbit figures out of coloured shapes. Variants hands out functions, so a figure is made
 * only when one of them is called. Plain, Checkered and Angora each prepare a torso and a head,
 * and Build joins these to the tail and limbs. Markings must be on a pelt before it reaches Torso
 * or Head, since sizing it there turns it into a plain shape.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Long ears, two front teeth and a powder puff.</summary>
internal static class Rabbits
{
    public static Func<Figure>[] Variants =>
    [
        () => Plain(new(0xCF9A5E, 0xFFF3DE, 0xB98248)).Scaled(1.12f), // Flemish giant
        () => Plain(new(0x9A8D84, 0xF0EAE0, 0x7C7068)).Scaled(1.1f), // Darius
        () => Angora(new(0xFFFCF8, 0xFFFFFF, 0xFFE6E2)),
        () => Plain(new(0x45414F, 0x7C788A, 0x38343F)), // Chinese black
        () => Checkered(new(0xFDFCF8, 0xFFFFFF, 0x38343F)),
    ];

    private static Figure Plain(Coat coat) =>
        Build(coat, Torso(Pelt.Long(coat.Main).Belly(coat.Pale)), Head(coat, Pelt.Round(coat.Main), coat.Pale));

    private static Figure Checkered(Coat coat)
    {
        // A rise of 90 points straight up, so the streak follows the spine: 70 degrees fore and
        // aft, 10 to either side.
        var torso = Pelt.Long(coat.Main).Marked(coat.Dark, Streak(0, 90, 10, 70))
            .Paired(coat.Dark, Oval(105, 25, 14, 14, corners: 6), Oval(135, 5, 11, 11, corners: 6));
        // Head adds the eyes later, so they lie on top. The patch spans a yaw of 33 ± 21 and the
        // eye 31 ± 15, which leaves a dark rim.
        var face = Pelt.Round(coat.Main).Paired(coat.Dark, Oval(33, 8, 21, 24));
        return Build(coat, Torso(torso), Head(coat, face, coat.Dark));
    }

    private static Figure Angora(Coat coat)
    {
        var puff = Lump(0.72f, 0.7f, 0.75f, coat.Main);
        // The last puff sits at x = 0, so it is added after the pairing.
        var wool = (puff.At(0.6f, 1.65f, -0.75f) + puff.At(0.75f, 1.3f, 0.2f)).Paired() + puff.At(0, 2, -0.25f);
        var cheeks = Ruff(1.5f, 0.7f, coat.Dark, tufts: 7, shag: 0.16f).Scaled(1, 0.82f, 1).At(0, -0.15f, -0.2f);
        var head = Head(coat, Pelt.Round(coat.Main), coat.Pale) + cheeks;
        return Build(coat, Torso(Pelt.Long(coat.Main, 6, 4)) + wool, head);
    }

    /// <summary>
    /// The torso must arrive at its final height, as Torso leaves it, but the head around its own
    /// origin.
    /// </summary>
    private static Figure Build(Coat coat, Shape torso, Shape head)
    {
        var scut = Lump(0.5f, 0.5f, 0.5f, Color.White).At(0, 1.3f, -1.7f);
        var haunch = Lump(0.45f, 0.65f, 0.7f, coat.Main).Raised(0.75f);
        var foot = Ellipsoid(0.34f, 0.26f, 0.7f, coat.Pale, 5, 3).At(0.1f, 0.22f, 0.4f);
        var forepaw = Rod([coat.Main, coat.Pale], [(0.1f, -0.1f, 0.3f), (-0.55f, 0.1f, 0.25f), (-0.88f, 0.2f, 0.3f)]);
        return new Figure(torso + scut, Gaits.Hop, Acts.Twirl)
            .Legs(0.88f, -0.55f, haunch + foot)
            .Arms(new Vector3(0.42f, 0.9f, 0.75f), forepaw)
            .Head(2.4f, 0.9f, head.Turned(pitch: -10))
            .Scaled(1.12f);
    }

    /// <summary>
    /// With this taper the half-width is 1.1 * 0.88 = 0.97 at the front and 1.1 * 1.12 = 1.23 at
    /// the rump.
    /// </summary>
    private static Shape Torso(Pelt pelt) =>
        pelt.Sized(1.1f, 1.05f, 1.4f, taper: 0.12f).Turned(pitch: -14).At(0, 1.3f, -0.15f);

    private static Shape Head(Coat coat, Pelt face, Color muzzle)
    {
        // The outline runs from -1.1 to 1.1, so raising it by 1 before the turns makes the ear
        // pivot near its base.
        Vector2[] ear =
        [
            new(0.2f, -1.1f), new(0.42f, 0), new(0.36f, 0.7f), new(0, 1.1f),
            new(-0.36f, 0.7f), new(-0.42f, 0), new(-0.2f, -1.1f),
        ];
        return
        [
            face.Eyes(31, 8, 15).Sized(1.15f, 1, 1),
            Lump(0.52f, 0.32f, 0.36f, muzzle).At(0, -0.36f, 0.85f),
            Nose(0.17f, Tints.Pink).At(0, -0.16f, 1.15f),
            Box(0.11f, 0.3f, 0.1f, Tints.Gleam).At(0.065f, -0.76f, 1).Paired(),
            Ear(ear, 0.35f, coat.Dark, Tints.Pink)
                .Raised(1).Turned(pitch: -6, yaw: 14, roll: -13).At(0.42f, 0.7f, -0.1f).Paired(),
        ];
    }
}
