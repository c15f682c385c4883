namespace Quorvane.Content.Modelling;

// Sheets that lie at y = 0, face up and cast no shadow: lawns, paths, water, markings.
public static partial class Shapes
{
    /// <summary>Fills an outline in (x, z), which need not be convex.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline, Color color) => new Shape(
        from corners in Outlines.Triangulate(outline)
        select new Triangle(corners.A.OnGround(), corners.C.OnGround(), corners.B.OnGround(), color)).WithoutShadow();

    public static Shape Tile(float width, float depth, Color color) => Flat(Outlines.Rectangle(width, depth), color);

    public static Shape Disc(float radius, Color color, int sides = 12) => Flat(Outlines.Circle(radius, sides), color);

    /// <summary>A band of even width along a line, with mitred corners.</summary>
    public static Shape Strip(IReadOnlyList<Vector2> line, float width, Color color, bool isClosed = false)
    {
        var left = Outlines.Shifted(line, -width / 2, isClosed);
        var right = Outlines.Shifted(line, width / 2, isClosed);
        return
        [
            .. from i in Enumerable.Range(0, isClosed ? line.Count : line.Count - 1)
               let next = (i + 1) % line.Count
               select Flat([right[i], right[next], left[next], left[i]], color),
        ];
    }
}
