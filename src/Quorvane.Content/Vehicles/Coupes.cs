/*
 * Puts together the low cars, whose tubs end at Low instead of the usual Waist. Since Cabin stands
 * on Waist by default, the cabins here must be given Low as their floor. Sports is the shared body
 * of Racer and Striped, while Convertible has a Cockpit in place of a cabin.
 */
using static Quorvane.Content.Modelling.Decals;
using static Quorvane.Content.Vehicles.Coachwork;

namespace Quorvane.Content.Vehicles;

/// <summary>The low, fast cars.</summary>
public static class Coupes
{
    private const float Low = 1.6f;

    /// <summary>
    /// The struts of the wing rise from 1.6 to 2.3 and so reach into its underside at 2.25.
    /// </summary>
    public static Car Racer() => new(
    [
        Sports(Palette.Red),
        Box(3.3f, 0.16f, 0.8f, Rubber).At(0, 2.25f, -2.6f),
        Box(0.18f, 0.7f, 0.4f, Rubber).At(0.9f, Low, -2.5f).Paired(),
        Disc(0.62f, Palette.Cream, 8).At(0, Low + Lift, 2.05f),
    ]);

    public static Car Striped()
    {
        // Lift keeps the stripes just off the paint, so that the two surfaces don't coincide.
        Shape Stripes(float length, float y, float z) =>
            Tile(0.4f, length, Palette.Cream).At(0.33f, y + Lift, z).Paired();

        // The lengths follow from the body in Sports. The bonnet stripe begins at the cabin's
        // front, 1.3, the rear one ends at its back, -2.05, and the third lies on the roof at 1.6
        // + 1.1.
        return new(
        [
            Sports(Palette.Blue),
            Stripes(1.45f, Low, 2.02f),
            Stripes(0.7f, Low, -2.4f),
            Stripes(1.5f, Low + 1.1f, -0.475f),
        ]);
    }

    public static Car Convertible() => new(
    [
        Tub(5.8f, Paints.Candy, Low),
        Cockpit(Palette.Cream),
        Box(0.9f, 0.45f, 1.1f, Palette.Teal).At(0.6f, Low, -0.4f),
        Cylinder(0.42f, 0.12f, Palette.Cream, 6).Turned(pitch: -50).At(-0.6f, Low + 0.4f, 0.4f),
    ]);

    public static Car HotRod() => new(
        [
            Tub(5.8f, Palette.Purple, Low),
            Cabin(-2.5f, 0.2f, Palette.Purple, Rubber, Low, 1.3f, rake: (0.2f, 0.2f)),
            Box(1.3f, 0.5f, 1.4f, Chrome).At(0, Low, 1.4f),
            Cylinder(0.2f, 0.45f, Palette.Coral, 4).At(0, Low + 0.5f, 1.05f).Row(2, new(0, 0, 0.7f)),
        ],
        WheelRadius: 0.9f);

    private static Shape Sports(Color paint) =>
        Tub(6, paint, Low) + Cabin(-2.05f, 1.3f, paint, floor: Low, height: 1.1f, rake: (0.6f, 0.8f));

    private static Shape Cockpit(Color leather) =>
    [
        Tile(2.5f, 2.5f, Palette.WoodDark).At(0, Low + Lift, -0.3f),
        Box(2.5f, 0.6f, 0.6f, leather).At(0, Low, -1.4f),
        Box(2.7f, 0.9f, 0.12f, Windscreen).Turned(pitch: -25).At(0, Low - 0.05f, 1.15f),
    ];
}
