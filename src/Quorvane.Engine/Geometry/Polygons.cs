namespace Quorvane.Engine;

/// <summary>Closed outlines in a plane, given by their corners.</summary>
public static class Polygons
{
    /// <summary>Whether the point lies inside the closed outline, by the even-odd rule.</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);

            // An edge owns its lower end only, so a corner level with the point is crossed exactly once.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Every side in turn, the one that closes the outline last.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Count]));

    /// <summary>A convex outline less what lies beyond a line, given by a point on it and the side to drop.</summary>
    public static Vector2[] Cut(IReadOnlyList<Vector2> outline, Vector2 through, Vector2 dropSide)
    {
        var kept = new List<Vector2>();
        foreach (var (from, to) in Edges(outline))
        {
            var (fromDepth, toDepth) = (Vector2.Dot(from - through, dropSide), Vector2.Dot(to - through, dropSide));
            if (fromDepth <= 0)
                kept.Add(from);
            if (fromDepth * toDepth < 0)
                kept.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }

        return [.. kept];
    }

    /// <summary>The smallest convex outline around the points, anticlockwise.</summary>
    /// <param name="leastTurn">A corner whose <see cref="Turn"/> is no more than this is left out.</param>
    public static List<Vector2> Hull(IEnumerable<Vector2> points, float leastTurn = 0)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return [.. LeftTurningChain(sorted, leastTurn), .. LeftTurningChain(Enumerable.Reverse(sorted), leastTurn)];
    }

    /// <summary>Twice the area of the triangle, positive when the way from a over b to c turns left.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b);

    private static IEnumerable<Vector2> LeftTurningChain(IEnumerable<Vector2> points, float leastTurn)
    {
        var chain = new List<Vector2>();
        foreach (var point in points)
        {
            while (chain.Count >= 2 && Turn(chain[^2], chain[^1], point) <= leastTurn)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain.SkipLast(1);
    }
}
