/*
 * Describes the everyday cars, each as a Tub with a Cabin and a few details on top. Estate is the
 * long body that HolidayEstate and CanoeEstate share. Details placed at Roof fit only a cabin of
 * the default height, so a car with another height has to work out its own level.
 */
using static Quorvane.Content.Modelling.Decals;
using static Quorvane.Content.Vehicles.Coachwork;

namespace Quorvane.Content.Vehicles;

/// <summary>The everyday cars.</summary>
public static class FamilyCars
{
    /// <summary>
    /// Cabin's default height of 1.3 above the waist, which gives 3.2.
    /// </summary>
    private const float Roof = Waist + 1.3f;

    /// <summary>
    /// The two rows of squares form a chequered band: the lower is 0.3 down, one square's side, and
    /// shifted by 0.3, half the spacing, so its squares fall below the gaps.
    /// </summary>
    public static Car Taxi() => new(
    [
        Tub(6, Palette.Yellow),
        Cabin(-1.9f, 1.5f, Palette.Yellow),
        Box(1.3f, 0.45f, 0.55f, Palette.Cream).At(0, Roof, -0.3f),
        Patch(0.3f, 0.3f, Rubber).OnFlanks(Width, 1.42f, -0.6f).Row(3, new(0, 0, 0.6f)),
        Patch(0.3f, 0.3f, Rubber).OnFlanks(Width, 1.12f, -0.3f).Row(2, new(0, 0, 0.6f)),
    ]);

    public static Car Patrol() => new(
    [
        Tub(6, Paints.Navy),
        Cabin(-1.9f, 1.5f, Palette.Snow),
        Patch(1.8f, 0.9f, Palette.Snow).OnFlanks(Width, 1.15f, 0),
        Beacons().At(0, Roof, -0.3f),
    ]);

    public static Car Runabout() => new(
        [Tub(4.4f, Paints.Mint), Cabin(-1.9f, 1.3f, Paints.Mint, Palette.Cream, height: 1.55f)],
        WheelRadius: 0.68f);

    public static Car Hatchback() => new(
    [
        Tub(5.2f, Paints.Orange),
        Cabin(-2.3f, 1.4f, Paints.Orange, rake: (0.3f, 0.8f)),
        Tile(1.4f, 0.9f, Window).At(0, Roof + Lift, -0.4f),
    ]);

    /// <summary>
    /// The yellow box stands on the coral one, whose height of 0.55 is added to Roof.
    /// </summary>
    public static Car HolidayEstate() => new(
    [
        Estate(Palette.Sand),
        SideStripe(6.4f, Palette.Wood),
        Box(1.9f, 0.55f, 1.2f, Palette.Coral).At(0, Roof, -1.75f),
        Box(1.6f, 0.75f, 1.1f, Palette.Wood).At(0, Roof, -0.4f),
        Box(1.2f, 0.45f, 0.9f, Palette.Yellow).Turned(yaw: 20).At(0, Roof + 0.55f, -1.7f),
    ]);

    public static Car Saloon() => new(
    [
        Tub(6.6f, Palette.Snow),
        Cabin(-2.1f, 1.5f, Palette.Snow, Palette.Iron, height: 1.2f),
        SideStripe(6.6f, Palette.Straw),
    ]);

    /// <summary>
    /// The hull is turned along the car before it is scaled, so the 0.55 flattens its height and
    /// not its length.
    /// </summary>
    public static Car CanoeEstate() => new(
    [
        Estate(Paints.Plum),
        Lathe([(0, -2.9f), (0.8f, -1.2f), (0.8f, 1.2f), (0, 2.9f)], Palette.Yellow, 6).Turned(pitch: 90)
            .Scaled(1, 0.55f, 1).At(0, Roof + 0.35f, -0.3f),
        Disc(0.38f, Rubber, 6).Scaled(1, 1, 2).At(0, Roof + 0.74f + Lift, -0.3f),
    ]);

    /// <summary>
    /// With a cabin of 1.45 the roof is at 3.35, so the spots add that height to Waist. The feelers
    /// start 0.2 lower, inside the cabin, and show no gap at the foot.
    /// </summary>
    public static Car Ladybird()
    {
        var spot = Disc(0.3f, Rubber, 6);
        var feeler = Cylinder(0.08f, 0.9f, Rubber, 3) + Ball(0.3f, Rubber, 4, 2).Raised(1);
        return new(
        [
            Tub(4.8f, Palette.Red),
            Cabin(-2.1f, 1.2f, Palette.Red, height: 1.45f, rake: (0.6f, 0.55f)),
            spot.At(0.55f, Waist + 1.45f + Lift, -0.85f).Row(2, new(0, 0, 0.85f)).Paired(),
            spot.At(0.7f, Waist + Lift, 1.7f).Paired(),
            feeler.Turned(pitch: 25, roll: -20).At(0.6f, Waist + 1.25f, 0.55f).Paired(),
        ]);
    }

    private static Shape Estate(Color paint) => Tub(6.4f, paint) + Cabin(-2.9f, 1.5f, paint, rake: (0.2f, 0.7f));
}
