namespace Quorvane.Desktop.Rendering.Flat;

internal static class Rects
{
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The upright rectangle around this one after it has been moved by the matrix.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix) => Around(
        Vector2.Transform(rect.Center, matrix),
        Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height));

    /// <summary>With every edge on the nearest whole number.</summary>
    public static Rect Rounded(this Rect rect) => Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    public static Rect Within(this Rect rect, Rect limit) =>
        Between(Vector2.Clamp(rect.Min, limit.Min, limit.Max), Vector2.Clamp(rect.Max, limit.Min, limit.Max));

    /// <summary>The part between two points given as shares of the rectangle.</summary>
    public static Rect Part(this Rect rect, Vector2 from, Vector2 to) =>
        new(rect.Min + rect.Size * from, rect.Size * (to - from));
}
