/*
 * Assembles the buses from the parts in Coachwork. A bus is a Tub with a Deck on it, windows on
 * the deck's walls, and its own trim; Saloon bundles the first three for the coach and the tiger
 * bus. Heights are linked by hand: a deck's roof lies at Waist plus its height, and the pieces on
 * the roof repeat that sum as a number.
 */
using static Quorvane.Content.Modelling.Decals;
using static Quorvane.Content.Vehicles.Coachwork;

namespace Quorvane.Content.Vehicles;

/// <summary>The buses. They are short and tall, to fit an ordinary bay.</summary>
public static class Buses
{
    private const float Length = 6.6f;
    /// <summary>
    /// The deck stops 0.05 short of the tub at either end, at 3.25 from the middle.
    /// </summary>
    private const float End = Length / 2 - 0.05f;
    private const float WindowLevel = 2.75f;

    public static Car Coach() => new(
    [
        Saloon(Palette.Teal, Palette.Cream, Palette.Cream),
        SideStripe(Length, Palette.Yellow),
        Box(1.6f, 0.35f, 2.6f, Palette.Teal).At(0, 3.8f, -0.8f),
    ]);

    /// <summary>
    /// The deck ends at 1.8 instead of End, which leaves the front of the tub bare as a bonnet. The
    /// side windows stop at 1.45 to match.
    /// </summary>
    public static Car SchoolBus() => new(
    [
        Tub(Length, Palette.Yellow),
        Deck(-End, 1.8f, 1.9f, Palette.Yellow),
        SideWindows(4, 0.35f - End, 1.45f, WindowLevel),
        EndWindows(-End, 1.8f, WindowLevel),
        SideStripe(Length, Rubber),
        Box(1.2f, 0.18f, 1.1f, Palette.Cream).At(0, 3.8f, -1.9f).Row(2, new(0, 0, 2.2f)),
    ]);

    /// <summary>
    /// A deck of 3.3 puts the roof at 5.2. The windows are made once at 2.45 and repeated 1.7
    /// higher at 4.15, and the yellow band at 3.3 runs midway between the rows.
    /// </summary>
    public static Car DoubleDecker() => new(
    [
        Tub(Length, Palette.Red),
        Deck(-End, End, 3.3f, Palette.Red, Palette.Cream),
        (SideWindows(4, 0.4f - End, End - 0.4f, 2.45f) + EndWindows(-End, End, 2.45f)).Row(2, new(0, 1.7f, 0)),
        Patch(5.6f, 0.35f, Palette.Yellow).OnWalls(3.3f, 0),
        Box(1.5f, 0.18f, 1.1f, Palette.Red).At(0, 5.2f, -1.8f).Row(3, new(0, 0, 1.8f)),
    ]);

    /// <summary>The zoo's own bus, dressed as a tiger.</summary>
    public static Car TigerBus()
    {
        var fur = Paints.Orange;
        // A triangle that narrows from the roof's edge towards the middle; its mirror image
        // completes the stripe.
        var stripe = Flat([new(1.3f, -0.28f), new(1.3f, 0.28f), new(0.15f, 0)], Rubber).Paired();
        var ear = Plate(Outlines.Circle(0.55f, 6), 0.3f, fur) + Dot(0.3f, Palette.Cream, 5).OnFront(0.05f, 0.15f);
        return new(
        [
            Saloon(fur, fur, fur),
            stripe.At(0, 3.8f + Lift, -2.2f).Row(4, new(0, 0, 1.15f)),
            ear.At(0.95f, 4.05f, 2.5f).Paired(),
        ]);
    }

    private static Shape Saloon(Color lower, Color upper, Color roof) =>
    [
        Tub(Length, lower),
        Deck(-End, End, 1.9f, upper, roof),
        SideWindows(4, 0.4f - End, End - 0.4f, WindowLevel),
        EndWindows(-End, End, WindowLevel),
    ];
}
