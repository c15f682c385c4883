/*
 * Assembles each large car from Coachwork's tubs, decks, cabins and windows plus its own roof
 * load, and returns a new Car on each call. Parts are placed by plain numbers along z, front
 * towards +z, so a changed body length or roof height must be carried through to the windows and
 * whatever stands on top.
 */
using static Quorvane.Content.Modelling.Decals;
using static Quorvane.Content.Vehicles.Coachwork;

namespace Quorvane.Content.Vehicles;

/// <summary>The large cars.</summary>
public static class Vans
{
    /// <summary>
    /// The board on the roof is a circle squeezed to an oval, 0.2 thick from 3.5 up, which is why
    /// its stripe lies at 3.7 plus Lift.
    /// </summary>
    public static Car Camper() => new(
    [
        Tub(5.8f, Palette.Coral),
        Deck(-2.85f, 2.85f, 1.6f, Palette.Cream),
        SideWindows(3, -2.45f, 2.45f, 2.55f),
        EndWindows(-2.85f, 2.85f, 2.55f),
        Extrude(Outlines.Circle(1, 8), 0.2f, Palette.Teal).Scaled(0.7f, 1, 2.7f).Raised(3.5f),
        Tile(0.25f, 4.7f, Palette.Yellow).Raised(3.7f + Lift),
    ]);

    /// <summary>
    /// The cone is first flipped point down, then gets its scoops, and only then leans by 12, so
    /// that all of it tilts as one piece.
    /// </summary>
    public static Car IceCreamVan() => new(
    [
        Tub(6.2f, Paints.Candy),
        Deck(-3.05f, 2, 1.7f, Palette.Cream),
        Patch(2.6f, 1, Window).OnWalls(2.55f, -1.1f),
        Patch(1, 1, Window).OnWalls(2.55f, 1.05f),
        EndWindows(-3.05f, 2, 2.6f),
        (Cone(0.9f, 2.4f, Palette.WoodLight, 6).Turned(pitch: 180)
            + Ball(0.95f, Paints.Candy, 7, 4).Raised(0.5f)
            + Ball(0.3f, Palette.Red, 4, 2).Raised(1.5f)).Turned(pitch: 12).At(0, 5.2f, -0.3f),
    ]);

    /// <summary>
    /// Only body and cabin are raised by 0.35 to suit the bigger wheels; the spare wheel and the
    /// crate are given at their final heights.
    /// </summary>
    public static Car OffRoader() => new(
        [
            (Tub(5.4f, Paints.Olive) + Cabin(-2.4f, 1.1f, Paints.Olive, Palette.Sand, rake: (0.05f, 0.3f)))
                .Raised(0.35f),
            Car.Wheel(0.75f).Turned(yaw: 90).At(0, 1.9f, -3.15f),
            Box(1.4f, 0.5f, 1.3f, Palette.Wood).At(0, 3.55f, -1),
        ],
        WheelRadius: 0.95f);

    /// <summary>The vet's van.</summary>
    public static Car Ambulance()
    {
        // Two crossed bars in one colour, used on the walls and again on the roof, where the pitch
        // of -90 lays the cross flat.
        var cross = Patch(1.2f, 0.4f, Palette.LeafDark) + Patch(0.4f, 1.2f, Palette.LeafDark);
        return new(
        [
            Tub(6.4f, Palette.Snow),
            Cabin(0.3f, 2.6f, Palette.Snow, rake: (0, 0.6f)),
            Deck(-3.15f, 0.8f, 2, Palette.Snow),
            SideStripe(6.4f, Palette.LeafDark),
            cross.OnWalls(2.7f, -1.2f),
            cross.Scaled(1.5f).Turned(pitch: -90).At(0, 3.9f + Lift, -1.2f),
            Beacons().At(0, 3.2f, 1.3f),
        ]);
    }
}
