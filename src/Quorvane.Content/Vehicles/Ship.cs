/*
 * Models the steamer and sets it moving. Build joins hull, cabins and funnel into one part named
 * Hull, hangs the smoke on that part and rocks it in a loop. Bow is towards +z, and heights count
 * from the water at y 0 or from DeckLevel.
 */
using Quorvane.Content.Effects;
using static Quorvane.Content.Modelling.Decals;

namespace Quorvane.Content.Vehicles;

/// <summary>The little steamer that brings visitors to the pier. Its pivot is on the water.</summary>
public static class Ship
{
    private const float DeckLevel = 2.6f;

    /// <summary>
    /// Runs from one stern corner round the bow at z 14.5 to the other corner, mirrored in x. Hull
    /// sections and deck both derive from it, so they change together.
    /// </summary>
    private static readonly Vector2[] Plan =
    [
        new(3, -13), new(5, -10), new(5, 4), new(3.4f, 10), new(0, 14.5f),
        new(-3.4f, 10), new(-5, 4), new(-5, -10), new(-3, -13),
    ];

    public static void Build(SceneObject root)
    {
        var ship = root.AddPart("Hull", Vector3.Zero, [Hull(), Cabins(), Funnel().At(0, DeckLevel + 3, -5)]);
        ship.Emit("Smoke", Sparks.Smoke(3), new(0, DeckLevel + 9, -5.6f));
        // The clip finds the part by its name, so "Hull" must match the name given to AddPart. The
        // 0.25 offset keeps pitch and roll from peaking together.
        root.Looping(4, clip => clip.Turn("Hull", t => new(1.2f * Motion.Wave(t + 0.25f), 0, 2 * Motion.Wave(t))));
    }

    private static Shape Hull() =>
    [
        Loft([Section(0.74f, -2), Section(0.88f, 0.6f), Section(0.98f, 2), Section(1, DeckLevel)],
            (band, _) => band switch { 0 => Palette.Red, 1 => Palette.Blue, _ => Palette.Snow }),
        Flat(Outlines.Grown(Plan, -0.5f), Palette.WoodLight).Raised(DeckLevel + Lift),
        Furniture.Pole(5).At(0, DeckLevel, 11),
        Face(Palette.Coral, new(0, 5, 0), new(0, 4.3f, -2.4f), new(0, 3.6f, 0)).TwoSided().At(0, DeckLevel, 11),
    ];

    private static Shape Cabins()
    {
        // Six portholes 2.2 apart from z -7.5 end at 3.5, centred on the cabin's own middle at -2.
        const float width = 7;
        return
        [
            Box(width, 3, 15, Palette.Snow, 0.5f).At(0, DeckLevel, -2),
            Dot(0.6f, Coachwork.Window, 8).OnFlanks(width, DeckLevel + 1.5f, -7.5f).Row(6, new(0, 0, 2.2f)),
            Box(5, 2.4f, 4.6f, Palette.Snow).At(0, DeckLevel + 3, 2),
            Patch(3.6f, 1.1f, Coachwork.Window).OnFlanks(5, DeckLevel + 4.3f, 2),
            Patch(4.2f, 1.1f, Coachwork.Windscreen).OnFront(DeckLevel + 4.3f, 4.3f),
            Box(5.8f, 0.5f, 5.4f, Palette.Teal, 0.25f).At(0, DeckLevel + 5.4f, 2),
        ];
    }

    /// <summary>
    /// It starts 0.3 below the cabin roof because the lean lifts one edge of the 1.7 wide foot by
    /// about 0.2, which would otherwise show a gap.
    /// </summary>
    private static Shape Funnel() => Lathe(
            [(1.7f, -0.3f), (1.6f, 2.6f), (1.55f, 3.6f), (1.5f, 4.6f), (1.5f, 5.2f)],
            (band, _) => band switch { 1 => Palette.Cream, 3 => Palette.Ink, _ => Palette.Coral }, 10)
        .Turned(pitch: -7);

    private static Vector3[] Section(float scale, float y) => Level(Plan.Select(point => point * scale), y);
}
