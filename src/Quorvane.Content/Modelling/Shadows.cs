namespace Quorvane.Content.Modelling;

/// <summary>Shadows as flat outlines on the ground.</summary>
public static class Shadows
{
    private const int MostCorners = 7;
    private const float LowestCaster = 0.5f;

    /// <summary>A corner that adds less than this to the area (doubled) is not worth a triangle.</summary>
    private const float LeastCorner = 0.15f;

    /// <summary>What the sun throws from a shape that stands on y = 0 and never turns.</summary>
    public static Shape CastBy(Shape shape) => [.. shape.ShadowCasters.Select(CastBy)];

    /// <summary>The oval under something that moves.</summary>
    public static Shape Blob(float width, float length) =>
        Shapes.Disc(0.5f, Color.Black, sides: 10).Scaled(width, 1, length);

    private static Shape CastBy(Triangle[] faces)
    {
        var corners = faces.SelectMany(face => new[] { face.A, face.B, face.C }).ToList();
        if (!corners.Exists(corner => corner.Y > LowestCaster))
            return [];

        var slant = Daylight.TowardSun.XZ / Daylight.TowardSun.Y;
        var hull = Polygons.Hull(corners.Select(corner => corner.XZ - slant * MathF.Max(0, corner.Y)));
        while (hull.Count > 4)
        {
            var least = Enumerable.Range(0, hull.Count).MinBy(i => CornerArea(hull, i));
            if (hull.Count <= MostCorners && CornerArea(hull, least) > LeastCorner)
                break;
            hull.RemoveAt(least);
        }

        return Shapes.Flat(hull, Color.Black);
    }

    private static float CornerArea(List<Vector2> hull, int i) =>
        Polygons.Turn(hull[(i + hull.Count - 1) % hull.Count], hull[i], hull[(i + 1) % hull.Count]);
}
