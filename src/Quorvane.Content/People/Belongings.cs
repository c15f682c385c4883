/*
 * Models the things visitors carry as small coloured shapes, each built by a method that depends
 * on no other. Parts are joined around the origin first and moved into place last, so the order of
 * the calls matters: a turn made after At would swing the whole thing around the origin instead of
 * tilting it there.
 */
using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.People;

/// <summary>What visitors hold, around the hand, and what they wear, around the hips.</summary>
public static class Belongings
{
    /// <summary>Around its own middle, looking along +z.</summary>
    public static Shape Camera() =>
    [
        Box(0.9f, 0.55f, 0.35f, Palette.Iron).Bottomless().PaintedWhere(face => face.Normal.Y > 0.9f, Palette.Stone)
            .Raised(-0.27f),
        Cylinder(0.22f, 0.4f, Palette.Ink, 5).Bottomless().PaintedWhere(face => face.Normal.Y > 0.9f, Palette.Glass)
            .Turned(pitch: 90),
    ];

    /// <summary>
    /// The cone is turned tip down and raised, so that the hand closes around its lower part.
    /// </summary>
    public static Shape IceCream() =>
        (Cone(0.42f, 1.2f, Palette.WoodLight, 5).Turned(pitch: 180).Raised(1)
            + Ball(0.52f, Color.Hex(0xFF7FAE), 6, 3).Raised(1.25f))
        .Turned(pitch: 20, roll: -22).At(0.05f, 0, 0.25f);

    /// <summary>
    /// The flag is a single triangle, which needs TwoSided to be seen from behind as well.
    /// </summary>
    public static Shape Pennant(Color color) =>
        (Cylinder(0.07f, 3.6f, Palette.WoodDark, 3)
            + Face(color, new(0, 3.6f, 0), new(1.3f, 3.15f, -0.5f), new(0, 2.6f, 0)).TwoSided())
        .Turned(pitch: 12, roll: -12).At(0, -0.2f, 0.2f);

    public static Shape Bag(Color color) => TaperedBox(0.45f, 1, 0.65f, 0.25f, 0.75f, color).At(0.18f, -0.5f, 0);

    /// <summary>
    /// Forward is +z, so -0.9 puts it on the back. Only faces that point almost straight up take
    /// the flap's colour.
    /// </summary>
    public static Shape Backpack(Color color, Color flap) =>
        TaperedBox(1.25f, 0.75f, 1.1f, 1.05f, 0.6f, color).PaintedWhere(face => face.Normal.Y > 0.9f, flap)
            .At(0, 0.25f, -0.9f);

    public static Shape Balloon(Color color)
    {
        // The string ends and the balloon begins at this point, so moving it keeps them joined.
        var knot = new Vector3(-1.3f, 3.7f, -0.9f);
        return Limb(new(-0.4f, 0.5f, -0.4f), knot, 0.04f, 0.04f, Palette.Cream, 3)
            + Lathe([(0, 0), (0.75f, 0.75f), (0.65f, 1.4f), (0, 1.7f)], color, 7).At(knot);
    }
}
