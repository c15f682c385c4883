/*
 * Builds the low-poly cats as lists of factories, each of which assembles a figure only when it is
 * invoked. A species method paints pelts and shapes its own torso, head and tail from the shared
 * helpers, then hands the three to Cat, which adds the legs, the mounts, the gait and the act.
 * Whatever is joined to the head before that call tilts along with it. Sizes given in the lists
 * scale the finished figure, legs and all.
 */
using static Quorvane.Content.Animals.Anatomy;
using static Quorvane.Content.Animals.Patch;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>The tigers and the lions, with their relatives.</summary>
internal static class Cats
{
    private static readonly Color Rose = Color.Hex(0xD9707A);
    private static readonly Color IceBlue = Color.Hex(0x58B7F0);

    /// <summary>
    /// Every read makes a new array, and every call of an entry runs its builder again.
    /// </summary>
    public static Func<Figure>[] Tigers =>
    [
        () => Tiger(new(0xFF9426, 0xFFF6E4, 0x3A2826)), // South China
        () => Tiger(new(0x7F9BC4, 0xE9F0FA, 0x2C3450), Tints.Amber), // Malta
        () => Jaguar(new(0xF5BC45, 0xFFF3D6, 0x4A3020)),
        () => Sabretooth(new(0xC4854A, 0xF7E2BE, 0x83522C)), // Thylacosmilus
        () => Tiger(new(0xFAF8F4, 0xFFFFFF, 0x3B3946), IceBlue).Scaled(1.12f), // White
    ];

    public static Func<Figure>[] Lions =>
    [
        () => Puma(new(0xEBC08C, 0xFFFAF0, 0x54382A)),
        () => Lion(new(0xF4BC58, 0xFFF0CC, 0xA8521F), mane: 2.25f).Scaled(1.1f), // Transvaal
        () => Lion(new(0xDDAE6A, 0xFBEBCB, 0x5F3B26), mane: 1.95f), // Asiatic
        () => Puma(new(0x444152, 0x77738A, 0x2A2733), Tints.Amber), // Black
        () => Lion(new(0xFCF6E8, 0xFFFFFF, 0xEBD3A0), mane: 2.25f, IceBlue), // White
    ];

    /// <summary>
    /// A null iris is passed on as it is, which leaves the eye colour to Eyes.
    /// </summary>
    private static Figure Tiger(Coat coat, Color? iris = null)
    {
        Patch[] stripes =
            [Stripe(-0.7f, 0.19f), Stripe(-0.32f, 0.22f, -0.5f), Stripe(0.06f, 0.22f, -0.5f), Stripe(0.42f, 0.18f)];
        Patch[] brow = [Streak(0, 40, 20, 4), Streak(0, 58, 27, 5), Streak(0, 84, 38, 6)];
        Patch[] nape = [Streak(180, 55, 42, 7), Streak(180, 22, 45, 7)];
        var torso = Pelt.Long(coat.Main).Belly(coat.Pale).Marked(coat.Dark, stripes);
        var face = Pelt.Round(coat.Main).Belly(coat.Pale)
            .Marked(coat.Dark, [.. brow, .. nape])
            .Paired(coat.Dark, Streak(76, 14, 23, 5), Streak(74, -6, 23, 5))
            .Eyes(iris: iris);
        // Sized for the unscaled head, and tapered to nothing at the outer end. Only one side is
        // drawn, as Paired supplies the other.
        var whiskers = Rod(coat.Pale, [(0.8f, -0.4f, 0.1f, 0.55f), (1.75f, -0.6f, 0, 0)], 4).Paired();
        return Cat(coat, Torso(torso), Head(coat, face, coat.Dark) + whiskers, Tail([coat.Main, coat.Dark]));
    }

    private static Figure Jaguar(Coat coat)
    {
        // The spots go on after Torso has raised the body by 2, so the limit is measured from the
        // ground: 1.9 is 0.1 below the middle of the body, which keeps the belly plain.
        var torso = Torso(Pelt.Long(coat.Main, 10, 7).Belly(coat.Pale))
            .Spotted(coat.Dark, 0.55f, place => place.Y > 1.9f);
        var face = Pelt.Round(coat.Main).Belly(coat.Pale)
            .Paired(coat.Dark, Spot(14, 42), Spot(50, 42), Spot(66, 4), Spot(95, 22), Spot(50, 72), Spot(150, 42))
            .Eyes();
        return Cat(coat, torso, Head(coat, face, coat.Dark), Tail([coat.Main, coat.Dark]));

        // Fixes size and corners so that only the position varies. The six calls above go through
        // Paired and so give twelve spots.
        static Patch Spot(float yaw, float rise) => Oval(yaw, rise, 7, 7, corners: 5);
    }

