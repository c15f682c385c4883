namespace Quorvane.Content.Enclosures;

/// <summary>The level, upward faces of a shape: a lid, a cut end, a ledge.</summary>
internal static class Tops
{
    public static Shape Topped(this Shape shape, Color color) => shape.PaintedWhere(IsTop, color);

    /// <summary>For a shape that something else rests on.</summary>
    public static Shape Topless(this Shape shape) => shape.Where(face => !IsTop(face));

    private static bool IsTop(Triangle face) => face.Normal.Y > 0.95f;
}
