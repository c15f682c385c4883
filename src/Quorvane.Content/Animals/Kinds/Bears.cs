/*
 * Models the bears, with one shared build for ordinary bears and the panda. Bear and Panda prepare
 * the painted torso and face and choose the limb colour, then Build adds muzzle, ears and legs and
 * returns the Figure.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>A heavy round body, small round ears and a stub of a tail.</summary>
internal static class Bears
{
    /// <summary>
    /// AnimalAssets picks an entry by the row's smalltype, so the order must match the table.
    /// </summary>
    public static Func<Figure>[] Variants =>
    [
        () => Bear(new(0xA86B3C, 0xF0CB98, 0x855230)), // Brown
        () => Bear(new(0x413D4A, 0xD3A672, 0x2E2B36)).Scaled(0.95f), // American black
        () => Bear(new(0xF3E0B8, 0xFFF6E0, 0xD9B884)).Scaled(0.95f), // Kermode
        () => Bear(new(0xF8FAFC, 0xFFFFFF, 0xCFDAE8)).Scaled(1.15f), // Polar
        () => Panda(new(0xFBFAF6, 0xFFFFFF, 0x35323C)),
    ];

    private static Figure Bear(Coat coat) =>
        Build(coat, Pelt.Long(coat.Main, 10), Pelt.Round(coat.Main).Eyes(28, 14, 11.5f), limbs: coat.Main);

    /// <summary>
    /// The pelt is dyed before Build sizes it, so the shoulder band is given in the pelt's own
    /// proportions. The eye patches go on before the eyes.
    /// </summary>
    private static Figure Panda(Coat coat) => Build(
        coat,
        Pelt.Long(coat.Main, 10).Dyed(coat.Dark, place => place.Z is > 0 and < 0.8f),
        Pelt.Round(coat.Main).Paired(coat.Dark, Oval(31, 9, 17, 23, roll: 28, corners: 10)).Eyes(28, 13, 9.5f),
        limbs: coat.Dark);

    private static Figure Build(Coat coat, Pelt torso, Pelt face, Color limbs)
    {
        // Ears take the limb colour; dark ones get a soot lining instead of a pale one.
        Shape head =
        [
            face.Sized(1.45f, 1.28f, 1.25f),
            Muzzle(0.66f, 0.54f, 0.64f, coat.Pale, Tints.Ink, 0.3f).At(0, -0.38f, 1.05f),
            RoundEar(0.52f, limbs, limbs == coat.Dark ? Tints.Soot : coat.Pale).At(1, 1.1f, 0).Paired(),
        ];
        // The stub is merged into the torso, so the clips' tail turns do not move it.
        var body = torso.Sized(1.55f, 1.4f, 1.9f, taper: 0.05f).Raised(2.25f)
            + Lump(0.4f, 0.4f, 0.4f, coat.Main).At(0, 2.6f, -1.9f);
        // The legs' hips are at 1.9 and their tops at 2.5, well inside a torso whose underside is
        // at about 0.85, which hides the joints.
        return new Figure(body, Gaits.Amble, Acts.Rear)
            .FourLegs(0.8f, 1, Paw(1.9f, 0.56f, limbs, coat.Dark))
            .Head(3.4f, 1.9f, head.Scaled(1.08f).Turned(pitch: -10));
    }
}
