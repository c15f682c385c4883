/*
 * Builds elephants from one method in which ear size, tusk size and an optional blanket tell the
 * kinds apart. The head carries ears and tusks, while the trunk is a part of its own with its own
 * mount. The tail is joined to the torso instead of being attached as a part.
 */
using static Quorvane.Content.Animals.Anatomy;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>Trunk, tusks and ears, which are larger in Africa than in Asia.</summary>
internal static class Elephants
{
    public static Func<Figure>[] Variants =>
    [
        // African bush
        () => Elephant(new(0xA6B2CA, 0xF8BEC2, 0x8691AB), ears: 1.5f, tusks: 1),
        // Sri Lankan
        () => Elephant(new(0xA39DAC, 0xF8C2B0, 0x827C8C), ears: 1.15f, tusks: 1.25f, Palette.Red).Scaled(1.12f),
        // Borneo
        () => Elephant(new(0xA99A92, 0xEFC2B4, 0x887A72), ears: 1.25f, tusks: 0.5f).Scaled(0.85f),
        // Asian
        () => Elephant(new(0xA9ADB4, 0xF5C6C0, 0x888C96), ears: 1.05f, tusks: 0.8f, Palette.Teal),
        // African
        () => Elephant(new(0x828894, 0xC9A5AC, 0x656B78), ears: 1.6f, tusks: 1.3f),
    ];

    /// <param name="blanket">The colour of a festive cloth on its back, if it wears one.</param>
    private static Figure Elephant(Coat coat, float ears, float tusks, Color? blanket = null)
    {
        var hide = Pelt.Long(coat.Main, 10);
        // The wider amber cloth goes on first, and the coloured one, 0.1 shorter at either end,
        // leaves it showing as a border. Both calls rely on Marked changing the pelt in place.
        if (blanket is { } cloth)
            hide.Marked(Tints.Amber, Patch.Cloth(-0.6f, 0.4f, hem: 0)).Marked(cloth, Patch.Cloth(-0.5f, 0.3f, 0.14f));

        // Ears move outward as they grow, to 2.15 for size 1.5 and 1.835 for 1.05, so that a large
        // one does not sink into the head. Tusks are scaled before they are placed, which keeps
        // their roots in position.
        Shape head =
        [
            Pelt.Round(coat.Main).Eyes(32, 14, 13).Sized(1.55f, 1.5f, 1.4f),
            RoundEar(ears, coat.Main, coat.Pale, 8).Scaled(0.9f, 1.1f, 0.4f).Turned(pitch: -14, yaw: 22)
                .At(1.1f + ears * 0.7f, 0.15f, -0.45f).Paired(),
            Rod(Tints.Ivory, [(0, 0, -0.2f, 0.23f), (0.12f, -0.35f, 0.6f, 0.2f), (0.2f, -0.1f, 1.35f, 0)])
                .Scaled(tusks).At(0.72f, -0.8f, 0.9f).Paired(),
        ];
        var trunk = Rod(
            coat.Main,
            [
                (0.15f, -0.35f, 0.68f), (-0.15f, 0.45f, 0.56f), (-0.95f, 0.85f, 0.45f),
                (-1.6f, 1.25f, 0.38f), (-1.65f, 1.85f, 0.33f), (-1.15f, 2.25f, 0.33f),
            ],
            7);
        var torso = hide.Sized(1.8f, 1.7f, 2.25f).Raised(2.9f)
            + TasselTail(1.5f, coat.Main, coat.Dark).At(0, 3.3f, -2.15f);
        // These pairs are radius and then height, unlike the points of a rod.
        var leg = Leg([(0.72f, 0), (0.66f, 0.3f), (0.62f, 1), (0.78f, 2.4f)], [coat.Dark, coat.Main], sides: 7);
        // The mounts of head and trunk are separate numbers, so move them together.
        return new Figure(torso, Gaits.Amble, Acts.Trumpet)
            .FourLegs(0.9f, 1.1f, leg)
            .Head(4.3f, 2.2f, head)
            .Trunk(3.95f, 3.3f, trunk)
            .Scaled(1.15f);
    }
}
