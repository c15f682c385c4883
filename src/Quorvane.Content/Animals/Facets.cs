namespace Quorvane.Content.Animals;

/// <summary>A shape as flat polygons instead of triangles.</summary>
internal static class Facets
{
    private const float SpotLift = 0.012f;

    public static IEnumerable<List<Vector3>> Of(Shape shape) => Gather(shape).Select(facet => facet.Corners);

    public static IEnumerable<Color> Colors(Shape shape) => Gather(shape).Select(facet => facet.Color);

    public static Vector3 Center(List<Vector3> facet) => facet.Aggregate(Vector3.Add) / facet.Count;

    /// <summary>Gives each four-sided facet an uneven spot.</summary>
    /// <param name="size">The share of the facet's width that a spot covers.</param>
    /// <param name="where">Chooses the facets by their centres.</param>
    public static Shape Spotted(this Shape shape, Color color, float size, Func<Vector3, bool>? where = null) =>
    [
        shape,
        .. from facet in Of(shape)
           where facet.Count == 4 && (@where is null || @where(Center(facet)))
           select Spot(facet, color, size),
    ];

    private static Shape Spot(List<Vector3> quad, Color color, float size)
    {
        const int Corners = 5;
        var center = Center(quad);
        var lift = Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]).Normalized * SpotLift;
        var shift = new Vector2(Noise.Signed(center, 1), Noise.Signed(center, 2)) * (1 - size) * 0.3f;
        return Face(color, [.. Enumerable.Range(0, Corners).Select(Corner)]);

        Vector3 Corner(int i)
        {
            var (sin, cos) = float.SinCosPi(2 * (Noise.At(center) + i / (float)Corners));
            var place = Vector2.Clamp(
                new Vector2(cos, sin) * size * 0.58f + shift, new Vector2(-0.45f), new Vector2(0.45f));
            var (u, v) = (place.X + 0.5f, place.Y + 0.5f);
            return Vector3.Lerp(Vector3.Lerp(quad[0], quad[1], u), Vector3.Lerp(quad[3], quad[2], u), v) + lift;
        }
    }

    // The primitives list a facet's triangles one after another, fanned out from its first corner.
    private static List<(List<Vector3> Corners, Color Color)> Gather(Shape shape)
    {
        var facets = new List<(List<Vector3> Corners, Color Color)>();
        var previous = default(Triangle);
        foreach (var face in shape.Triangles)
        {
            if (face.A == previous.A && face.B == previous.C && Vector3.Dot(face.Normal, previous.Normal) > 0.995f)
                facets[^1].Corners.Add(face.C);
            else
                facets.Add(([face.A, face.B, face.C], face.Color));
            previous = face;
        }

        return facets;
    }
}
