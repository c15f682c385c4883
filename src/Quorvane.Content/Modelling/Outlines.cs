using static Quorvane.Engine.Polygons;

namespace Quorvane.Content.Modelling;

/// <summary>Closed outlines in a plane. Those made here run anticlockwise around the origin.</summary>
public static class Outlines
{
    /// <param name="bevel">Cuts the corners by this much.</param>
    public static Vector2[] Rectangle(float width, float depth, float bevel = 0)
    {
        var (x, y) = (width / 2, depth / 2);
        Vector2[] half = bevel == 0
            ? [new(x, -y), new(x, y)]
            : [new(x - bevel, -y), new(x, bevel - y), new(x, y - bevel), new(x - bevel, y)];
        return [.. half, .. half.Select(point => -point)];
    }

    /// <summary>A regular polygon, symmetric across the second axis and with a flat side toward its far end.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
    [
        .. from i in Enumerable.Range(0, sides)
           let halfTurns = 0.5f + (2 * i + 1f) / sides
           select new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)) * radius,
    ];

    /// <summary>An uneven ellipse, such as a pond.</summary>
    public static Vector2[] Blob(float radiusX, float radiusY, int seed = 0, int sides = 12, float wobble = 0.14f) =>
    [
        .. from point in Circle(1, sides)
           select point * new Vector2(radiusX, radiusY) * (1 + wobble * Noise.Signed(point.OnGround(), seed)),
    ];

    /// <summary>The outline moved outward, or by a negative distance inward.</summary>
    public static Vector2[] Grown(IReadOnlyList<Vector2> outline, float distance) =>
        Shifted(Anticlockwise(outline), distance, isClosed: true);

    /// <summary>The parallel line at a distance to the right.</summary>
    public static Vector2[] Shifted(IReadOnlyList<Vector2> line, float distance, bool isClosed = false)
    {
        var shifted = new Vector2[line.Count];
        for (var i = 0; i < line.Count; i++)
        {
            var before = isClosed || i > 0 ? (line[i] - line[(i + line.Count - 1) % line.Count]).Normalized : default;
            var after = isClosed || i < line.Count - 1 ? (line[(i + 1) % line.Count] - line[i]).Normalized : default;
            var along = (before + after).Normalized;
            var mitre = MathF.Max(0.3f, MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after)));
            shifted[i] = line[i] + new Vector2(along.Y, -along.X) * (distance / mitre);
        }

        return shifted;
    }

    /// <summary>Points at even steps of about the spacing, the start included and the end not.</summary>
    public static IEnumerable<Vector2> Along(Vector2 from, Vector2 to, float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / spacing));
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(from, to, i / (float)count));
    }

    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        Edges(outline).Sum(edge => Vector2.Cross(edge.From, edge.To)) >= 0 ? outline : [.. outline.Reverse()];

    /// <summary>Cuts the outline into anticlockwise triangles by clipping its ears.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var rest = Anticlockwise(outline).ToList();
        for (int i = 0, misses = 0; rest.Count >= 3 && misses < rest.Count; i %= rest.Count)
        {
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            var isEar = Turn(a, b, c) >= 0 && !rest.Exists(p =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            if (isEar)
            {
                yield return (a, b, c);
                rest.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }
    }
}
