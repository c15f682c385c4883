/*
 * Builds the vehicles with a load behind the cab. Hauling gives three of them the same tub, cab
 * and large wheels and takes the load as one shape; HayPickup has a shorter body and a cab further
 * back, so it is built by itself. A load for Hauling has to stay behind z = 0.95, where the cab
 * begins.
 */
using static Quorvane.Content.Modelling.Decals;
using static Quorvane.Content.Vehicles.Coachwork;

namespace Quorvane.Content.Vehicles;

/// <summary>Whatever carries a load behind its cab.</summary>
public static class Lorries
{
    private const float Length = 6.6f;
    private const float WheelRadius = 0.85f;

    /// <summary>
    /// The lower bales are 0.9 high, so the third lies at Waist + 0.9. The lower ones are painted
    /// darker to set the layers apart.
    /// </summary>
    public static Car HayPickup()
    {
        var bale = Box(2.3f, 0.9f, 1.1f, Palette.Straw);
        return new(
            [
                Tub(6.4f, Palette.Teal),
                Cabin(-0.4f, 1.9f, Palette.Teal, Palette.Cream, rake: (0.1f, 0.55f)),
                Tile(2.6f, 2.4f, Palette.WoodDark).At(0, Waist + Lift, -1.65f),
                bale.Painted(Palette.Straw.Darker(0.12f)).At(0, Waist, -2.3f).Row(2, new(0, 0, 1.2f)),
                bale.Turned(yaw: 14).At(0, Waist + 0.9f, -1.75f),
            ],
            WheelRadius);
    }

    /// <summary>
    /// The box starts 0.1 below the waist, which puts its top at Waist + 2.4, where the larger
    /// orange is laid flat.
    /// </summary>
    public static Car FruitLorry()
    {
        var leaf = Dot(0.3f, Palette.LeafDark).Scaled(1.5f, 0.7f, 1).Turned(roll: 25);
        var orange = Dot(0.85f, Paints.Orange, 10) + leaf.At(0.3f, 0.85f, Lift);
        return Hauling(Palette.LeafDark,
        [
            Box(Width, 2.5f, 4.1f, Palette.Cream).At(0, Waist - 0.1f, -1.2f),
            orange.OnFlanks(Width, 2.95f, -1.2f),
            orange.Scaled(1.2f).Turned(pitch: -90).At(0, Waist + 2.4f + Lift, -1.2f),
        ]);
    }

    /// <summary>
    /// The two middle points share the radius 1.4 and serve only to mark off band 2 for the blue
    /// ring. The tank runs back from 0.8 to -3.2.
    /// </summary>
    public static Car MilkTanker() => Hauling(Palette.Blue,
    [
        Lathe([(0.9f, 0), (1.4f, 0.35f), (1.4f, 1.6f), (1.4f, 2.4f), (1.4f, 3.65f), (0.9f, 4)],
                (band, _) => band == 2 ? Palette.Blue : Palette.Snow, 7)
            .Turned(pitch: -90).At(0, 2.8f, 0.8f),
    ]);

    /// <summary>
    /// The ladder's rails and six rungs are joined while level, then tilted as one piece, so the
    /// rungs stay on the rails.
    /// </summary>
    public static Car FireEngine() => Hauling(Palette.Red,
    [
        Box(Width - 0.3f, 1.3f, 3.9f, Palette.Red).At(0, Waist - 0.1f, -1.1f),
        Patch(1.5f, 0.8f, Chrome).OnFlanks(Width - 0.3f, 2.45f, -2).Row(2, new(0, 0, 1.75f)),
        (Box(0.2f, 0.25f, 4.4f, Chrome).At(0.6f, 0, 0).Paired()
            + Tile(1, 0.2f, Chrome).At(0, 0.15f, -1.8f).Row(6, new(0, 0, 0.72f)))
            .Turned(pitch: -11).At(0, 3.55f, -0.9f),
        Beacons().At(0, 3.4f, 2.1f),
    ]);

    private static Car Hauling(Color paint, Shape load) => new(
        [Tub(Length, paint), Cabin(0.95f, 3.05f, paint, height: 1.5f, rake: (0, 0.35f)), load], WheelRadius);
}
