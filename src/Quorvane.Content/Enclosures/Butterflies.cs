/*
 * Flies one butterfly per colour over a pen on a single looping clip. Release makes the nodes and
 * their tracks, and each track calls Fly, which derives place, heading and wing spread from the
 * phase alone, so nothing is carried between frames.
 */
namespace Quorvane.Content.Enclosures;

/// <summary>Butterflies that wander over a pen once it has flowers.</summary>
internal static class Butterflies
{
    private const float LapSeconds = 26;
    /// <summary>
    /// Whole, so that the wings match where one lap meets the next; about three beats a second.
    /// </summary>
    private const int WingBeatsPerLap = 80;

    /// <summary>Adds one of each colour.</summary>
    public static void Release(SceneObject parent, Site site, Color[] colors)
    {
        var flight = parent.AddChild("butterflies");
        foreach (var (i, color) in colors.Index())
            flight.AddPart($"{i}", Vector3.Zero, Wings(color));

        // Tracks find nodes by the names given above. All share one path, spaced evenly: three
        // colours start at 0, 1/3 and 2/3 of a lap.
        flight.Looping(LapSeconds, clip => Enumerable.Range(0, colors.Length).Aggregate(clip, (tracks, i) =>
            tracks.Track($"{i}", (node, _, phase) => Fly(node, site, phase + (float)i / colors.Length))));
    }

    private static Shape Wings(Color color) =>
        Face(color, new(0, 0, 0.1f), new(0.7f, 0.4f, 0.6f), new(0.8f, 0.45f, -0.05f), new(0.4f, 0.22f, -0.55f))
            .TwoSided().Paired();

    private static void Fly(SceneObject butterfly, Site site, float phase)
    {
        var place = PlaceAt(site, phase);
        butterfly.LocalPosition = place;
        // Faces the point a hundredth of a lap ahead, about a quarter of a second.
        butterfly.LocalRotation = Rotations.Looking(PlaceAt(site, phase + 0.01f) - place);
        butterfly.LocalScale = new Vector3(0.7f + 0.4f * Motion.Wave(phase * WingBeatsPerLap), 1, 1);
    }

    private static Vector3 PlaceAt(Site site, float phase) =>
        (site.OnFloor(Motion.Wave(phase), Motion.Wave(phase + 0.25f)) * (0.85f + 0.15f * Motion.Wave(5 * phase)))
        .OnGround(6 + 0.6f * Motion.Wave(9 * phase));
}
