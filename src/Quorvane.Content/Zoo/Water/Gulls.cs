/*
 * Add puts two birds into one shape, hangs it above the given centre, and lets a single looping
 * clip turn the pair for the flight and stretch it for the wingbeat.
 */
namespace Quorvane.Content.Zoo;

/// <summary>Gulls that wheel over the shore.</summary>
internal static class Gulls
{
    private const float Height = 13;
    /// <summary>
    /// A whole number, so that the wingbeat ends each round where it began and the loop shows no
    /// jump.
    /// </summary>
    private const int BeatsPerRound = 22;

    public static void Add(Site site, Vector2 center, float radius)
    {
        var flock = site.Node.AddChild("Gulls", center.OnGround(Height));
        // Turned after it is moved, the second gull swings about the centre: 32 degrees behind the
        // first, 2.5 further in.
        Shape pair = Gull().At(radius, 0, 0) + Gull().At(radius - 2.5f, 0, 0).Turned(yaw: 32);
        flock.AddPart("Birds", Vector3.Zero, pair);

        // The wings rise from the birds' own level, so squeezing that to and fro makes them beat.
        flock.Looping(seconds: radius * 1.5f, clip => clip
            .Turn("", phase => new Vector3(0, -360 * phase, 0))
            .Scale("Birds", phase => new Vector3(1, 1 + 0.8f * Motion.Wave(phase * BeatsPerRound), 1)));
    }

    private static Shape Gull()
    {
        Vector3 elbow = new(0.95f, 0.55f, 0.4f), elbowBack = new(0.9f, 0.5f, -0.25f);
        var wing = Face(Color.White, new(0, 0, -0.35f), new(0, 0, 0.35f), elbow, elbowBack)
            + Face(Palette.Stone, elbowBack, elbow, new(2, 0.45f, -0.4f));
        return
        [
            wing.TwoSided().Paired(),
            Ellipsoid(0.32f, 0.18f, 1, Color.White, sides: 4, rings: 2),
            Face(Palette.Coral, new(-0.14f, 0.1f, 0.6f), new(0, 0.05f, 1.2f), new(0.14f, 0.1f, 0.6f)),
        ];
    }
}
