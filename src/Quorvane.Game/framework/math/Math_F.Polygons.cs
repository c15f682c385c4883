namespace Tessel;

public static partial class Math_F
{
    public static bool IsPointInPolygon(Vector2 p, List<Vector2> vertexs) => Polygons.Contains(vertexs, p);

    /// <inheritdoc cref="GetClosestCrossPoint(Vector2, List{Vector2}, out Vector2, out Vector2)"/>
    public static Vector2 GetClosestCrossPoint(Vector2 p, List<Vector2> vertexs) =>
        GetClosestCrossPoint(p, vertexs, out _, out _);

    /// <summary>
    /// The foot of the perpendicular on the nearest of the lines through a polygon's edges; it may lie beyond the
    /// edge itself. Of equally near lines the first wins.
    /// </summary>
    public static Vector2 GetClosestCrossPoint(
        Vector2 p, List<Vector2> vertexs, out Vector2 lineStart, out Vector2 lineEnd)
    {
        var closest = lineStart = lineEnd = Vector2.Zero;
        var best = float.MaxValue;
        for (var i = 0; i < vertexs.Count; i++)
        {
            var a = vertexs[i];
            var b = vertexs[(i + 1) % vertexs.Count];
            var distance = PointToLineDistanceSqr2D(p, a, b, out var cross);
            if (distance < best)
                (best, closest, lineStart, lineEnd) = (distance, cross, a, b);
        }

        return closest;
    }

    /// <summary>The squared distance to an infinite line, and the foot of the perpendicular on it.</summary>
    public static float PointToLineDistanceSqr2D(
        Vector2 point, Vector2 linePoint1, Vector2 linePoint2, out Vector2 cross)
    {
        var distance = PointToLineDistanceSqr(new(point, 0f), new(linePoint1, 0f), new(linePoint2, 0f), out var foot);
        cross = foot.AsVector2();
        return distance;
    }

    public static float PointToLineDistance2D(Vector2 point, Vector2 linePoint1, Vector2 linePoint2) =>
        MathF.Sqrt(PointToLineDistanceSqr2D(point, linePoint1, linePoint2, out _));

    public static float PointToLineDistance3D(Vector3 point, Vector3 linePoint1, Vector3 linePoint2) =>
        MathF.Sqrt(PointToLineDistanceSqr(point, linePoint1, linePoint2, out _));

    private static float PointToLineDistanceSqr(Vector3 point, Vector3 start, Vector3 end, out Vector3 foot)
    {
        var direction = TwoPositionDir(start, end);
        var toPoint = point - start;
        var along = Vector3.Dot(toPoint, direction);
        foot = start + direction * along;

        // Rounding can take the difference below zero for a point on the line.
        return MathF.Max(0f, toPoint.LengthSquared() - along * along);
    }
}
