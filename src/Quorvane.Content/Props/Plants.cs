/*
 * Builds plants and rocks from a few simple solids, where the seed varies the roughness and often
 * the yaw, so that copies differ.
 */
namespace Quorvane.Content.Props;

/// <summary>Trees and greenery, standing on the origin. A visitor is about 4 high.</summary>
public static class Plants
{
    /// <summary>
    /// The small ball is moved before it is turned, so the seed swings it around the trunk.
    /// </summary>
    public static Shape RoundTree(Color leaves, int seed = 0) =>
    [
        Lathe([(0.75f, 0), (0.45f, 4)], Palette.WoodDark, sides: 5),
        Ellipsoid(3.3f, 2.9f, 3.3f, leaves, sides: 7, rings: 4).Roughened(0.3f, seed).Mottled().Raised(6),
        Ball(1.9f, leaves.Lighter(0.1f), sides: 6, rings: 3).At(2, 4.8f, -1).Turned(yaw: seed * 67),
    ];

    /// <summary>
    /// Each cone starts below the tip of the one beneath, such as at 4 under a tip at 6.2, which
    /// leaves no gaps.
    /// </summary>
    public static Shape Pine(Color needles) =>
    [
        Cylinder(0.5f, 2, Palette.WoodDark, sides: 5),
        Cone(3.1f, 4.6f, needles, sides: 7).Raised(1.6f),
        Cone(2.4f, 4, needles.Lighter(0.07f), sides: 7).Turned(yaw: 25).Raised(4),
        Cone(1.6f, 3.4f, needles.Lighter(0.14f), sides: 7).Raised(6.4f),
    ];

    /// <summary>
    /// Its top is near 1.6; Flowers.Shrub lays its blooms at 1.62, so change both together.
    /// </summary>
    public static Shape Bush(Color leaves, int seed = 0) =>
        Dome(1.6f, 1.8f, leaves, sides: 6, rings: 2).Roughened(0.18f, seed).Mottled().Raised(-0.2f);

    public static Shape Tuft(Color color) =>
        Cone(0.22f, 1.1f, color, sides: 3).Turned(pitch: 22).Around(3).WithoutShadow();

    /// <summary>
    /// Scaling comes last, so the roughness and the sunken part grow with the radius: at 2 it sits
    /// 0.32 deep.
    /// </summary>
    public static Shape Rock(float radius, Color color, int seed = 0) => Dome(1, 0.85f, color, sides: 6, rings: 2)
        .Roughened(0.16f, seed).Mottled().Raised(-0.16f).Turned(yaw: seed * 47).Scaled(radius);
}
