using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>The one light of every scene: a warm sun, a cool sky above and a warm bounce from the ground.</summary>
public static class Daylight
{
    private static readonly Vector3 Sun = new(0.44f, 0.40f, 0.31f);
    private static readonly Vector3 Sky = new(0.65f, 0.68f, 0.75f);
    private static readonly Vector3 Bounce = new(0.68f, 0.63f, 0.56f);

    /// <summary>Behind the zoo camera and to its left, so that shadows fall where they can be seen.</summary>
    public static Vector3 TowardSun { get; } = Vector3.Normalize(new Vector3(0.28f, 0.8f, -0.53f));

    /// <summary>What a shadow lays over the ground.</summary>
    public static Color ShadowColor { get; } = Color.Hex(0x1B3550, 0.24f);

    /// <summary>The light on a face with that unit normal. Level ground gets 1 and so keeps its colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 On(Vector3 normal) =>
        Vector3.Lerp(Bounce, Sky, (normal.Y + 1) / 2) + Sun * MathF.Max(0, Vector3.Dot(normal, TowardSun));
}
