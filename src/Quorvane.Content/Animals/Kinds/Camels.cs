/*
 * Models camels and alpacas as two separate builds with the same plan: a torso, a neck and head
 * joined into one part, four hoofed legs and a tail. Variants supplies the coats, and the finished
 * Figure plays Acts.Feed as its pose. Since the neck belongs to the head part, feeding swings it
 * down from the shoulders.
 */
using static Quorvane.Content.Animals.Anatomy;

namespace Quorvane.Content.Animals.Kinds;

/// <summary>The two-humped camels and their woolly cousins, the alpacas, whose dark is a saddle cloth.</summary>
internal static class Camels
{
    /// <summary>
    /// Indexed by the row's smalltype, so the order must match the table. Scaled multiplies: the
    /// third camel ends at 1.08 * 1.1 = 1.188.
    /// </summary>
    public static Func<Figure>[] Variants =>
    [
        () => Camel(new(0xC9A273, 0xEBD3AE, 0x8F6C48)), // Wild Bactrian
        () => Alpaca(new(0xFFFFFF, 0xF0CBA4, 0xE8456E), hasLocks: true), // Suri
        () => Camel(new(0xDFA252, 0xF7D9A2, 0x9E5F2C)).Scaled(1.1f), // Alxa
        () => Camel(new(0xFAF5EA, 0xFFE9DA, 0xDFCFB2)), // White
        () => Alpaca(new(0xC98B56, 0xFBEBD2, 0x2FB5AA), hasLocks: false), // Huacaya
    ];

    private static Figure Camel(Coat coat)
    {
        // Only the lowest band, up to 0.8, keeps the body colour; the tip is dark.
        var hump = Lathe(
            [(0.95f, 0), (0.76f, 0.8f), (0.46f, 1.35f), (0, 1.55f)], (band, _) => band == 0 ? coat.Main : coat.Dark, 7);
        // The humps stand at z = -0.95 and 0.75. Their base at 3.55 lies below the torso's top at
        // 4.1, so no gap shows.
        var torso = Pelt.Long(coat.Main).Sized(1.25f, 1.1f, 2.15f).Raised(3)
            + hump.Scaled(1, 1, 0.9f).At(0, 3.55f, -0.95f).Row(2, new(0, 0, 1.7f));
        // Joints are relative to the head's pivot: the neck dips forward, then climbs to (2, 1.7),
        // close to where the skull is placed. A lean of 150 turns the tufts to hang from the
        // throat.
        var neck = Rod(
                coat.Main, [(0, -0.4f, 0.7f), (-0.2f, 0.8f, 0.62f), (0.5f, 1.55f, 0.54f), (2, 1.7f, 0.48f)], 6)
            + Crest(new(0, -0.5f, 1.05f), new(0, 0.55f, 1.85f), 3, 0.9f, coat.Dark, lean: 150);
        Shape head =
        [
            Pelt.Round(coat.Main, 8).Eyes(35, 15, 15).Sized(0.95f, 0.85f, 0.95f),
            Nostrils(0.66f, 0.55f, 0.8f, coat.Pale).At(0, -0.28f, 0.92f),
            PointedEar(0.42f, 0.6f, coat.Main, coat.Dark, 0.5f).Turned(roll: -60).At(0.72f, 0.4f, -0.25f).Paired(),
            Lump(0.5f, 0.32f, 0.5f, coat.Dark).At(0, 0.82f, -0.05f),
        ];
        return new Figure(torso, Gaits.Amble, Acts.Feed)
            .FourLegs(0.62f, 1.2f, Hoofed(2.6f, 0.32f, coat.Main, coat.Main, coat.Dark))
            .Head(3, 1.7f, neck + head.Scaled(1.1f).At(0, 2.35f, 1.85f))
            .Tail(3.3f, -2, TasselTail(1.4f, coat.Main, coat.Dark))
            .Scaled(1.08f);
    }

    /// <summary>
    /// Here the coat's pale colours face and shins. The locks change only the curls along the
    /// flanks.
    /// </summary>
    private static Figure Alpaca(Coat coat, bool hasLocks)
    {
        // Long curls reach about 1.45 below the body's centre, short ones about 0.9.
        var curl = Ellipsoid(0.62f, hasLocks ? 1.05f : 0.75f, 0.66f, coat.Main, 5, 4);
        // The amber cloth goes on first and is wider, so 0.18 of it shows as a border on either
        // side of the dark one.
        var cloth = Pelt.Long(coat.Main, 8, 5).Marked(Tints.Amber, Patch.Cloth(-0.8f, 0.4f, hem: 0.4f))
            .Marked(coat.Dark, Patch.Cloth(-0.62f, 0.22f, hem: 0.4f));
        // Three curls a side, placed around the body's centre because the fleece is raised only
        // when the figure is made.
        var fleece = cloth.Sized(1.25f, 1.25f, 1.75f)
            + curl.Turned(roll: 10).At(0.8f, hasLocks ? -0.4f : -0.15f, -0.9f).Row(3, new(0, 0, 0.85f)).Paired();
        var neck = Rod(coat.Main, [(-0.5f, 0, 0.7f), (0.3f, 0.25f, 0.85f), (2.2f, 0.3f, 0.62f)], 7);
        // The pale face is chosen before sizing, in the pelt's own proportions; the woolly fringe
        // overlaps its upper edge.
        Shape head =
        [
            Pelt.Round(coat.Main, 8).Dyed(coat.Pale, place => place is { Z: > 0.4f, Y: < 0.5f })
                .Eyes(28, 8, 14).Sized(1.08f, 1, 1),
            Muzzle(0.5f, 0.42f, 0.55f, coat.Pale.Lighter(0.4f), Tints.Hoof, 0.17f).At(0, -0.38f, 0.9f),
            PointedEar(0.45f, 1.1f, coat.Main, Tints.Pink, 0.5f).Turned(roll: -16).At(0.62f, 0.65f, -0.1f).Paired(),
            Ellipsoid(0.78f, 0.55f, 0.72f, coat.Main, 6, 3).At(0, 0.9f, 0.3f),
        ];
        // With no hoof colour given, Hoofed falls back to Tints.Hoof.
        return new Figure(fleece.Raised(2.4f), Gaits.Trot, Acts.Feed)
            .FourLegs(0.6f, 0.92f, Hoofed(2, 0.3f, coat.Main, coat.Pale))
            .Head(2.8f, 1.05f, neck + head.Scaled(1.1f).At(0, 2.7f, 0.45f))
            .Tail(2.9f, -1.6f, Ellipsoid(0.42f, 0.45f, 0.5f, coat.Main, 5, 3).At(0, 0, -0.2f))
            .Scaled(1.15f);
    }
}