    private static Figure Sabretooth(Coat coat)
    {
        var torso = Pelt.Long(coat.Main).Belly(coat.Pale)
            .Marked(coat.Dark, Stripe(-0.65f, 0.16f, 0.2f), Stripe(-0.3f, 0.16f, 0.2f), Stripe(0.05f, 0.16f, 0.2f));
        // The last number of each point is the thickness, which runs from 0.17 at the root to 0 at
        // the tip while the height falls from -0.5 to -1.7.
        var sabres = Rod(
            Tints.Ivory, [(0.38f, -0.5f, 1.25f, 0.17f), (0.4f, -1.1f, 1.33f, 0.13f), (0.38f, -1.7f, 1.15f, 0)]);
        var head = Head(coat, Pelt.Round(coat.Main).Belly(coat.Pale).Eyes(), coat.Dark) + sabres.Paired();
        return Cat(coat, Torso(torso), head, Tail([coat.Main]));
    }

    private static Figure Puma(Coat coat, Color? iris = null)
    {
        var face = Pelt.Round(coat.Main).Belly(coat.Pale)
            .Paired(coat.Dark, Oval(30, -22, 8, 14, corners: 6))
            .Paired(coat.Pale, Oval(24, 35, 8, 4, corners: 6))
            .Eyes(iris: iris);
        // The limit of 0.45 applies to the pelt before Torso sizes it. The back takes a shade 22%
        // of the way from main to dark.
        var back = Pelt.Long(coat.Main).Belly(coat.Pale)
            .Dyed(Color.Lerp(coat.Main, coat.Dark, 0.22f), place => place.Y > 0.45f);
        // Only the width shrinks, from 1.2 to 1.08. The height factor must stay 1, because Torso
        // has already raised the body and a factor here would move it off its legs.
        var torso = Torso(back).Scaled(0.9f, 1, 1);
        // Tail has seven points and so six spans. With one colour for each, the last two spans are
        // dark.
        var tail = Tail([coat.Main, coat.Main, coat.Main, coat.Main, coat.Dark, coat.Dark]);
        return Cat(coat, torso, Head(coat, face, coat.Dark).Scaled(0.92f), tail);
    }

    private static Figure Lion(Coat coat, float mane, Color? iris = null)
    {
        // The face moves forward by 0.25 and the mane back by 0.15, so the face stands 0.4 clear
        // of the ruff. The ears take the main colour, unlike those of the other cats here.
        var head = Head(coat, Pelt.Round(coat.Main).Eyes(iris: iris), coat.Main).At(0, 0, 0.25f)
            + Ruff(mane, 1.1f, coat.Dark).At(0, -0.05f, -0.15f);
        // Thickness swells from 0.13 to 0.38 and closes to 0, which makes the tuft. It falls in
        // the two dark spans.
        var tail = Rod(
            [coat.Main, coat.Main, coat.Dark, coat.Dark],
            [(0, 0.2f, 0.18f), (0.05f, -0.7f, 0.15f), (0.7f, -1.1f, 0.13f), (1.05f, -1.15f, 0.38f), (1.65f, -1.1f, 0)]);
        return Cat(coat, Torso(Pelt.Long(coat.Main).Belly(coat.Pale)), head, tail);
    }

    /// <summary>
    /// Expects a torso that is already raised, since the mounts for head and tail are heights from
    /// the ground. The head comes unplaced, around its own origin.
    /// </summary>
    private static Figure Cat(Coat coat, Shape torso, Shape head, Shape tail) =>
        new Figure(torso, Gaits.Trot, Acts.Roar)
            .FourLegs(0.62f, 1, Paw(1.8f, 0.42f, coat.Main, coat.Pale))
            .Head(3.1f, 1.75f, head.Turned(pitch: -8))
            .Tail(2.3f, -1.65f, tail);

    private static Shape Torso(Pelt pelt) => pelt.Sized(1.2f, 1.1f, 1.9f).Raised(2);

    private static Shape Head(Coat coat, Pelt face, Color ears) =>
    [
        face.Sized(1.42f, 1.22f, 1.2f),
        Muzzle(0.66f, 0.44f, 0.52f, coat.Pale, Rose).At(0, -0.45f, 0.95f),
        RoundEar(0.48f, ears, coat.Pale).Turned(yaw: 12).At(0.95f, 1.08f, 0.15f).Paired(),
    ];

    private static Shape Tail(Color[] bands) => Rod(
        bands,
        [
            (0, 0.2f, 0.22f), (0.02f, -0.5f, 0.22f), (0.25f, -0.85f, 0.22f), (0.7f, -1.05f, 0.23f),
            (1.05f, -1.05f, 0.24f), (1.5f, -1.1f, 0.25f), (1.85f, -1.35f, 0.15f),
        ]);
}
