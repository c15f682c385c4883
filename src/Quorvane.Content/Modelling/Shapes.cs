namespace Quorvane.Content.Modelling;

/// <summary>
/// The solid primitives. Those with a height stand on the origin; balls are centred on it. Meant for
/// <c>using static</c>.
/// </summary>
public static partial class Shapes
{
    /// <param name="bevel">Cuts the upright and the top edges by this much.</param>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        if (bevel == 0)
            return TaperedBox(width, depth, height, width, depth, color);

        var side = Outlines.Rectangle(width, depth, bevel);
        var top = Outlines.Rectangle(width - 2 * bevel, depth - 2 * bevel, bevel * 0.4f);
        return Loft([Level(side, 0), Level(side, height - bevel), Level(top, height)], color);
    }

    /// <summary>A box whose top has a size of its own. A top without width is a gable roof along z.</summary>
    public static Shape TaperedBox(
        float width, float depth, float height, float topWidth, float topDepth, Color color) => Loft(
        [Level(Outlines.Rectangle(width, depth), 0), Level(Outlines.Rectangle(topWidth, topDepth), height)], color);

    public static Shape Cylinder(float radius, float height, Color color, int sides = 8) =>
        Lathe([(radius, 0), (radius, height)], color, sides);

    public static Shape Cone(float radius, float height, Color color, int sides = 8) =>
        Lathe([(radius, 0), (0, height)], color, sides);

    public static Shape Ball(float radius, Color color, int sides = 8, int rings = 5) =>
        Ellipsoid(radius, radius, radius, color, sides, rings);

    /// <summary>Given by its three radii; its rings lie across y.</summary>
    public static Shape Ellipsoid(float x, float y, float z, Color color, int sides = 8, int rings = 5) =>
        Lathe([.. Arc(-90, 90, rings)], color, sides).Scaled(x, y, z);

    /// <summary>The upper half of an ellipsoid.</summary>
    public static Shape Dome(float radius, float height, Color color, int sides = 8, int rings = 3) =>
        Lathe([.. Arc(0, 90, rings)], color, sides).Scaled(radius, height, radius);

    /// <summary>A profile, from the bottom up, spun around the y axis.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, Color color, int sides = 8) =>
        Lathe(profile, (_, _) => color, sides);

    /// <param name="paint">The colour for a band of the profile and a side.</param>
    public static Shape Lathe((float Radius, float Y)[] profile, Func<int, int, Color> paint, int sides = 8) =>
        Loft([.. profile.Select(point => Level(Outlines.Circle(point.Radius, sides), point.Y))], paint);

    /// <summary>A lathe whose bands take the colours in turn, starting over when they run out.</summary>
    public static Shape Banded((float Radius, float Y)[] profile, Color[] colors, int sides = 8) =>
        Lathe(profile, (band, _) => colors[band % colors.Length], sides);

    /// <summary>A tapered rod between two points.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6) =>
        Tube([(from, fromRadius), (to, toRadius)], color, sides);

    /// <summary>A round body along a bent spine: a trunk, a neck, a tail, a whole torso.</summary>
    public static Shape Tube((Vector3 Center, float Radius)[] spine, Color color, int sides = 6) =>
        Tube(spine, (_, _) => color, sides);

    /// <param name="paint">The colour for a segment of the spine and a side.</param>
    public static Shape Tube((Vector3 Center, float Radius)[] spine, Func<int, int, Color> paint, int sides = 6)
    {
        var rings = new Vector3[spine.Length][];
        var across = Vector3.UnitX;
        for (var i = 0; i < spine.Length; i++)
        {
            var (center, radius) = spine[i];
            var along = ((center - spine[Math.Max(i - 1, 0)].Center).Normalized
                + (spine[Math.Min(i + 1, spine.Length - 1)].Center - center).Normalized).Normalized;

            // Carrying the cross axis from ring to ring keeps the tube from twisting.
            if (MathF.Abs(Vector3.Dot(across, along)) > 0.99f)
                across = Vector3.UnitZ;
            var u = across = (across - along * Vector3.Dot(across, along)).Normalized;
            var v = Vector3.Cross(u, along);
            rings[i] = [.. Outlines.Circle(radius, sides).Select(point => center + u * point.X + v * point.Y)];
        }

        return Loft(rings, paint);
    }

    /// <summary>An outline in (x, z), which need not be convex, pulled up from the ground.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float height, Color top, Color? sides = null)
    {
        var ordered = Outlines.Anticlockwise(outline);
        var walls = Skin([Level(ordered, 0), Level(ordered, height)], (_, _) => sides ?? top);
        var lid = Flat(ordered, top);
        return new Shape([.. walls, .. lid.Raised(height).Triangles, .. lid.Scaled(1, -1, 1).Triangles]);
    }

    /// <summary>An outline in (x, y), given a thickness around z = 0: a sign, an ear, a fin.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline, float thickness, Color color) =>
        Extrude(outline, thickness, color).Raised(-thickness / 2).Turned(pitch: -90);

    public static Shape Loft(Vector3[][] rings, Color color) => Loft(rings, (_, _) => color);

    /// <summary>
    /// Skins convex rings of equally many points and closes both ends. Stacked upward, each ring runs from +x
    /// toward +z, as those of <see cref="Outlines"/> do.
    /// </summary>
    public static Shape Loft(Vector3[][] rings, Func<int, int, Color> paint) => new(
    [
        .. Skin(rings, paint),
        .. Fan(rings[0], paint(0, 0)),
        .. Fan([.. Enumerable.Reverse(rings[^1])], paint(rings.Length - 2, 0)),
    ]);

    /// <summary>One convex face whose corners run clockwise seen from its front.</summary>
    public static Shape Face(Color color, params Vector3[] corners) => new(Fan(corners, color));

    /// <summary>An outline as a ring at a height.</summary>
    public static Vector3[] Level(IEnumerable<Vector2> outline, float y) => [.. outline.Select(p => p.OnGround(y))];

    private static IEnumerable<Triangle> Skin(Vector3[][] rings, Func<int, int, Color> paint)
    {
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (low, high) = (rings[band], rings[band + 1]);
            for (var side = 0; side < low.Length; side++)
            {
                var next = (side + 1) % low.Length;
                var color = paint(band, side);
                yield return new Triangle(low[side], high[side], high[next], color);
                yield return new Triangle(low[side], high[next], low[next], color);
            }
        }
    }

    private static IEnumerable<Triangle> Fan(Vector3[] corners, Color color) =>
        Enumerable.Range(1, corners.Length - 2)
            .Select(i => new Triangle(corners[0], corners[i], corners[i + 1], color));

    private static IEnumerable<(float Radius, float Y)> Arc(float fromDegrees, float toDegrees, int steps) =>
        from i in Enumerable.Range(0, steps + 1)
        let halfTurns = float.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180
        select (float.CosPi(halfTurns), float.SinPi(halfTurns));
}
