namespace Game;

/// <summary>Geometry of ground points, which are (x, z) pairs: a point's <c>Y</c> is the world's z.</summary>
public static class Ground
{
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>Evenly spaced points from one end of a line to the other, at most a step apart.</summary>
    public static IEnumerable<Vector2> EndToEnd(Vector2 from, Vector2 to, float step)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / step));
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps));
    }

    internal static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    internal static Vector2[] Points(params (float X, float Z)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Z))];
}

/// <summary>A round patch of ground.</summary>
public readonly record struct GroundCircle(Vector2 Center, float Radius);
