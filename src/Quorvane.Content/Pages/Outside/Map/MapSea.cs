/*
 * Fills the sea from the bottom layer up: waves, courses, shallows, islets, ships and whales,
 * clouds and the compass. Positions count from the middle of the map, with y up. The five large
 * islands get only their shallows here, and MapTemplate adds the land after Build, over all of
 * this. Island seeds tie the two together.
 */
namespace Quorvane.Content.Pages;

/// <summary>The sea of the world map and what there is to see on it, out to the sides of a wide window.</summary>
internal static class MapSea
{
    /// <summary>Patches of waves from the middle to the edge of the widest and the tallest window.</summary>
    private const int WaveColumns = 5;
    /// <summary>
    /// Rows run from -3 to 3 and patches are 320 high, so they reach 3.5 * 320 = 1120 from the
    /// middle; the columns reach 1760 before the stagger.
    /// </summary>
    private const int WaveRows = 3;

    /// <summary>
    /// Bend is the control point of the curve, which pulls the course towards it without lying on
    /// it.
    /// </summary>
    private static readonly (Vector2 From, Vector2 Bend, Vector2 To)[] Courses =
    [
        (new(0, -450), new(60, -510), new(116, -486)), (new(240, -480), new(340, -450), new(280, -330)),
        (new(170, 290), new(150, 410), new(0, 390)), (new(-330, -380), new(-480, -440), new(-600, -350)),
        (new(330, 150), new(470, 150), new(540, 270)),
    ];

    private static readonly (string Icon, float X, float Y, float Size)[] Afloat =
    [
        ("map-ship", 178, -446, 112), ("map-whale", -250, -594, 92),
        ("map-whale", 640, -90, 190), ("map-ship", -620, 70, 170), ("map-ship", 960, 440, 110),
        ("map-whale", -980, -480, 120),
    ];

    private static readonly (string Icon, float X, float Y)[] Islets =
        [("map-palm", -680, -330), ("treasure", 880, -400), ("map-lighthouse", 620, 290), ("map-volcano", -900, 330)];

    /// <summary>
    /// X and Y are the place, and Z is the size, which also sets the pace: a cloud of 220 takes 11
    /// seconds to drift.
    /// </summary>
    private static readonly Vector3[] Clouds =
        [new(-560, 480, 220), new(-990, -60, 260), new(980, 90, 240), new(560, -520, 200)];

    public static void Build(SceneObject map)
    {
        var sea = map.AddGroup("Sea");
        AddWaves(sea.AddGroup("Waves").Drifting(reach: 14, seconds: 6));
        // The course is drawn relative to its bend and placed there, which brings both ends back
        // to their places on the map.
        foreach (var (from, bend, to) in Courses)
            sea.AddAtOwnSize("Course", MapArt.Course(from - bend, Vector2.Zero, to - bend), bend);
        // The seed is the region's index, as in MapTemplate, so the shallows follow the very coast
        // that is drawn there later.
        foreach (var (number, region) in MapRegion.All.Index())
            sea.AddAtOwnSize("Shallows", MapArt.Shallows(new Island(number).Coast), region.Center);
        // Seeds go on from 5, after those of the regions, to give the islets other coasts.
        foreach (var (number, (icon, x, y)) in Islets.Index())
            AddIslet(sea, icon, new Vector2(x, y), seed: number + MapRegion.All.Length);
        foreach (var (icon, x, y, size) in Afloat)
            sea.AddIcon("Afloat", icon).Place(x, y, size, size).Rocking(4, seconds: 2 + size / 100);
        foreach (var cloud in Clouds)
            sea.AddIcon("Cloud", "title-cloud").Place(cloud.X, cloud.Y, cloud.Z, cloud.Z).Drifting(30, cloud.Z / 20);
        sea.AddIcon("Compass", "map-compass").Place(276, 392, 112, 112);
    }

    public static SceneObject AddAtOwnSize(this SceneObject parent, string name, Sprite sprite, Vector2 center) =>
        parent.AddImage(name, sprite).Place(center.X, center.Y, sprite.Size.X, sprite.Size.Y);

    private static SceneObject Drifting(this SceneObject node, float reach, float seconds) => node.Playing(
        new AnimationClip("drift", seconds, loops: true).Move("", t => Vector3.UnitX * reach * Motion.Wave(t)));

    private static void AddWaves(SceneObject waves)
    {
        for (var row = -WaveRows; row <= WaveRows; row++)
        {
            // The remainder keeps the sign of the row: odd rows below the middle shift left by 0.4
            // * 320 = 128, those above it shift right, and even rows stay.
            var stagger = row % 2 * 0.4f;
            for (var column = -WaveColumns; column <= WaveColumns; column++)
                waves.AddAtOwnSize("Patch", MapArt.Waves, new Vector2(column + stagger, row) * MapArt.Waves.Size);
        }
    }

    private static void AddIslet(SceneObject sea, string icon, Vector2 center, int seed)
    {
        // The points are shrunk and not the finished sprites, so surf, cliff and beach keep their
        // full width around the small coast.
        Vector2[] coast = [.. new Island(seed).Coast.Select(point => point * new Vector2(0.42f, 0.26f))];
        sea.AddAtOwnSize("Shallows", MapArt.Shallows(coast), center);
        sea.AddAtOwnSize("Islet", MapArt.Shore(coast), center).AddIcon("Landmark", icon).Place(0, 38, 130, 120);
    }
}
