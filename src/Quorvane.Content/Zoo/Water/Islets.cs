/*
 * Build turns each entry of a fixed table into a shape around its own origin, moves it to its
 * place and hands them over together as scenery, with one palm shape shared by them all.
 */
namespace Quorvane.Content.Zoo;

/// <summary>Sandbanks and skerries in the open sea, for the windows that are wide enough to show it.</summary>
internal static class Islets
{
    private static readonly (float X, float Z, float Radius)[] Places =
    [
        (60, -152, 15), (190, -205, 10), (-90, -190, 20), (-230, -146, 12), (-400, -200, 18), (-10, -320, 22),
        (-290, -340, 16), (20, 168, 17), (120, 250, 12), (-130, 210, 21), (-280, 158, 11), (-430, 220, 17),
        (-20, 350, 19), (-270, 340, 14), (270, 290, 20), (-620, 40, 16),
    ];

    public static void Build(SceneObject node)
    {
        var palm = Trees.Palm();
        // The seed is the position in the table, so an entry put in the middle reshapes and turns
        // those after it; new ones are best added at the end.
        node.AddScenery([.. Places.Select((place, seed) => Islet(place.Radius, palm, seed).At(place.X, 0, place.Z))]);
    }

    private static Shape Islet(float radius, Shape palm, int seed)
    {
        var beach = Outlines.Blob(radius, radius * 0.72f, seed, sides: 14, wobble: 0.1f);
        Shape Sheet(float margin, float height, Color color) =>
            Flat(Outlines.Grown(beach, margin), color).Raised(height);

        // The sheets go from wide and low to narrow and high, so each leaves a ring of the one
        // below in sight. The number of palms is cut to a whole one: a radius of 20 gives 3, one
        // of 10 gives 1.
        Shape islet =
        [
            Sheet(11, Coast.WaterLevel - 0.1f, Coast.Deepening),
            Sheet(5.5f, Coast.WaterLevel, Palette.Shallows),
            Sheet(1.4f, Coast.WaterLevel + 0.1f, Coast.Foam),
            Sheet(0, Coast.SandLevel, Palette.Sand),
            Sheet(-radius * 0.3f, GroundLevel.Land, Palette.Grass),
            Plants.Rock(radius * 0.22f, Palette.Stone, seed).At(radius * 0.85f, Coast.WaterLevel, radius * 0.3f),
            Plants.Bush(Palette.LeafDark, seed).At(radius * 0.5f, 0, 0).Around(2),
            palm.At(radius * 0.25f, 0, 0).Around((int)(radius / 5.5f)),
        ];
        return islet.Turned(yaw: seed * 70);
    }
}
