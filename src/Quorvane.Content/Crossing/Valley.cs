using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>
/// The measurements that the pieces of a stage share. A stage runs along +z through a valley, and its roads come out
/// of tunnels in the hills, so that no window is wide enough to see a car appear or vanish.
/// </summary>
internal static class Valley
{
    /// <summary>From the footpath to the foot of either ridge.</summary>
    public const float HalfWidth = 25;

    public const float FarmHeight = 7;
    public const float AnimalDepth = 4.8f;

    /// <summary>A column of fifteen takes 15.3 animal depths.</summary>
    public const float VergeDepth = 74;

    public const float FootpathWidth = 7;

    /// <summary>The camera stands to the right of the footpath, so that the animals show their flanks.</summary>
    public const float ViewYaw = -32;

    public const float ViewPitch = 48;

    public static Color MownGrass { get; } = Color.Lerp(Palette.Grass, Palette.LeafDark, 0.11f);

    public static GroundArea Area(float left, float near, float right, float far) =>
        new([new(left, near), new(right, near), new(right, far), new(left, far)]);

    public static Site Site(SceneObject node, GroundArea land) =>
        new(node, land) { Ahead = Rotations.Euler(0, ViewYaw, 0).Turn(Vector3.Forward).XZ };

    /// <summary>A stretch of the valley's floor. Its grass is the scene's.</summary>
    public static Site Floor(SceneObject node, float near, float far) =>
        Site(node, Area(-HalfWidth, near, HalfWidth, far));

    /// <summary>The team's way down the middle, whose round ends stay within the two distances.</summary>
    public static GroundStrip Footpath(float near, float far) =>
        new(FootpathWidth, [new(0, near + FootpathWidth / 2), new(0, far - FootpathWidth / 2)]);

    /// <summary>Gives a piece the box by which the game measures it.</summary>
    public static void Measure(SceneObject root, float width, float depth) =>
        root.Add(new BoxCollider { Size = new(width, 0.1f, depth) });
}
