/*
 * Builds the engine and two coaches as one joined shape, with a flat shadow and smoke added beside
 * it. Engine and Coach each set a Compartment on a Bogie, centred on their own origin with the
 * front towards +z, and Build then places them Spacing apart.
 */
using Quorvane.Content.Effects;
using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.Vehicles;

/// <summary>A steam engine with two coaches, in one piece because its line is straight.</summary>
public static class Train
{
    private const float Width = 4.4f;
    private const float Floor = 1.7f;
    /// <summary>
    /// Distance between the middles of neighbours. The longest coach piece, the roof at 8.9, leaves
    /// a gap of 1.1.
    /// </summary>
    private const float Spacing = 10;

    public static void Build(SceneObject root)
    {
        // The iron bar is 2 * Spacing long and reaches from the engine's middle to the last
        // coach's, so it shows as the coupling in both gaps.
        root.Show(Shape.Join(
        [
            Engine().At(0, 0, Spacing),
            Coach(Palette.Yellow),
            Coach(Palette.Blue).At(0, 0, -Spacing),
            Box(0.6f, 0.4f, 2 * Spacing, Palette.Iron).Raised(1.1f),
        ]).Bottomless());
        root.Show(Tile(Width + 1, 3 * Spacing, Color.Black).Raised(GroundLevel.Shadow), MeshKind.Shadow);
        // The chimney stands at z 2.8 on the engine and ends at y 7.2, so the smoke starts 0.4
        // above it. Move the two together.
        root.Emit("Smoke", Sparks.Smoke(2.4f), new(0, 7.6f, Spacing + 2.8f));
    }

    /// <summary>
    /// The boiler is a lathe laid forward by the pitch of 90: it runs from z -1.4, just inside the
    /// cab, to 4.3, where the lamp sits.
    /// </summary>
    private static Shape Engine() =>
    [
        Bogie(Palette.Red, axles: 3),
        Lathe([(1.6f, 0), (1.6f, 2), (1.6f, 2.4f), (1.6f, 4.4f), (1.6f, 5.2f), (0.9f, 5.7f)],
                (band, _) => band switch { 1 => Palette.Yellow, >= 3 => Palette.Iron, _ => Palette.LeafDark }, 10)
            .Turned(pitch: 90).At(0, Floor + 1.5f, -1.4f),
        Dot(0.55f, Palette.Yellow, 8).OnFront(Floor + 1.5f, 4.3f),
        Lathe([(0.55f, 0), (0.55f, 1.2f), (1.1f, 2.2f), (0.9f, 2.7f)], Palette.Iron).At(0, Floor + 2.8f, 2.8f),
        Dome(0.75f, 1, Palette.Yellow).At(0, Floor + 2.9f, 0.5f),
        TaperedBox(Width, 2.2f, 1.2f, Width - 1, 0.6f, Palette.Red).At(0, 0.4f, 4.4f),
        Compartment(3, 1, Palette.LeafDark, Palette.Red).At(0, 0, -2.8f),
    ];

    private static Shape Coach(Color paint) =>
        Bogie(Palette.Iron, axles: 2) + Compartment(8.2f, 4, paint, Palette.Cream);

    /// <summary>
    /// Starting at (1 - windows) * 0.95, half the 1.9 step, centres the row: four windows start at
    /// -2.85 and end at 2.85, and one sits at 0.
    /// </summary>
    private static Shape Compartment(float length, int windows, Color paint, Color roof) =>
    [
        Box(Width - 0.4f, 3.6f, length, paint).Raised(Floor),
        Patch(1.4f, 1.3f, Coachwork.Window).OnFlanks(Width - 0.4f, Floor + 2.2f, (1 - windows) * 0.95f)
            .Row(windows, new(0, 0, 1.9f)),
        TaperedBox(Width + 0.4f, length + 0.7f, 0.7f, Width - 1.8f, length + 0.3f, roof).Raised(Floor + 3.6f),
    ];

    /// <summary>
    /// Spreads the axles evenly from z -2.8 to 2.8: three stand 2.8 apart, two 5.6. It needs at
    /// least two, since one would divide by zero.
    /// </summary>
    private static Shape Bogie(Color paint, int axles) =>
    [
        Box(Width - 0.2f, 0.7f, 8.8f, paint).Raised(Floor - 0.7f),
        Car.Wheel(1).At(Width / 2 + 0.1f, 1, -2.8f).Paired().Row(axles, new(0, 0, 5.6f / (axles - 1))),
    ];
}
