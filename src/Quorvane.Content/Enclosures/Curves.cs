namespace Quorvane.Content.Enclosures;

/// <summary>Soft outlines for natural ground.</summary>
internal static class Curves
{
    /// <summary>A gently lobed oval. Those with one centre have the same lobes, and so nest.</summary>
    public static Vector2[] Puddle(Vector2 center, float radiusX, float radiusZ, int sides)
    {
        var (first, second) = (2 * Noise.At(center.OnGround()), 2 * Noise.At(center.OnGround(), 1));
        return
        [
            .. from i in Enumerable.Range(0, sides)
               let turn = 2f * i / sides
               let reach = 1 + 0.12f * float.SinPi(2 * turn + first) + 0.09f * float.SinPi(3 * turn + second)
               select center + new Vector2(radiusX * float.CosPi(turn), radiusZ * float.SinPi(turn)) * reach,
        ];
    }

    /// <summary>The line with its corners cut, twice over.</summary>
    public static Vector2[] Smoothed(Vector2[] line, bool isClosed = false) => Cut(Cut(line, isClosed), isClosed);

    /// <summary>A flat band whose width changes from one end to the other.</summary>
    public static Shape Ribbon(Vector2[] line, float startWidth, float endWidth, Color color)
    {
        var right = Outlines.Shifted(line, 0.5f);
        Vector2 Edge(int i, int side) =>
            line[i] + (right[i] - line[i]) * side * float.Lerp(startWidth, endWidth, i / (line.Length - 1f));
        return
        [
            .. from i in Enumerable.Range(0, line.Length - 1)
               select Flat([Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1), Edge(i, -1)], color),
        ];
    }

    private static Vector2[] Cut(Vector2[] line, bool isClosed)
    {
        Vector2[] points =
        [
            .. from edge in Polygons.Edges(line).Take(isClosed ? line.Length : line.Length - 1)
               from share in (float[])[0.25f, 0.75f]
               select Vector2.Lerp(edge.From, edge.To, share),
        ];
        return isClosed ? points : [line[0], .. points[1..^1], line[^1]];
    }
}
